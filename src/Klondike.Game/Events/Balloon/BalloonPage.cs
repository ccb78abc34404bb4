namespace Klondike.Game.Events.Balloon;

/// <summary>
/// Shows the round on five tracks. Opening it is how the round's rewards are collected: the middle reward and a paid
/// place's box are paid and a finished round is stopped before anything moves, while the tracks show the round as it
/// stood, so that a page that is closed early has paid all the same.
/// </summary>
public sealed class BalloonPage : RoundPage<BalloonUI, BalloonInfo>
{
    private const float MidPercent = 0.5f;

    private readonly List<PropBoxInfo> rewardInfos = new(BalloonDataMgr.PaidPlaces);
    private readonly List<TreasureBox> previews = [];
    private BalloonRoundStage lastRoundStage;
    private bool isFirstPlace, isMiddlePlace, hasFinalReward;
    private TreasureBoxResult? boxResult;
    private Node? animBoxParent;

    /// <summary>The place the box was won for, kept as the round's end clears the standings.</summary>
    private int wonPlace;

    protected override string ScreenName => "balloon_scr";

    /// <summary>Shared with the start page.</summary>
    public static readonly RoundNames Round = new("talvi_balloon", FunctionInfoType.Balloon, TutorType.BalloonGuide, "balloon_play", "TutorBalloonMaskLight", MessageCmd.OnBalloonRotate, MessageCmd.OnBalloonRoundProgressChange, "BalloonPlayWaitText");

    protected override RoundNames Names => Round;

    protected override bool IsRoundWon => lastRoundStage == BalloonRoundStage.End && isFirstPlace;

    protected override bool HasFinalReward => hasFinalReward;

    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    protected override void Init()
    {
        base.Init();
        foreach (var track in View.TrackItems)
        {
            track.InitAnim();
        }
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        var tracks = TakeSnapshot();
        Collect();
        View.Adapt(UIMgr.Inst.GetPageSize());
        foreach (var (track, info) in View.TrackItems.Zip(tracks))
        {
            track.Enter(info);
        }

        if (lastRoundStage == BalloonRoundStage.End)
        {
            View.Desc.Lang(isFirstPlace || isMiddlePlace ? "TalviBalloonText3" : "TalviBalloonText4");
        }
        else
        {
            View.Desc.Lang("TalviBalloonText2", Balloon.MaxRoundWinCount);
        }

        ShowPreviews();
        bool isGuideDue = !Balloon.HasShowFirstOpenTutor && !Balloon.HasShowInfo;
        Enter(Balloon.ExpireTime, isGuideDue);
        if (isGuideDue)
        {
            BalloonHandler.MarkHasShowGuide();
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Register(TutorDefine.BalloonPrizes, View.Prizes);
        foreach (var (index, button) in View.BoxButtons.Index().Take(Math.Min(BalloonDataMgr.PaidPlaces, rewardInfos.Count)))
        {
            OnClick(button, () => OnShowTip(index));
        }
    }

    protected override void Clear()
    {
        (lastRoundStage, isFirstPlace, isMiddlePlace, hasFinalReward) = (BalloonRoundStage.None, false, false, false);
        (boxResult, animBoxParent, wonPlace) = (null, null, 0);
        rewardInfos.Clear();
        previews.ForEach(box => box.Recycle());
        previews.Clear();
        foreach (var track in View.TrackItems)
        {
            track.Exit();
        }

        base.Clear();
    }

    protected override float PlayTracks()
    {
        float wait = 0;
        foreach (var track in View.TrackItems.Take(Balloon.BalloonPlayers.Count))
        {
            float length = track.Info.TotalWinCount > 0 ? track.ShowFlyAnim() : 0;
            wait = track.Info.IsPlayer ? length : wait;
        }

        return wait;
    }

    protected override void OpenBox() => OpenBox(boxResult, animBoxParent ?? View.BoxParents[0], $"BalloonWonPlace{wonPlace}");

    /// <summary>
    /// Only while a round can still be won: the week may have ended, or nearly, under the page. The player may also have
    /// opened the start page in the meantime, and it may be closing still.
    /// </summary>
    protected override void OpenStartPage()
    {
        if (Balloon.CanStartRound && !UIMgr.Inst.IsOpen(UIType.BalloonStart))
        {
            UIMgr.Inst.OpenPage(UIType.BalloonStart, new BalloonStartInfo("balloon_scr", null, Arg.IsContinue));
        }
    }

    private BalloonTrackItemInfo[] TakeSnapshot()
    {
        lastRoundStage = Balloon.RoundStage;
        isFirstPlace = Balloon.IsFirstPlace();
        isMiddlePlace = Balloon.IsMiddlePlace();
        rewardInfos.AddRange(Balloon.RewardConfig);
        hasFinalReward = Balloon.HasReward();
        bool hasMidReward = Balloon.HasMiddleReward();
        var middle = Balloon.MiddleReward.Rewards is [{ } first, ..] ? first : new ConfigIdCount(PropType.None, 0);
        var tracks = Balloon.BalloonPlayers.Take(BalloonUI.TrackCount).Select(racer => new BalloonTrackItemInfo(
            racer.Name ?? "",
            racer.LastWinRecord,
            racer.WinRecord,
            Balloon.MaxRoundWinCount,
            racer.Rank,
            racer.IsPlayer,
            MidPercent,
            hasMidReward,
            middle.Type,
            middle.Count,
            racer.WinRecord >= Balloon.MaxRoundWinCount && racer.Rank is >= 1 and <= BalloonDataMgr.PaidPlaces
                && racer.Rank <= rewardInfos.Count
                ? rewardInfos[racer.Rank - 1].BoxId
                : -1)).ToArray();
        int player = Array.FindIndex(tracks, track => track.IsPlayer);
        animBoxParent = player >= 0 && tracks[player].BoxId >= 0 ? View.TrackItems[player].BoxParent : null;
        return tracks;
    }

    /// <summary>Pays what is due, each once: receiving a reward takes it off the books before it is paid.</summary>
    private void Collect()
    {
        Balloon.MarkHasShowProgressAnim();
        if (Balloon.HasMiddleReward())
        {
            BalloonHandler.ReceiveMidReward(Balloon.ReceiveMiddleReward());
        }

        if (Balloon.HasReward())
        {
            var box = Balloon.ReceiveReward();
            if (box.BoxId != PropBoxInfo.None.BoxId)
            {
                (boxResult, wonPlace) = (BalloonHandler.OpenBox(box), Balloon.Player?.Rank ?? 0);
            }

            if (Balloon.RoundStage == BalloonRoundStage.End)
            {
                BalloonHandler.StopRound(Balloon.IsFirstPlace());
            }
        }
        else if (Balloon.RoundStage == BalloonRoundStage.End)
        {
            BalloonHandler.StopRound(isWin: false);
        }
    }

    private void ShowPreviews()
    {
        foreach (var (parent, reward) in View.BoxParents.Zip(rewardInfos))
        {
            if (CommonHandler.GetTreasureBox(reward.BoxId, parent)?.Apply().SetId(reward.BoxId).SetState(TreasureBoxState.Lock) is { } box)
            {
                box.Button.Enabled = false;
                previews.Add(box);
            }
        }
    }

    private void OnShowTip(int index) => ShowBoxTip(rewardInfos[index], TipTarget.Of(View.BoxButtons[index], 1, 1), space: 0);
}
