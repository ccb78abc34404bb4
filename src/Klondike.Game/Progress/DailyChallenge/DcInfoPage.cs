namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>Shows a date's rules and stages before its next stage is played, and starts it.</summary>
public sealed class DcInfoPage : GamePage<DcInfoUI, DcInfoPageInfo>
{
    private const string RuleMaskLight = "TutorDcRuleMaskLight";
    private const float SheetBackSeconds = 0.3f;

    protected override string ScreenName => "dc_play_scr";

    private static DcDataManager Dc => DcDataManager.Inst;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        View.Sheet.Y = Dc.HasShowDcInfo ? 0 : DcInfoUI.GuideSheetY;
        ShowBuffs(Dc.GetDateBuff(Arg.CurrentDate));
        // The bar starts before the first stage, so that a stage won always shows.
        int stage = Dc.GetDateTimeStage(Arg.CurrentDate);
        View.ProgressItem.Enter(new BuffDcProgressItemInfo(
            IsPreAnim: false,
            LastFinishedStage: stage - 1,
            CurrentStage: stage,
            MinStage: 0,
            MaxStage: DcDataDefine.StageCount,
            DcDataManager.RewardInfo,
            BoxArg: null));
        View.StageButonText.Lang("DcstageBtn", Dc.GetDateTimeStage(Dc.SelectDate));
        View.Title.LangTemplate($"{{0}}.{Arg.CurrentDate.Day}", Arg.CurrentDate.GetMonthLangKey());
        SendScreenShow("dc_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, () =>
        {
            Close();
            AnalyzeMgr.SendBtnClick("close_btn", ScreenName);
        });
        OnClick(View.StageButton, PlayStage);
        Register(RuleMaskLight, View.Tutor);
        Register(TutorDefine.DcRuleChests, View.ProgressItem);
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        if (!Dc.HasShowDcInfo)
        {
            Dc.SetHasShownDcInfo();
            // Once the guide has gone, the sheet settles back over the tab's own play button.
            TutorMgr.Inst.Open(TutorType.DcRuleGuide, () => View.Sheet.SlideYTo(0, SheetBackSeconds).Eased(Ease.OutCubic));
            AnalyzeMgr.SendGuideShow("dc_rule");
        }
    }

    protected override void Clear()
    {
        foreach (var item in View.BuffItems)
        {
            item.Active = true;
            item.Exit();
        }

        View.ProgressItem.Exit();
        base.Clear();
    }

    private void ShowBuffs(int[] ids)
    {
        foreach (var (slot, item) in View.BuffItems.Index())
        {
            item.Active = slot < ids.Length && ConfBuff.Get(ids[slot]) is not null;
            if (item.Active && ConfBuff.Get(ids[slot]) is { } buff)
            {
                item.Enter(buff, View.BuffGroup, buff.Target == BuffTarget.Move ? NextMoveLimit() : null);
            }
        }

        View.BuffGroup.Rebuild();
    }

    // The stage's limit comes with its deal, which the next daily game takes from the player's layer.
    private static int NextMoveLimit() =>
        new DynamicData(GameType.DailyChallenge).GetNextMoveLimit(PlayType.Normal, SettingsDataMgr.Inst.IsDraw3Mode);

    private void PlayStage()
    {
        HomeViewMgr.Inst.GameEnter();
        DcHandler.StartBuffDcGame();
        Close();
        AnalyzeMgr.SendBtnClick("dc_play_btn", ScreenName);
        GemHandler.MarkHasShownRankDescendInfo();
    }
}
