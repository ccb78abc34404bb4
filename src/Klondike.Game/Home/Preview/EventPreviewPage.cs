namespace Klondike.Game.Home.Preview;

/// <summary>Lists what the player has yet to unlock.</summary>
public sealed class EventPreviewPage : GamePage<EventPreviewUI, UiInfo>
{
    public override bool IsArgumentOptional => true;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        var locked = LockedFeatures();
        foreach (var (index, item) in View.Items.Index())
        {
            item.Enter(locked.ElementAtOrDefault(index));
        }

        var source = Arg?.Source ?? ScrShow.SourceEnum.SourceHomepageScr;
        AnalyzeMgr.SendScreenShow(ScrShow.ScrNameEnum.ScrNameEventpreviewScr, source);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseBtn, () =>
        {
            AnalyzeMgr.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCloseBtn, BtnClick.SourceEnum.SourceEventpreviewScr);
            Close();
        });
    }

    private static List<EventPreviewItemInfo> LockedFeatures()
    {
        var (buff, letters, festival) = (ValmereBuffDataManager.Instance, ValmereLetterDataMgr.Inst, MonthlyFestivalDataMgr.Inst);
        string festivalIcon = festival.Unlock.HasPlayDays ? EventIcons.MonthsFestival : EventIcons.Festival;
        EventPreviewItemInfo?[] entries =
        [
            GameTaskDataManager.Inst.IsUnlock ? null : new("EventTaskTtitle", EventIcons.Task, GameTaskDataManager.GetUnlockWinCount()),
            Entry("EventValmereBuffTtitle", EventIcons.Buff, buff, !buff.IsUnlock),
            Entry("EventWordTtitle", EventIcons.Letter, letters, !letters.IsOpen),
            Entry("EventFestivalTtitle", festivalIcon, festival, !festival.IsOpen),
            Entry("TalviRaceTitle", EventIcons.Race, RaceDataMgr.Inst),
            Entry("TalviBalloonTitle", EventIcons.Balloon, BalloonDataMgr.Inst),
            Entry("TalviMonopolyTitle", EventIcons.Dice, MonopolyDataMgr.Inst),
            Entry("TalviGardenTitle", EventIcons.Dig, MinerDataMgr.Inst),
            Entry("TalviAdventureTitle", EventIcons.Adventure, AdventureDataMgr.Inst),
        ];
        return [.. entries.OfType<EventPreviewItemInfo>()];
    }

    private static EventPreviewItemInfo? Entry([TextKey] string nameKey, string icon, ITimedEvent timed, bool? isLocked = null) =>
        isLocked ?? timed.IsShowPreviewIcon ? new(nameKey, icon, timed.Unlock.Count, timed.Unlock.PlayDays) : null;
}
