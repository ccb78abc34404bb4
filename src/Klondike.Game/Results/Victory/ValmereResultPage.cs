namespace Klondike.Game.Results.Victory;

/// <summary>
/// Celebrates a win and shows its result. It closes by itself when the collection page follows; when that page is skipped
/// it stays, and offers the buttons that lead on.
/// </summary>
public sealed partial class ValmereResultPage : GamePage<ValmereResultUI, ValmereResultUIInfo>
{
    public const string Scr = "result_scr";

    private const float RibbonAt = 0.6f, VictoryShare = 0.6f, GroupGap = 0.01667f;
    private const float ButtonGroupAnimDuration = 0.7f, CloseDelay = 1.8f;

    private ValmereResultUIInfo arg;
    private Tween? buttonGroupAnim;
    private (RibbonListener Ribbons, string Clip)[] ribbons = [];

    protected override void Init()
    {
        (IsShowAnim, IsFullPage) = (false, true);
        ribbons =
        [
            (new CorgiColourBarAnimEffect(RibbonAt, PfxType.CorgiColourBar, View.Ribbon), VictoryFigure.Show),
            (new CorgiColorBarLoopAnimEffect(PfxType.CorgiColourBar, View.Ribbon), VictoryFigure.Idle),
        ];
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        arg = Arg;
        AnalyzeMgr.SendScreenShow(Scr, "game_scr");
        Array.ForEach(ribbons, listener => listener.Ribbons.AttachTo(View.Celebration, View.Celebration[listener.Clip]));
        ResetGroupAnim();
        View.BeatBoard.Refresh();
        View.ButtonGroup.Active = ChessHandler.IsSkipActivityResult();
        View.ButtonGroup.Refresh();
        RefreshSkipCollection();
        EnterExtraItem();
        var shown = RefreshInfoArea();
        LayOut();
        StartRoutine(InnerEnterAnim(shown));
    }

    // Readied while the cards fall, the page shows the parts that its opening will show: with all of them, the column
    // would stand smaller, and what is made ahead would come out at sizes that the opening never draws. The fan's faces
    // and the praise are those of the game just won, so they are set here too, and begun where the fan will stand.
    protected override void LayOutAhead()
    {
        View.BeatBoard.Refresh();
        View.ButtonGroup.Active = ChessHandler.IsSkipActivityResult();
        RefreshSkipCollection();
        View.ExtraGroup.Active = ExtraItemType(Contains.NowGameType) is not null;
        InfoAreaShown();
        LayOut();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        AudioMgr.Inst.MuteMusic(true);
        UntilClosed(() => AudioMgr.Inst.MuteMusic(false));
        OnClick(View.ButtonGroup.ContinueButton, OnClickContinue);
        OnClick(View.ButtonGroup.HomepageButton, OnClickHome);
        Register(UIGameDefine.ResultContinue, View.ButtonGroup.ContinueButton);
        Register(UIGameDefine.ResultPropCount, View.PropCount);
        Register(UIGameDefine.ResultPropIcon, View.PropCount.Icon);
        Register(UIGameDefine.ResultPropNum, View.PropCount.Label);
    }

    protected override void Clear()
    {
        ExitExtraItem();
        ResetGroupAnim();
        Array.ForEach(ribbons, listener => listener.Ribbons.DetachFrom(View.Celebration, View.Celebration[listener.Clip]));
        View.ButtonGroup.JourneyLevelDecorate.DisApply();
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        base.Clear();
    }

    private static Wait Appear(Node group)
    {
        var anim = group.Get<LiteAnim>()!.Play();
        return Wait.Until(() => !anim.IsPlaying);
    }

    private void ResetGroupAnim()
    {
        View.Celebration.Hide();
        View.VictoryFlag.Hide();
        View.BeatBoard.Animation.Rewind();
        foreach (var group in View.MidGroups.Append(View.ExtraGroup).Append(View.InfoLineBg))
        {
            var anim = group.Get<LiteAnim>()!;
            anim.Complete();
            anim.Sample(0);
        }

        buttonGroupAnim?.Kill();
        View.ExtraGroup.Alpha = View.ButtonGroup.Alpha = 0;
        View.ButtonGroup.BlocksPointer = View.PropCount.Active = false;
    }

    private static RaceDataMgr? Race =>
        RaceDataMgr.Inst is { IsOpen: true, RoundStage: RaceRoundStage.Run or RaceRoundStage.End } race ? race : null;

    private static BalloonDataMgr? Balloon =>
        BalloonDataMgr.Inst is { IsOpen: true, RoundStage: BalloonRoundStage.Run or BalloonRoundStage.End } balloon
            ? balloon
            : null;

