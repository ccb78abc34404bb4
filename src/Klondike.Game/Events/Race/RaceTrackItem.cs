/*
 * Shows one contestant and moves the runner by a share of the lane, from 0 at the start to 1 at
 * the flag. Enter fills the row and puts the runner at the wins last seen, ShowRunningAnim then
 * moves it to the current wins, and Exit ends the tweens and drops the tap listener. The share is
 * held in the anchors of TipButton, which the tween, the widening of the row and the tip all rely
 * on.
 */
namespace Klondike.Game.Events.Race;

/// <summary>A lane of the race: the place, the name and wins, and a runner that dashes from where it was last seen.</summary>
public sealed class RaceTrackItem : Node
{
    public const float RowWidth = 1000, RowHeight = 196;

    /// <summary>
    /// RunDelay and RunSeconds add up to 0.8 seconds, the moment at which the winner's burst and
    /// crown start; a change to one needs a look at No1Delay and No1NormalDelay.
    /// </summary>
    private const float RunSeconds = 0.5f, RunDelay = 0.3f, MaxStagger = 0.15f;
    private const float No1Delay = 0.5f, No1NormalDelay = 0.3f, ShineSeconds = 1.25f, No1Seconds = 1.3f, SnowSeconds = 1;
    private const float No1Rise = 200, FinishShare = 1, TipRight = 0.65f, TipLeft = 0.25f;

    // Where the runner's middle stands at no wins and at the target: at the lane's start, clear of the player's face above
    // it, and with its nose at the flag, which it leaves in sight.
    private const float StartMargin = 84, FinishMargin = 166;

    // The name and the wins over the lane, and the lane low enough that a runner's ears stay clear of the name.
    private const float LabelY = 62, LaneY = -56, LaneHeight = 70;

    // The place and the player's face keep to the row's left end, and the lane runs from past them to near its right end.
    private const float BadgeX = 70, HeadX = 178, ShineX = 100, LaneLeft = 190, LaneRight = 30;
    /// <summary>
    /// Indexed by the contestant's IconIndex, so the order decides who gets which picture.
    /// </summary>
    private static readonly string[] Runners =
        ["Atlas/Race/competition_img_talvi01", "Atlas/Race/competition_img_talvi02", "Atlas/Race/competition_img_talvi03"];

    /// <summary>
    /// This and playerRow fill the same space, and Enter shows just one of them.
    /// </summary>
    private readonly Node row = Look.ListRow(RowWidth, RowHeight);
    private readonly Node playerRow = Look.ListRow(RowWidth, RowHeight, isHighlighted: true);
    private readonly Box rankBadge = new Box(Colors.Paper, Box.Round).Sized(104);
    private readonly LangText rank = Look.Plain("", Styles.On(Tone.Blue.Edge, 52));
    private readonly Image crown = Look.Icon(Icons.Crown, 70).At(0, 62);
    private readonly LangText name = Look.Plain("", Styles.Number with { Size = 40, Color = Colors.Brown }).AtMost(190);
    private readonly LangText count = Look.Plain("", Styles.Number with { Size = 40, Color = Colors.Brown });
    private readonly PlayerHeadIcon head = new(84);
    private readonly Node lane;
    private readonly Node runway = new();
    private readonly Image shine = Look.Glow(420, Colors.Gold);
    /// <summary>
    /// Kept so that Exit can end them before the row is used again.
    /// </summary>
    private Tween? running, shining;

    public RaceTrackItem()
    {
        Runner = new Node().Sized(116, 90).With(CorgiIcon.Fill());
        TipButton = Look.Tappable(Runner).Pivoted(Anchor.Bottom).At(0, -4);
        // At the default width the lane measures 1000 - 190 - 30 = 780, and the margins leave a
        // runway of 530. A share of 0.5 thus puts the runner's middle 84 + 265 = 349 from the
        // lane's left end.
        lane = new Box(Color.Hex(0xffffff), Color.Hex(0xd7ecfb), 38).Bordered(Color.Hex(0x8dbbe0), 4).Sized(RowWidth - LaneLeft - LaneRight, LaneHeight).With(
            new Box(Color.Hex(0xb9dcf5), 4).Band(Anchor.Center, 6),
            EndPoint.Dock(Anchor.Right, -14, 22),
            runway.Fill(StartMargin, 0, FinishMargin, 0).With(TipButton));
        this.Sized(RowWidth, RowHeight).With(
            row.Fill(),
            playerRow.Fill(),
            shine.From(Anchor.Left, ShineX, 0),
            rankBadge.With(rank, crown).From(Anchor.Left, BadgeX, 0),
            head.From(Anchor.Left, HeadX, 54),
            name.Dock(Anchor.Left, 130, LabelY),
            count.Dock(Anchor.Right, -44, LabelY),
            lane.Dock(Anchor.Right, -LaneRight, LaneY));
    }

