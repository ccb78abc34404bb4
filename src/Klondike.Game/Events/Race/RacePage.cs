namespace Klondike.Game.Events.Race;

/// <summary>
/// Shows the round: every runner dashes from where the player last saw it. Opening it settles a finished round and
/// pays its box before anything moves, so a page that is closed early has paid all the same.
/// </summary>
public sealed class RacePage : RoundPage<RaceUI, RaceInfo>
{
    /// <summary>The name under which other pages find what stands on the hill.</summary>
    public const string SkinParentName = "SkinParent";

    private RaceRoundStage lastRoundStage;
    private bool isPlayerWin, hasReward;
    private PropBoxInfo rewardInfo = PropBoxInfo.None;
    private TreasureBoxResult? boxResult;
    private TreasureBox? boxRewardPreview;

    protected override string ScreenName => "race_scr";

    /// <summary>Shared with the start page.</summary>
    public static readonly RoundNames Round = new("talvi_race", FunctionInfoType.Race, TutorType.RaceGuide, "race_play", "TutorRaceMaskLight", MessageCmd.OnRaceRotate, MessageCmd.OnRaceRoundProgressChange, "RacePlayWaitText");

    protected override RoundNames Names => Round;

    protected override bool IsRoundWon => lastRoundStage == RaceRoundStage.End && isPlayerWin;

    protected override bool HasFinalReward => hasReward;

    /// <summary>A winner's chest opens before the next game, whether tapped or after the dash, and the button says so.</summary>
    protected override string WaitText => IsRoundWon && boxResult is not null && !IsBoxShown ? "RacePlayWaitBoxText" : base.WaitText;

    private static RaceDataMgr Race => RaceDataMgr.Inst;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        RaceTrackItemInfo[] tracks = TakeSnapshot();
        Settle();
        View.Adapt(UIMgr.Inst.GetPageSize());
        ShowBoxPreview();
        View.BoxGlow.Active = IsRoundWon && boxResult is not null;
        if (View.BoxGlow.Active)
        {
            View.BoxGlowPulse.Play();
        }
        if (lastRoundStage == RaceRoundStage.End)
        {
            // A winner's box waits to be opened, and the winner is told where to tap for it.
            View.Desc.Lang(!isPlayerWin ? "TalviRaceText4" : boxResult is not null ? "TalviRaceTextClaim" : "TalviRaceText3");
        }
        else
        {
            View.Desc.Lang("TalviRaceText2", Race.MaxRoundWinCount);
        }

        foreach (var (index, item) in View.TrackItems.Index())
        {
            // Between rounds there is no field, and an empty lane would look broken.
            item.Active = index < tracks.Length;
            if (item.Active)
            {
                item.Enter(tracks[index]);
            }
        }

        bool isGuideDue = !Race.HasShowFirstOpenTutor && !Race.HasShowInfo;
        Enter(Race.ExpireTime, isGuideDue);
        if (isGuideDue)
        {
            RaceHandler.MarkHasShowGuide();
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Register(SkinParentName, View.SkinParent);
        Register(TutorDefine.RacePrize, View.BoxParent);
    }

    protected override void Clear()
    {
        (lastRoundStage, isPlayerWin, hasReward, rewardInfo, boxResult) = (RaceRoundStage.None, false, false, PropBoxInfo.None, null);
        View.BoxGlow.Active = false;
        boxRewardPreview?.ClearClickEvents();
        boxRewardPreview?.Recycle();
        boxRewardPreview = null;
        foreach (var item in View.TrackItems)
        {
            item.Exit();
        }

        base.Clear();
    }

    protected override float PlayTracks() => View.TrackItems.Where(item => item.Active && item.Info.TotalWinCount > 0)
        .Select(item => item.ShowRunningAnim()).Append(0).Max();

    protected override void OpenBox()
    {
        OpenBox(boxResult, View.BoxParent, "RaceWonCaption");
        View.BoxGlow.Active = false;
        boxRewardPreview?.ClearClickEvents().SetState(TreasureBoxState.Open);
        View.Desc.Lang("TalviRaceText3");
    }

    /// <summary>Not over a start page that the player opened in the meantime, which may be closing still.</summary>
    protected override void OpenStartPage()
    {
        if (Race.CanStartRound && !UIMgr.Inst.IsOpen(UIType.RaceStart))
        {
            UIMgr.Inst.OpenPage(UIType.RaceStart, new RaceStartInfo("race_scr", null, Arg.IsContinue));
        }
    }

    private RaceTrackItemInfo[] TakeSnapshot()
    {
        lastRoundStage = Race.RoundStage;
        isPlayerWin = Race.IsFirstPlace();
        rewardInfo = Race.GetCurRewardInfo();
        hasReward = Race.HasReward();
        return
        [
            .. Race.RacePlayers.Take(RaceUI.TrackCount).Select((racer, index) => new RaceTrackItemInfo(
                racer.Name ?? "",
                racer.LastWinRecord,
                racer.WinRecord,
                Race.MaxRoundWinCount,
                racer.Rank,
                IsPrepareAnim: true,
                racer.IsPlayer,
                Race.GetShowIconIndex(index))),
        ];
    }

    /// <summary>Closes a finished round and pays its box, once: both leave the record before the page shows them.</summary>
    private void Settle()
    {
        if (Race.RoundStage == RaceRoundStage.End)
        {
            RaceHandler.StopRound(Race.HasReward());
        }

        Race.MarkHasShowProgressAnim();
        if (Race.HasReward() && Race.ReceiveReward() is var box && box.BoxId != PropBoxInfo.None.BoxId)
        {
            boxResult = RaceHandler.OpenBox(box);
        }
    }

    private void ShowBoxPreview()
    {
        if (rewardInfo.BoxId == PropBoxInfo.None.BoxId)
        {
            return;
        }

        var parent = View.BoxParent;
        boxRewardPreview = CommonHandler.GetTreasureBox(rewardInfo.BoxId, parent)?.Apply().SetId(rewardInfo.BoxId)
            .SetState(TreasureBoxState.Lock).AddClickEvent(() =>
            {
                if (IsRoundWon && HasFinalReward)
                {
                    ShowDueBox();
                }
                else
                {
                    ShowBoxTip(rewardInfo, new(parent.Position, parent.Size * parent.Scale * new Vector2(1, 0.5f)));
                }
            });
    }
}
