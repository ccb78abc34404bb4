/*
 * Turns the manager's player list into row records (infos) and shows them in a reused set of rows.
 * Enter refreshes both and then either starts the climb or offers the guide. The climb rewrites
 * infos to the old standings and moves the rows; EndRankUp then rebuilds everything from the
 * manager, also when Exit cuts the climb short. The claim group is a single node that moves to
 * whichever row can be claimed.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>
/// The contest's standings. The player's row carries the claim button while its box can be claimed, and a player who
/// has moved up first sees the old standings, then lifts and flies up past the rows it overtook as they drop a place.
/// </summary>
public sealed class TreatRankContent : Node, ITreatContestContent
{
    private const float Pitch = TreatRankItem.RowHeight + 12, DescRoom = 190, LiftRoom = 4;

    // The list takes the page's width, and the player's row lifts only as far as it leaves room: grown past the list's sides
    // it would be cut there, square, and lose its rounded ends.
    private const float LiftScale = (TreatContestUI.PageWidth - LiftRoom) / TreatRankItem.RowWidth;
    private const float LiftSeconds = 0.3f;
    private const float DropDelay = 0.04f, PauseBeforeRankUp = 0.5f, RowsAbovePlayer = 3;
    /// <summary>
    /// Box config by place, first place first: place 1 takes 2 and place 3 takes 0. Places without
    /// a box use -1.
    /// </summary>
    private static readonly int[] RankRewardBoxConfig = [2, 1, 0];

    private readonly Subscriptions subscriptions = new();
    /// <summary>
    /// Grows to the longest list shown and never shrinks; rows beyond the count of infos are
    /// hidden. After RefreshLoopList, rows[i] shows infos[i].
    /// </summary>
    private readonly List<TreatRankItem> rows = [];
    private readonly List<TreatRankItemInfo> infos = [];
    private readonly Node list = new();
    private readonly ScrollView view;
    /// <summary>
    /// Covers the whole content and catches touches, so that nothing can be scrolled or claimed
    /// while the climb moves the rows.
    /// </summary>
    private readonly Node touchBlocker = new Node { RaycastTarget = true }.Fill().Hidden();
    private readonly ClipPlayer claimPulse;
    private readonly SentenceTimer closing;
    private Routine? rankUp;
    private TreatRankItem? claimRow;
    private bool hasAd;

    public TreatRankContent()
    {
        view = new ScrollView(list).Fill(0, DescRoom, 0, 0);
        view.FadeEdges(TreatContestUI.EdgeFade);
        // The pulse scales the button inside this group, so moving the group between rows leaves
        // the animation's target alone.
        ClaimGroup = new Node().With(ClaimButton);
        claimPulse = ClaimButton.Attach(new ClipPlayer(new Clip("Pulse", 1)
            .Scale(ClaimButton, (0, 1), (0.5f, 1.08f, Ease.InOutSine), (1, 1, Ease.InOutSine)).Looping()));
        this.Fill().With(Desc.Dock(Anchor.Top, 0, -10), view, touchBlocker);
        ClaimGroup.Hidden();
        closing = Desc.Attach(new SentenceTimer("TreatsContestOnText"));
    }

    public LangText Desc { get; } = Look.Body().Wide(Look.ContentWidth);

    public ToneButton ClaimButton { get; } = Look.Button("ClaimBtn", Tone.Green, 300, 96);

    /// <summary>The claim button and what holds it while it sits on the player's row.</summary>
    public Node ClaimGroup { get; }

    public IReadOnlyList<TreatRankItem> Rows => rows;

    public bool IsRankingUp => rankUp is { IsRunning: true };

    private static GemDataManager Treats => GemDataManager.Instance;

    public void Enter(bool isPrepare)
    {
        Active = true;
        // Inertia is off while the page animates in, and AfterInAnim turns it on again. A change
        // of tabs has no such animation, so it stays on.
        view.HasInertia = !isPrepare;
        ClaimButton.AddListener(OnClickReceiveBtn);
        subscriptions.Add(MessageCmd.OnTreatContestStageChange, OnStageChange);
        touchBlocker.Active = false;
        ClaimGroup.Active = false;
        claimPulse.Stop();
        // The refresh must come before the climb, which edits the infos filled here.
        RefreshUI();
        TryShowRankingUpAnim();
        CheckAdReady();
    }

    public void Exit()
    {
        view.HasInertia = true;
        subscriptions.Clear();
        ClaimButton.RemoveAllListeners();
        claimPulse.Stop();
        // A climb cut short still ends through EndRankUp, which lifts the touch block and restores
        // the real standings. That refreshes the rows and may start the closing timer, so both are
        // shut down after it.
        if (rankUp is { IsRunning: true })
        {
            rankUp.Stop();
            EndRankUp();
        }

        rankUp = null;
        // DropPassed runs as a routine of its own, which stopping rankUp does not cover.
        StopRoutines();
        rows.ForEach(row => row.Exit());
        closing.Pause();
        Active = false;
    }

    public void AfterInAnim() => view.HasInertia = true;

    public void OnActivityStart() => RefreshUI();

    public void OnActivityEnd() { }

    public void RefreshUI()
    {
        // The contest closes two hours before the week, and so before the page's own clock runs out.
        if (Treats.IsCollectStage)
        {
            closing.SetTime(Treats.CollectExpireTime - Clock.Now);
            closing.StartCountDown();
        }
        else
        {
            closing.Pause();
            Desc.Lang("TreatsContestOffText");
        }

        RefreshRankItemInfos();
        RefreshLoopList(Treats.PlayerRank);
    }

    // The standings are counted anew when the reward stage begins, so that the board names the player on its own row.
    private void OnStageChange()
    {
        Treats.UpdatePlayerProgress();
        RefreshUI();
    }

    private void RefreshRankItemInfos()
    {
        infos.Clear();
        string? icon = Treats.Theme is { } theme ? $"{theme.CollectionIconAtlas}/{theme.CollectionIconName}" : null;
        foreach (var (index, entry) in Treats.PlayerList.Index())
        {
            // The place is the position in PlayerList plus one, so that list's order decides the
            // board. Just the player's box can show as open, once the reward has been received.
            infos.Add(new(
                index + 1,
                entry.IsPlayer ? StatisticsHandler.GetPlayerName() : LangInfo.Plain(entry.Name),
                entry.Name,
                index < RankRewardBoxConfig.Length ? RankRewardBoxConfig[index] : -1,
                entry.IsPlayer && Treats.HasReceiveTreatContestReward ? TreasureBoxState.Open : TreasureBoxState.Lock,
                entry.GemNum,
                entry.IsPlayer,
                icon));
        }
    }

    private void RefreshLoopList(int firstShown)
    {
        while (rows.Count < infos.Count)
        {
            rows.Add(list.Add(new TreatRankItem().Pivoted(Anchor.Top).From(Anchor.Top)));
        }

        list.Set(content => (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1)));
        // Index of the row to claim on, or -1 when there is no reward or no player in the list.
        int claiming = Treats.HasTreatContestReward() ? infos.FindIndex(info => info.IsUser) : -1;
        float strip = claiming >= 0 ? TreatRankItem.ClaimStrip : 0;
        // Never below 1, so that an empty list still has a height.
        list.Height = Math.Max((infos.Count * Pitch) + strip, 1);
        foreach (var (index, row) in rows.Index())
        {
            row.Active = index < infos.Count;
            row.Scale = Vector2.One;
            // Rows below the claiming one move down by the strip it needs: with claiming at 2, the
            // shift starts at index 3. With -1 the test holds for all rows, but the strip is then
            // 0.
            row.Y = -(index * Pitch) - (index > claiming ? strip : 0);
            row.SetClaiming(index == claiming);
            if (row.Active)
            {
                row.Enter(infos[index]);
            }
        }

        // Leaves three rows in sight above the player: place 10 scrolls to row 7. Places 1 to 4
        // stay at the top through the clamp.
        ScrollTo(firstShown - RowsAbovePlayer);
        PlaceClaimGroup(claiming >= 0 ? rows[claiming] : null);
    }

    private void ScrollTo(float firstRow) => view.Offset = OffsetOf(firstRow);

    /// <summary>
    /// Rows count from 1 here, so row 1 gives offset 0. The inner Max covers a list shorter than
    /// its view, where Math.Clamp would otherwise get a maximum below its minimum and throw.
    /// </summary>
    private float OffsetOf(float firstRow) => Math.Clamp((firstRow - 1) * Pitch, 0, Math.Max(list.Height - view.Height, 0));

    /// <summary>The claim button sits on the player's row while the box of its place can be claimed.</summary>
    private void PlaceClaimGroup(TreatRankItem? row)
    {
        claimRow = row;
        ClaimGroup.Active = claimRow is not null;
        claimPulse.Stop();
        if (claimRow is not null)
        {
            claimRow.ClaimParent.Add(ClaimGroup);
            ClaimGroup.At(0, 0);
            claimPulse.Play();
        }
    }

    private void OnClickReceiveBtn()
    {
        AnalyzeMgr.SendBtnClick("receive_btn", "event_scr");
        AnalyzeMgr.SendBtnClick("treasure_box_btn", "event_scr");
        // Read before any refresh, since RefreshUI clears claimRow once there is nothing left to
        // claim.
        var origin = claimRow?.BoxParent;
        // With no box to open, the refresh brings the button back in line with the manager's data.
        if (GemHandler.OpenContestBox() is not { } result)
        {
            RefreshUI();
            return;
        }

        UIMgr.Inst.OpenPage(UIType.TreasureBox, new TreasureBoxUIInfo
        {
            Result = result,
            AdPosition = "event_contest",
            PropSource = PropGet.SourceEnum.SourceEvent,
            ScrShowInfo = "event",
            BtnClickInfo = "event_contest",
            ScreenShowSource = "event_scr",
            OriginPos = origin?.Position ?? Position,
            OriginScale = origin?.WorldScale ?? Vector2.One,
            HasRewardAd = hasAd,
            Callback = RefreshUI,
        });
        // Refreshes at once, so the claimed state already stands behind the treasure box page, and
        // again through the callback when that page is done.
        RefreshUI();
    }

    private void CheckAdReady()
    {
        hasAd = false;
        AdMgr.Inst.IsCustomValid("magic_reward", "journey_reward", isValid => hasAd = isValid);
    }

    private void TryShowRankingUpAnim()
    {
        if (Treats.IsShowRankUp())
        {
            // A damaged save may remember a place below the field; the climb then starts from the last row.
            rankUp = StartRoutine(RankUp(Math.Min(Treats.LastPlayerRank, infos.Count), Treats.PlayerRank));
        }
        else
        {
            TryShowContestGuide();
        }
    }

    private static void TryShowContestGuide()
    {
        if (!Treats.HasShowTreatContestGuide)
        {
            TutorMgr.Inst.Open(TutorType.TreatContestIntro);
            GemHandler.MarkHasShowContestContent();
            AnalyzeMgr.SendGuideShow(new("treat_contest"));
        }
    }

    /// <summary>
    /// Both places count from 1, with old the larger number. For a climb from 5 to 2, the player's
    /// record goes back to 5 and those at 3, 4 and 5 become 2, 3 and 4.
    /// </summary>
    private IEnumerator<Wait> RankUp(int old, int now)
    {
        // The old standings first: the player back in the old place, the rows passed one place higher.
        var before = infos.ToArray();
        int player = now - 1;
        infos[player] = before[player] with { Ranking = old, BoxConfigId = BoxOf(old), BoxState = TreasureBoxState.Lock };
        for (int i = now; i < old && i < infos.Count; i++)
        {
            infos[i] = before[i] with { Ranking = before[i].Ranking - 1, BoxConfigId = BoxOf(before[i].Ranking - 1), BoxState = TreasureBoxState.Lock };
        }

        // The changed places are all different, so sorting by them gives exactly one order.
        infos.Sort((a, b) => a.Ranking.CompareTo(b.Ranking));
        RefreshLoopList(old);
        // RefreshLoopList may have put the claim button on the player's row; it stays hidden until
        // EndRankUp refreshes the list.
        ClaimGroup.Active = false;
        touchBlocker.Active = true;
        yield return Wait.Seconds(PauseBeforeRankUp);

        // Marked after the pause, so leaving the tab during the pause does not mark the climb as
        // shown.
        GemHandler.MarkHasShowRankingUp();
        // The player's row sits at its old place after the refresh. Bringing it to the front
        // changes the drawing order but not its index in rows.
        var flyer = rows[old - 1];
        flyer.BringToFront();
        float target = -(now - 1) * Pitch;
        yield return flyer.ScaleTo(LiftScale, LiftSeconds).Ended();
        // Started without waiting, so that the rows drop while the player's row flies past them.
        StartRoutine(DropPassed(old, now));
        AudioMgr.Inst.PlaySound(SoundIndex.ContestRank);
        // Lasts as long as the staggered drops need with LiftSeconds for the last one: from 5 to 2
        // that is 0.04 × 2 + 0.3 = 0.38 seconds.
        float flight = (DropDelay * (old - now - 1)) + LiftSeconds;
        // Not waited for either: the list scrolls along with the flight and over the same time, so
        // the row stays in view.
        Tween.To(() => view.Offset, offset => view.Offset = offset, OffsetOf(now - RowsAbovePlayer), flight).Targeting(this);
        yield return flyer.SlideYTo(target, flight).Eased(Ease.OutQuad).Ended();
        yield return flyer.ScaleTo(1, LiftSeconds).Ended();
        EndRankUp();
    }

    private IEnumerator<Wait> DropPassed(int old, int now)
    {
        // Goes upwards from the row just above the old place, the order in which the player passes
        // them: from 5 to 2 it takes indexes 3, 2 and 1. Each moves by one Pitch.
        for (int i = old - 2; i >= now - 1; i--)
        {
            rows[i].ShowRankingUp(Pitch, TreatRankItem.DropDuration);
            yield return Wait.Seconds(DropDelay);
        }
    }

    private void EndRankUp()
    {
        touchBlocker.Active = false;
        // Replaces the rewritten infos with the manager's standings and sets scale and position
        // anew, so rows caught in mid-flight also land in their places.
        RefreshUI();
        TryShowContestGuide();
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
    }

    /// <summary>
    /// The range check guards the array, so place 0 or one past the paid places gives -1 instead of
    /// an index error.
    /// </summary>
    private static int BoxOf(int ranking) =>
        ranking is >= 1 and <= GemDataManager.PaidPlaces ? RankRewardBoxConfig[ranking - 1] : -1;
}