    /// <summary>
    /// Stays as it is after Exit; only Enter replaces it.
    /// </summary>
    public RaceTrackItemInfo Info { get; private set; }

    /// <summary>The runner; its button is placed along the lane by its anchors.</summary>
    public Node Runner { get; }

    public Image CorgiIcon { get; } = new();

    public Image EndPoint { get; } = Look.Icon(Icons.Flag, 90);

    public Button TipButton { get; }

    /// <summary>Makes the row this wide: its lane takes up what it gains or loses.</summary>
    public void Widen(float width)
    {
        // The runner needs no move of its own: at a width of 1100 the lane becomes 880, and the
        // anchors keep the runner at the same share of it.
        Width = width;
        lane.Width = width - LaneLeft - LaneRight;
    }

    public void Enter(RaceTrackItemInfo info)
    {
        // Ends what the previous contestant left running, which would otherwise go on moving the
        // runner placed below, and removes the old listener so that a tap shows one tip.
        Exit();
        Info = info;
        (row.Active, playerRow.Active, head.Active) = (!info.IsPlayer, info.IsPlayer, info.IsPlayer);
        if (info.IsPlayer)
        {
            head.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
        }

        name.LangInfo(info.IsPlayer ? StatisticsHandler.GetPlayerName() : LangInfo.Plain(info.Name));
        // The player's name starts farther right, clear of the face that the other rows hide.
        name.Dock(Anchor.Left, info.IsPlayer ? 236 : 130, LabelY);
        // An index outside the three pictures takes the nearest one.
        CorgiIcon.Sprite = Sprites.Get(Runners[Math.Clamp(info.IconIndex, 0, Runners.Length - 1)]);
        count.SetText($"{info.CurWinCount}/{info.TotalWinCount}");
        // With an animation to come the runner waits at the wins last seen; without one it stands
        // at the current wins at once, though the count above already shows the current number.
        SetRunner(Share(info.IsPrepareAnim ? info.LastWinCount : info.CurWinCount));
        rank.SetText($"{info.Rank}");
        bool isFirst = info.Rank == 1;
        var tone = isFirst ? Tone.Gold : Tone.Blue;
        rankBadge.Gradient = (tone.Top, tone.Bottom);
        rankBadge.Bordered(tone.Edge, 5);
        rank.Apply(Styles.On(tone.Edge, 52));
        crown.Active = isFirst;
        (shine.Active, shine.Alpha) = (false, 0);
        TipButton.AddListener(ShowTip);
    }

    /// <summary>Runs the runner to its wins; a winner runs to the flag and celebrates.</summary>
    /// <returns>The seconds until it is done.</returns>
    public float ShowRunningAnim()
    {
        // Nothing was won since the last look, so the runner stays put. This also keeps a winner
        // already seen from celebrating again.
        if (Info.LastWinCount == Info.CurWinCount)
        {
            return 0;
        }

        float stagger = Rng.Range(0, MaxStagger);
        // Both conditions are needed: a contestant at the target with rank 2 runs without the
        // celebration, and so does a leader still short of the target.
        if (Info.CurWinCount >= Info.TotalWinCount && Info.Rank == 1)
        {
            running = RunTo(FinishShare).Delayed(RunDelay).OnComplete(() =>
                ButtonExtension.PlayFeedback(SoundIndex.ContestRank, VibrationLevel.Level3));
            return stagger + RunSeconds + PlayNo1Effect(No1Delay, No1NormalDelay);
        }

        // The random part lets the runners set off between 0.3 and 0.45 seconds from now, so that
        // the lanes do not move in step.
        running = RunTo(Share(Info.CurWinCount)).Delayed(stagger + RunDelay);
        return stagger + RunSeconds;
    }

    public void Exit()
    {
        // May be called repeatedly or before the first Enter, since both tweens are null then.
        // Completing them leaves no half-finished state behind.
        running?.Kill(complete: true);
        shining?.Kill(complete: true);
        (running, shining) = (null, null);
        TipButton.RemoveAllListeners();
    }

