/*
 * Fills the preview's cells with the game's features and their unlock conditions. On each Prepare,
 * Features reads the current state from the event managers, the list is sorted with locked entries
 * ahead, and each cell takes one entry through Enter. The sort is stable, so the order written in
 * Features decides the order within both groups.
 */
namespace Klondike.Game.Home.Preview;

/// <summary>Lists what the player has yet to unlock.</summary>
public sealed class EventPreviewPage : GamePage<EventPreviewUI, UiInfo>
{
    public override bool IsArgumentOptional => true;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // The locked features first, in their fixed order; the cells after them name those already open.
        var features = Features().OrderBy(feature => !feature.IsLocked).ToList();
        // Zip stops at the shorter list: a feature beyond the last cell is not shown, and a cell
        // beyond the last feature is not entered.
        foreach (var (item, feature) in View.Items.Zip(features))
        {
            item.Enter(feature);
        }

        // The argument is optional, so without one the screen is reported as opened from the home
        // page.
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

    private static EventPreviewItemInfo[] Features()
    {
        var (buff, letters, festival) = (ValmereBuffDataManager.Instance, ValmereLetterDataMgr.Inst, MonthlyFestivalDataMgr.Inst);
        string festivalIcon = festival.Unlock.HasPlayDays ? EventIcons.MonthsFestival : EventIcons.Festival;
        return
        [
            new("EventTaskTtitle", EventIcons.Task, GameTaskDataManager.GetUnlockWinCount(), IsLocked: !GameTaskDataManager.Inst.IsUnlock),
            Entry("EventValmereBuffTtitle", EventIcons.Buff, buff, !buff.IsUnlock),
            Entry("EventWordTtitle", EventIcons.Letter, letters, !letters.IsOpen),
            Entry("EventFestivalTtitle", festivalIcon, festival, !festival.IsOpen),
            Entry("TalviRaceTitle", EventIcons.Race, RaceDataMgr.Inst),
            Entry("TalviBalloonTitle", EventIcons.Balloon, BalloonDataMgr.Inst),
            Entry("TalviMonopolyTitle", EventIcons.Dice, MonopolyDataMgr.Inst),
            Entry("TalviGardenTitle", EventIcons.Dig, MinerDataMgr.Inst),
            Entry("TalviAdventureTitle", EventIcons.Adventure, AdventureDataMgr.Inst),
        ];
    }

    /// <summary>
    /// Takes the win count and play days from the event's own unlock rule. Without an explicit
    /// isLocked, the event counts as locked while IsShowPreviewIcon is true.
    /// </summary>
    private static EventPreviewItemInfo Entry([TextKey] string nameKey, string icon, ITimedEvent timed, bool? isLocked = null) =>
        new(nameKey, icon, timed.Unlock.Count, timed.Unlock.PlayDays, isLocked ?? timed.IsShowPreviewIcon);
}