    /// <summary>Fills the middle area, and answers the group that it shows.</summary>
    private Node RefreshInfoArea()
    {
        var shown = InfoAreaShown();
        if (shown == View.BattleGroup)
        {
            View.BattleGroup.Refresh();
        }
        else if (shown == View.RaceGroup && Race is { } race)
        {
            View.RaceHead.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
            View.RaceGroup.Refresh(race.RacePlayers, race.MaxRoundWinCount);
        }
        else if (shown == View.BalloonGroup && Balloon is { } balloon)
        {
            View.BalloonGroup.Refresh(balloon.BalloonPlayers, balloon.MaxRoundWinCount, balloon.MiddleWinCount);
        }
        else
        {
            View.Rows[0].Enter(new("MovesInfo", $"{arg.Move}", arg.IsMoveBest));
            View.Rows[1].Enter(new("TimeInfo", ChessViewMgr.GetDisplayTime((int)arg.Time), arg.IsTimeBest));
            View.Rows[2].Enter(new("ScoreInfo", Numbers.Grouped(arg.Score), arg.IsScoreBest));
        }

        return shown;
    }

    /// <summary>Shows the group of the middle area that this win calls for, and only it, and answers it.</summary>
    private Node InfoAreaShown()
    {
        Node shown = Contains.NowGameType == GameType.Battle ? View.BattleGroup
            : Race is not null ? View.RaceGroup
            : Balloon is not null ? View.BalloonGroup
            : View.InfoGroup;
        View.InfoLineBg.Active = shown != View.BattleGroup;
        foreach (var group in View.MidGroups)
        {
            group.Active = group == shown;
        }

        return shown;
    }

    private void RefreshSkipCollection() => View.SkipCollection.Refresh(SkipCollectionToggle.IsOffered && ChessHandler.IsSkipCollection());

    // Spreads the parts shown over the screen, and has the fan's faces begun where it will stand.
    private void LayOut()
    {
        LayoutGroup.RebuildAll(View);
        View.Spread();
        View.BeatBoard.KeepFanBelow(View.BelowTopBand);
        View.BeatBoard.RasteriseSoon();
    }

    private IEnumerator<Wait> InnerEnterAnim(Node midGroup)
    {
        AudioMgr.Inst.PlaySound(SoundIndex.GameWin);
        View.BeatBoard.Animation.Play();
        yield return Wait.Seconds(BeatBoard.Seconds);

        View.VictoryFlag.Play();
        View.Celebration.Play();
        yield return Wait.Seconds(VictoryShare * View.Celebration[VictoryFigure.Show].Length);

        yield return Wait.For(StartGroupAnim(midGroup));
        AnalyzeMgr.SendEndAnimEnd(AniEnd.TypeEnum.TypeVictory, skip: false);
        yield return Wait.For(TryShowExtraGroupAnim());

        if (View.ButtonGroup.Active)
        {
            buttonGroupAnim = View.ButtonGroup.FadeTo(1, ButtonGroupAnimDuration);
            yield return Wait.Seconds(ButtonGroupAnimDuration);
            View.ButtonGroup.BlocksPointer = true;
        }
    }

    private IEnumerator<Wait> StartGroupAnim(Node midGroup)
    {
        if (View.InfoLineBg.Active)
        {
            Appear(View.InfoLineBg);
        }

        yield return Wait.Seconds(GroupGap);
        yield return Appear(midGroup);
        (midGroup as ResultTrack)?.PulsePlayer();
        if (View.ExtraGroup.Active)
        {
            yield return Wait.Seconds(GroupGap);
            yield return Appear(View.ExtraGroup);
        }
    }

    // The buttons decide, not the rule behind them: were it to change meanwhile, the page could stay without any.
    private void TryToCloseNode()
    {
        if (!IsOpening)
        {
            return;
        }

        if (View.ButtonGroup.Active)
        {
            arg.WorkSuccessCallback?.Invoke();
        }
        else
        {
            StartRoutine(CloseSoon(arg.WorkSuccessCallback));
        }
    }

    private IEnumerator<Wait> CloseSoon(Action? finished)
    {
        yield return Wait.Seconds(CloseDelay);
        Close();
        finished?.Invoke();
    }

    private void OnClickContinue()
    {
        AnalyzeMgr.SendBtnClick("continue_btn", Scr);
        ResultButtons.Continue(Scr);
        Close();
    }

    private void OnClickHome()
    {
        AudioMgr.Inst.StopSound();
        AnalyzeMgr.SendBtnClick("home_btn", Scr);
        ResultButtons.GoHome(Scr);
        Close();
    }
}