    private float Share(int wins) => EventFace.Share(wins, Info.TotalWinCount);

    /// <summary>
    /// Read back from the anchor, so during a run it gives the runner's place at that moment.
    /// </summary>
    private float RunnerShare => TipButton.AnchorMin.X;

    /// <summary>
    /// Equal anchors pin the button to a single point of the runway instead of stretching it.
    /// </summary>
    private void SetRunner(float share) =>
        (TipButton.AnchorMin, TipButton.AnchorMax) = (new(share, 0.5f), new(share, 0.5f));

    /// <summary>
    /// Starts from wherever the runner stands when the tween reads it, so SetRunner must have
    /// placed it before.
    /// </summary>
    private Tween RunTo(float share) => Tween.To(() => RunnerShare, SetRunner, share, RunSeconds).Targeting(this).Eased(Ease.OutQuad);

    /// <summary>
    /// Plays the glow and the snow after normalDelay, and the burst and the crown after both delays
    /// together: 0.3 and 0.8 seconds with the values passed in. The result is the duration
    /// registered for the crown's flight, or 0 when there is none.
    /// </summary>
    private float PlayNo1Effect(float no1EffectDelay, float normalDelay)
    {
        shine.Active = true;
        shine.Alpha = 0;
        // The glow only fades in; it is then switched off at once, and Enter resets it for the
        // next use.
        shining = shine.FadeTo(1, ShineSeconds).Delayed(normalDelay).Eased(Ease.InOutSine)
            .OnComplete(() => shine.Active = false);
        // The burst and the crown both rise 200 from the place badge.
        var from = rankBadge.Position;
        PfxMgr.Inst.Show(new(PfxType.RaceSnow) { Parent = lane, OriginPos = lane.Position, Duration = SnowSeconds, DelayTime = normalDelay });
        PfxMgr.Inst.Show(new(PfxType.No1Effect)
        {
            OriginPos = from,
            TargetPos = from + new Vector2(0, No1Rise),
            Duration = No1Seconds,
            DelayTime = no1EffectDelay + normalDelay,
        });
        var fly = new PfxInfo(PfxType.RaceNo1Fly)
        {
            InfoAssetType = PfxInfoAssetType.RaceNo1Fly,
            OriginPos = from,
            TargetPos = from + new Vector2(0, No1Rise),
            DelayTime = no1EffectDelay + normalDelay,
            Arg1 = Sprites.Get(Icons.Crown),
        };
        PfxMgr.Inst.Show(fly);
        return PfxMgr.Inst.GetInfoAsset(PfxInfoAssetType.RaceNo1Fly)?.Duration ?? 0;
    }

    private void ShowTip()
    {
        // The same test as for the celebration. It holds from the moment the wins are known, so a
        // winner's tip is laid out for the flag even while the runner is still on its way.
        bool isFinished = Info.CurWinCount >= Info.TotalWinCount && Info.Rank == 1;
        // Keeps the tip within the row near its ends: a share of 0.7 aligns right, 0.2 left and
        // 0.5 centres, as do exactly 0.65 and 0.25.
        var horizontal = isFinished || RunnerShare > TipRight ? BalloonTipHorizontalAlign.RightAligning
            : RunnerShare < TipLeft ? BalloonTipHorizontalAlign.LeftAligning
            : BalloonTipHorizontalAlign.Center;
        // Near the flag the target reaches from the runner to the flag, with 5 to spare; elsewhere
        // it is twice the button's width.
        float width = isFinished || RunnerShare > TipRight
            ? Math.Abs(EndPoint.Position.X - Runner.Position.X) + 5
            : TipButton.Width * 2;
        // The player reads wins and place, such as 3/5 and an ordinal; a rival's tip gives the
        // place alone.
        var text = Info.IsPlayer
            ? new ActivityTipInfo("RaceGuideText1", $"{Info.CurWinCount}/{Info.TotalWinCount}", Numbers.Ordinal(Info.Rank))
            : new ActivityTipInfo("RaceGuideText2", Numbers.Ordinal(Info.Rank));
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.ActivityDescTip,
            text,
            new(TipButton.Position + new Vector2(0.5f, TipButton.Height / 2), new(width, TipButton.Height / 2)),
            Horizontal: horizontal,
            Style: BalloonStyle.TreasureBoxAllReward));
    }
}
