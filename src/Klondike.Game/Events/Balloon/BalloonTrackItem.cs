namespace Klondike.Game.Events.Balloon;

/// <summary>
/// One of the five tracks: a balloon that rises from no wins to the goal, the contestant's name and wins, and at the goal
/// the place's medal, flag and box. Opening the page flies each balloon from where the player last saw it.
/// </summary>
public sealed class BalloonTrackItem : Node
{
    public const float TrackWidth = 200, TrackHeight = 1040;

    private const float BeginFlyDelay = 0.3f;
    private const float FlyDurationMin = 0.5f;
    private const float FlyDurationMax = 3.0f;
    private const float FlyWinnerDuration = 0.5f;
    private const float WinnerMixTime = 1.0f;
    private const float MidRewardFadeOutDuration = 0.3f;

    /// <summary>How far the middle reward rises as it leaves: one world unit of the original layout.</summary>
    private const float MidRewardFlyDis = 100;
    private const float ShinyDuration = 1.2f;
    private const float RankEffectDelay = 0.4f;
    private const float FlagAnimDelay = 0.8f;
    private const float BoxScaleAnimDelay = 0.166f;
    private const float BoxScaleAnimDuration = 0.2f;
    private const float OpenBoxDelay = 0.6f;
    private const float BoxOpenAnimDuration = 1.25f;
    private const float PlayerBoxHold = 1.6f, RankStagger = 0.03f, ShineFrom = 0.85f, ShineTo = 0.1f;
    private const float RibbonSeconds = 1, BurstSeconds = 1.3f, BoomSeconds = 1, GoalHeight = 190, FootHeight = 130;
    private const float BoxScale = 0.32f, ReadableScale = 1, MaxLabelGrowth = 1.45f;

    // A finisher's box stands on the goal's line, the medal on its corner and the flag planted on the line at its right, all
    // within the lane rather than over the next racer's. The medal keeps its size there on a short screen, where the one
    // over a lane grows to be read, for the box and the flag say the place as well.
    private const float FlagWidth = 58, FlagHeight = 68, FlagX = 24, FlagFoot = -43, MedalOnBoxScale = 0.7f;
    private static readonly Vector2 BoxOnLine = new(-16, 24);

    // The goal's marks stand this far down the lane, so that the medal and the box's lid stay clear of the ribbon over the
    // tracks, which reaches down over the lanes' clear tops.
    private const float GoalDrop = 56;
    private const float BalloonWidth = 150, BalloonHeight = 210, FloatRise = 14, BasketOverLine = 12;

    // A route shorter than this many balloons draws them smaller, down to the least share, so that on short lanes each win
    // still lifts a balloon by a good part of its height rather than leaving neighbours level.
    private const float RouteInBalloons = 4, LeastBalloonScale = 0.7f;
    private const float MidRewardSide = 96, MidRewardX = 52, MidRewardLift = 56, MidRewardGap = 8;
    private const float TipWidth = 500, TipSpace = 25, MidTipWidthShare = 0.5f, MidTipHeightShare = 0.7f;

    // The medal stands over the lane's middle until its box comes, then at the box's corner as over the boxes at the top.
    private static readonly Vector2 MedalOverLane = new(0, 52), MedalOnBox = new(-56, 60);

    private static readonly string[] Medals = ["Atlas/Gem/icon_medal_1", "Atlas/Gem/icon_medal_2", "Atlas/Gem/icon_medal_3"];
    private static readonly string[] Flags = ["Atlas/Balloon/flag_1", "Atlas/Balloon/flag_2", "Atlas/Balloon/flag_3"];

    private readonly List<Tween> tweens = [];
    private readonly List<PfxInfo> effects = [];
    private readonly LangText name = Look.Plain("", Styles.Number with { Size = 42, Color = Colors.Brown }).AtMost(TrackWidth - 10);
    private readonly LangText progress = Look.Plain("", Styles.Number with { Size = 36, Color = Color.White });
    private readonly PlayerHeadIcon face = new(74);
    private readonly Image shine = Look.Glow(360, Colors.Gold);
    private readonly ClipPlayer idle, flagAnim;
    private TrackTiming? timing;
    private TreasureBox? box;
    private float medalGrowth = 1;

    public BalloonTrackItem(int track, bool hasMidReward)
    {
        var balloonPicture = new Image($"Atlas/Balloon/balloon_{track + 1}").Sized(BalloonWidth, BalloonHeight);
        Balloon = new Node().Sized(BalloonWidth, BalloonHeight).Pivoted(Anchor.Bottom).From(Anchor.Bottom).With(
            balloonPicture.Fill(), face.At(0, -56));
        BalloonButton = Look.Tappable(Balloon).Pivoted(Anchor.Bottom).From(Anchor.Bottom);
        HalfWayLine = new Box(Colors.DarkGold.WithAlpha(0.8f), 3).Sized(TrackWidth - 36, 8);

        // The goal's line, bolder than the halfway one, across the lane's top where the balloons race to.
        FinishLine = new Box(Colors.Gold, 6).Bordered(Colors.DarkGold, 4).Sized(TrackWidth - 24, 16);
        Route = new Node().Fill(0, GoalHeight, 0, FootHeight).With(
            new Box(Color.White.WithAlpha(0.75f), Box.Round).Sized(10, 0).Set(rope => (rope.AnchorMin, rope.AnchorMax) = (new(0.5f, 0), new(0.5f, 1))),
            HalfWayLine,
            FinishLine,
            BalloonButton);
        if (hasMidReward)
        {
            MidRewardIcon = Look.Icon(Icons.Gift, 74);
            MidRewardCount = Look.Plain("", Styles.Outlined with { Size = Styles.SmallestSize });
            MidRewardButton = Look.Tappable(Look.Area(MidRewardSide, MidRewardSide, MidRewardIcon, MidRewardCount.At(24, -30)));
            MidReward = new Node().Sized(MidRewardSide).With(MidRewardButton);
            Route.Add(MidReward);

            // The player's balloon passes in front of the reward it collects.
            BalloonButton.BringToFront();
        }

        FlagParent = new Node().With(Flag = new Image(Flags[0]).Sized(FlagWidth, FlagHeight).Pivoted(Anchor.BottomLeft).At(FlagX, FlagFoot));
        flagAnim = Flag.Attach(new ClipPlayer(new Clip("Plant", 0.5f)
            .Scale(Flag, (0, 0), (0.35f, 1.15f, Ease.OutBack), (0.5f, 1))
            .Rotate(Flag, (0, -20), (0.35f, 6), (0.5f, 0))));
        BoxAnchor = new Node().At(BoxOnLine.X, BoxOnLine.Y).With(new Node().Sized(TreasureBox.Side).Scaled(BoxScale).With(BoxParent));
        BoxGroup = new Node().With(BoxAnchor);
        var goal = new Node().Band(Anchor.Top, GoalHeight, -GoalDrop).With(
            shine.At(0, 10),
            FlagParent,
            BoxGroup,
            RankIcon.At(MedalOverLane.X, MedalOverLane.Y),
            LeftRibbon.At(-80, -20),
            RightRibbon.At(80, -20));
        var foot = new Node().Band(Anchor.Bottom, FootHeight).With(
            new Box(Color.Hex(0x3d7fc8), Color.Hex(0x245ea3), Box.Round).Bordered(Color.Hex(0x183f8f), 3).Sized(150, 56).At(0, 22)
                .With(progress),
            name.At(0, -34));
        this.Sized(TrackWidth, TrackHeight).With(
            new Box(Color.White.WithAlpha(0.28f), Color.White.WithAlpha(0.12f), 44).Fill(6, 60, 6, 0),
            Route,
            goal,
            foot,
            EndPoint.Dock(Anchor.Top, 0, 260));
        idle = Balloon.Attach(new ClipPlayer(new Clip("Float", 2.4f)
            .Y(balloonPicture, (0, 0), (1.2f, FloatRise, Ease.InOutSine), (2.4f, 0, Ease.InOutSine))
            .Y(face, (0, -56), (1.2f, -42, Ease.InOutSine), (2.4f, -56, Ease.InOutSine))
            .Looping()));
    }

    public BalloonTrackItemInfo Info { get; private set; }

    /// <summary>The racer's name under its lane.</summary>
    public LangText NameLabel => name;

    /// <summary>
    /// Where the lanes are drawn small to fit a short screen, the name under each and the medal over it are drawn larger
    /// within the lane, so that they still read at a glance.
    /// </summary>
    public void KeepLabelsReadable(float laneScale)
    {
        float grow = Math.Clamp(ReadableScale / laneScale, 1, MaxLabelGrowth);
        (name.Scale, medalGrowth) = (new(grow), grow);
        name.AtMost((TrackWidth - 10) / grow);
        PlaceMedal(BoxGroup.Active);
    }

    public Node Route { get; }

    /// <summary>The golden line the balloon's top reaches at half way.</summary>
    public Node HalfWayLine { get; }

    /// <summary>The line that a balloon's top reaches at the goal.</summary>
    public Node FinishLine { get; }

    public Node Balloon { get; }

    public Button BalloonButton { get; }

    public Node? MidReward { get; }

    public Image? MidRewardIcon { get; }

    public LangText? MidRewardCount { get; }

    public Button? MidRewardButton { get; }

    public Image RankIcon { get; } = new Image().Sized(92);

    public Node FlagParent { get; }

    public Image Flag { get; }

    public Node BoxGroup { get; }

    /// <summary>Where the box of a paid place stands; the player's is where the box's page opens from.</summary>
    public Node BoxParent { get; } = new Node().Fill();

    /// <summary>Scaled by the winner's sequence.</summary>
    public Node BoxAnchor { get; }

    /// <summary>Where a winner's balloon flies off to, above the track.</summary>
    public Node EndPoint { get; } = new Node().Sized(10);

    public Node LeftRibbon { get; } = new Node().Sized(120, 260);

    public Node RightRibbon { get; } = new Node().Sized(120, 260);

    private float RouteHeight => Route.Height;

    /// <summary>Builds the reading of the track's curve by time, once.</summary>
    public void InitAnim() => timing ??= new(CurveDefine.BalloonTrack);

    public void Enter(BalloonTrackItemInfo info)
    {
        Exit();
        InitAnim();
        Info = info;
        bool hasRank = info.Rank is >= 1 and <= BalloonDataMgr.PaidPlaces;

        // Where nobody has climbed yet everyone is level, and a medal would hand out places nobody has won.
        RankIcon.Active = hasRank && info.CurWinCount > 0;
        if (hasRank)
        {
            RankIcon.Sprite = Sprites.Get(Medals[info.Rank - 1]);
            Flag.Sprite = Sprites.Get(Flags[info.Rank - 1]);
        }

        FlagParent.Active = hasRank && info.BoxId >= 0;
        flagAnim.Play("Plant");
        flagAnim.Sample(flagAnim.Clip.Length);
        flagAnim.Stop();
        BoxGroup.Active = info.BoxId >= 0;
        PlaceMedal(BoxGroup.Active);
        if (info.BoxId >= 0)
        {
            box = CommonHandler.GetTreasureBox(info.BoxId, BoxParent)?.Apply().SetId(info.BoxId).SetState(TreasureBoxState.Open);
        }

        HalfWayLine.Set(line => (line.AnchorMin, line.AnchorMax) = (new(0.5f, 0), new(0.5f, 0))).Y = TopAt(info.MidPercent);
        FinishLine.Set(line => (line.AnchorMin, line.AnchorMax) = (new(0.5f, 0), new(0.5f, 0))).Y = TopAt(1);
        if (MidReward is not null && MidRewardIcon is not null && MidRewardCount is not null)
        {
            MidReward.Set(group => (group.AnchorMin, group.AnchorMax) = (new(0.5f, 0), new(0.5f, 0)))
                .At(MidRewardX, TopAt(info.MidPercent) + MidRewardRise(info));
            MidReward.Active = info.CurWinCount < MiddleWins;
            MidReward.Alpha = 1;
            MidRewardIcon.Sprite = info.MidRewardType == PropType.None ? Sprites.Get(Icons.Gift) : ResManager.GetPropSprite(info.MidRewardType);
            MidRewardCount.SetText($"{info.MidRewardNum}");
        }

        Balloon.Active = info.CurWinCount < info.TotalWinCount;
        BalloonButton.Active = Balloon.Active;
        Balloon.Scale = new(BalloonScale);
        BalloonButton.Y = BasketAt(Share(info.CurWinCount));
        face.SetIcon(info.IsPlayer, info.IsPlayer ? StatisticsHandler.GetPlayerHeadIcon() : Sprites.Get(EventIcons.LetterFace(info.Name)));
        name.LangInfo(info.IsPlayer ? StatisticsHandler.GetPlayerName() : LangInfo.Plain(info.Name));
        progress.SetText($"{info.CurWinCount}/{info.TotalWinCount}");
        (shine.Active, shine.Alpha) = (false, 0);
        BoxAnchor.Scale = Vector2.One;
        idle.Play();
        idle.Sample(Rng.Value * idle.Clip.Length);
        BalloonButton.AddListener(OnClickBalloonBtn, SoundIndex.DefaultClick, VibrationLevel.Level1);
        MidRewardButton?.AddListener(OnClickMidRewardBtn, SoundIndex.DefaultClick, VibrationLevel.Level1);
    }

    /// <summary>Flies the balloon from the wins last seen to the current ones.</summary>
    /// <returns>The seconds until this track is done, a winner's ceremony included; 0 when nothing moves.</returns>
    public float ShowFlyAnim()
    {
        if (Info.LastWinCount == Info.CurWinCount)
        {
            return 0;
        }

        float from = Share(Info.LastWinCount), to = Share(Info.CurWinCount);
        (Balloon.Active, BalloonButton.Active) = (true, true);
        Balloon.Scale = new(BalloonScale);
        BalloonButton.Y = BasketAt(from);
        if (MidReward is not null && !MidReward.Active && Info.IsPlayer && Info.HasMidReward)
        {
            MidReward.Active = true;
            MidReward.Alpha = 1;
        }

        flagAnim.Play("Plant");
        flagAnim.Sample(0);
        flagAnim.Stop();
        BoxGroup.Active = false;
        PlaceMedal(onBox: false);
        BoxAnchor.Scale = Vector2.Zero;
        box?.SetState(TreasureBoxState.Lock);

        float delay = Rng.Range(Math.Max((Info.Rank - 2) * RankStagger, 0), Math.Max((Info.Rank - 1) * RankStagger, 0)) + BeginFlyDelay;
        bool isWinner = Info.CurWinCount >= Info.TotalWinCount && Info.Rank is >= 1 and <= BalloonDataMgr.PaidPlaces;
        float flight = Math.Max((to - from) * FlyDurationMax, FlyDurationMin) + (isWinner ? FlyWinnerDuration : 0);
        float length, crossing;
        if (isWinner)
        {
            float start = BalloonButton.Position.Y, end = EndPoint.Position.Y;
            crossing = end > start ? (HalfWayLine.Position.Y - BalloonReach - start) / (end - start) : 1;
            tweens.Add(BalloonButton.MoveTo(EndPoint.Position, flight).Delayed(delay).Eased(CurveDefine.BalloonTrack)
                .OnComplete(() => BalloonButton.Active = false));
            float mix = Math.Max(delay + flight - WinnerMixTime, 0);
            StartRoutine(WinnerSequence(mix));
            length = mix + ShinyDuration + FlagAnimDelay + BoxScaleAnimDelay + BoxScaleAnimDuration
                + (Info.IsPlayer ? OpenBoxDelay : BoxOpenAnimDuration);
        }
        else
        {
            crossing = to > from ? (TopAt(Info.MidPercent) - TopAt(from)) / (TopAt(to) - TopAt(from)) : 1;
            tweens.Add(BalloonButton.SlideYTo(BasketAt(to), flight).Delayed(delay).Eased(CurveDefine.BalloonTrack));
            length = delay + flight;
        }

        if (Info.IsPlayer && Info.HasMidReward)
        {
            ShowMidRewardAnim(delay + (flight * timing!.TimeShareAt(crossing)));
        }

        return length;
    }

    public void Exit()
    {
        foreach (var tween in tweens)
        {
            tween.Kill(complete: true);
        }

        tweens.Clear();
        foreach (var effect in effects)
        {
            PfxMgr.Inst.RecyclePfx(effect);
        }

        effects.Clear();
        flagAnim.Stop();
        idle.Stop();
        box?.StopAnim();
        StopRoutines();
        box?.Recycle();
        box = null;
        BalloonButton.RemoveAllListeners();
        MidRewardButton?.RemoveAllListeners();
    }

    private int MiddleWins => (int)MathF.Ceiling(Info.MidPercent * Info.TotalWinCount);

    private float Share(int wins) => EventFace.Share(wins, Info.TotalWinCount);

    private float BalloonScale =>
        Math.Clamp(RouteHeight / (RouteInBalloons * (BalloonHeight + FloatRise)), LeastBalloonScale, 1);

    /// <summary>How tall the balloon stands at the top of its float.</summary>
    private float BalloonReach => (BalloonHeight + FloatRise) * BalloonScale;

    /// <summary>
    /// The balloon's top marks its share of the route, climbing from the foot to the halfway line over the first half of the
    /// wins and from the line to the goal over the rest. The line stands where an evenly climbing top would put it, or
    /// lower where that is needed for a balloon one win short of the goal to float with its basket over the line, so that on
    /// a short lane a balloon below half way floats wholly under the line, and one near the goal wholly over it.
    /// </summary>
    private float TopAt(float share)
    {
        float goal = Math.Max(RouteHeight, BalloonReach), mid = Math.Clamp(Info.MidPercent, 0.01f, 0.99f);
        float nearGoal = (Share(Info.TotalWinCount - 1) - mid) / (1 - mid);
        float even = BalloonReach + (mid * (goal - BalloonReach));
        float line = nearGoal > 0 ? Math.Min(even, goal - ((BalloonReach + BasketOverLine) / nearGoal)) : even;
        line = Math.Clamp(line, BalloonReach, goal);
        return share <= mid
            ? BalloonReach + (share / mid * (line - BalloonReach))
            : line + ((share - mid) / (1 - mid) * (goal - line));
    }

    private float BasketAt(float share) => TopAt(share) - BalloonReach;

    /// <summary>
    /// How far above the line the middle reward stands: just over it, or, while the player's balloon waits close below the
    /// line, over the top of that balloon, so that neither hides the other. A balloon that collects it now is seen first
    /// where it waited, and then flies past in front of it.
    /// </summary>
    private float MidRewardRise(BalloonTrackItemInfo info)
    {
        int waiting = info.HasMidReward ? info.LastWinCount : info.CurWinCount;
        if (!info.IsPlayer || waiting >= MiddleWins)
        {
            return MidRewardLift;
        }

        float top = TopAt(Share(waiting));
        return Math.Max(MidRewardLift, top + MidRewardGap + (MidRewardSide / 2) - TopAt(info.MidPercent));
    }


    private IEnumerator<Wait> WinnerSequence(float wait)
    {
        yield return Wait.Seconds(wait);
        (shine.Active, shine.Alpha) = (true, ShineFrom);
        tweens.Add(shine.FadeTo(ShineTo, ShinyDuration).OnComplete(() => shine.Active = false));
        AudioMgr.Inst.PlaySound(SoundIndex.ContestRank);
        yield return Wait.Seconds(RankEffectDelay);
        foreach (var anchor in new[] { LeftRibbon, RightRibbon })
        {
            Play(new(PfxType.BalloonRaceRibbon) { OriginPos = anchor.Position, Duration = RibbonSeconds, Arg1 = anchor.Size });
        }

        yield return Wait.Seconds(ShinyDuration - RankEffectDelay);
        Play(new(PfxType.No1Effect) { OriginPos = RankIcon.Position, Duration = BurstSeconds });
        AudioMgr.Inst.PlaySound(SoundIndex.LightBoom);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
        yield return Wait.Seconds(FlagAnimDelay);
        (BoxGroup.Active, FlagParent.Active) = (true, true);
        flagAnim.Play("Plant");
        yield return Wait.Seconds(BoxScaleAnimDelay);
        tweens.Add(BoxAnchor.ScaleTo(1, BoxScaleAnimDuration).Eased(Ease.OutBack));
        tweens.Add(RankIcon.SlideTo(MedalOnBox, BoxScaleAnimDuration).Eased(Ease.OutBack));
        tweens.Add(RankIcon.ScaleTo(MedalOnBoxScale, BoxScaleAnimDuration).Eased(Ease.OutBack));
        yield return Wait.Seconds(BoxScaleAnimDuration);
        if (!Info.IsPlayer)
        {
            box?.PlayAnim(TreasureBoxAnimType.Open);
            yield break;
        }

        yield return Wait.Seconds(PlayerBoxHold);
        box?.SetState(TreasureBoxState.Open);
    }

    private void ShowMidRewardAnim(float delay)
    {
        if (MidReward is null || MidRewardIcon is null)
        {
            return;
        }

        tweens.Add(MidReward.FadeTo(0, MidRewardFadeOutDuration).Delayed(delay)
            .OnStart(() => ButtonExtension.PlayFeedback(SoundIndex.PropGet, VibrationLevel.Level3)));
        var at = MidRewardIcon.Position;
        Play(new(PfxType.PropGetBoom) { OriginPos = at, Duration = BoomSeconds, DelayTime = delay });
        Play(new(PfxType.PropFly)
        {
            InfoAssetType = PfxInfoAssetType.MonthlyFestivalPropGet,
            OriginPos = at,
            TargetPos = at + new Vector2(0, MidRewardFlyDis),
            DelayTime = delay,
            Arg1 = MidRewardIcon.Sprite,
        });
    }

    private void Play(PfxInfo info)
    {
        effects.Add(info);
        PfxMgr.Inst.Show(info);
    }

    private void OnClickBalloonBtn()
    {
        var text = Info.IsPlayer
            ? new ActivityTipInfo("BalloonGuideText1", $"{Info.CurWinCount}/{Info.TotalWinCount}", Numbers.Ordinal(Info.Rank))
            : new ActivityTipInfo("BalloonGuideText2", Numbers.Ordinal(Info.Rank));
        float x = LocalPosition.X, reach = TipWidth - Math.Abs(x);
        var horizontal = Math.Abs(x) < 1 ? BalloonTipHorizontalAlign.Center
            : x > 0 ? BalloonTipHorizontalAlign.RightAligning
            : BalloonTipHorizontalAlign.LeftAligning;
        // The tip points at the balloon's crown from above, and leaves the balloon that it speaks of in sight. Where a
        // rival beside it flies higher on one side only, the tip leans the other way, flush with this balloon's edge, so
        // that it covers the lower rivals' sky rather than the higher one's crown.
        var balloon = Balloon.WorldRect;
        var lanes = Parent?.Children.OfType<BalloonTrackItem>().OrderBy(lane => lane.X).ToList() ?? [];
        int at = lanes.IndexOf(this);
        bool IsHigher(int index) => index >= 0 && index < lanes.Count && lanes[index].Balloon.WorldRect.Max.Y > balloon.Max.Y;
        var (leftHigher, rightHigher) = (IsHigher(at - 1), IsHigher(at + 1));
        if (leftHigher != rightHigher)
        {
            horizontal = leftHigher ? BalloonTipHorizontalAlign.LeftAligning : BalloonTipHorizontalAlign.RightAligning;
            reach = Balloon.Width;
        }

        var tip = new BalloonTipInfo(
            BalloonTipContent.ActivityDescTip,
            text,
            new(new(balloon.Center.X, balloon.Max.Y), new(reach, 0)),
            TipSpace,
            Horizontal: horizontal,
            Style: BalloonStyle.TreasureBoxAllReward);
        UIMgr.Inst.ShowTip(tip);

        // Where the tip lies on the gift waiting over the balloon, the gift rises to stand just over the tip while it is open,
        // so that the reward half way stays in sight and whole; where the goal's line leaves it no room there, it steps aside.
        if (MidReward is { IsShown: true, Alpha: > 0 } gift && OpenTip() is { } open && gift.WorldRect.Overlaps(open.AtRest))
        {
            float home = gift.Y;
            gift.Y += Route.ToLocal(open.AtRest.Max).Y - Route.ToLocal(gift.WorldRect.Min).Y + MidRewardGap;
            if (gift.WorldRect.Max.Y > FinishLine.WorldRect.Min.Y)
            {
                (gift.Y, gift.Alpha) = (home, 0);
            }

            StartRoutine(ShowGiftAfterTip(gift, home));
        }
    }

    private static BalloonTipPage? OpenTip() => UIMgr.Inst.OpenPages.OfType<BalloonTipPage>().FirstOrDefault();

    private static IEnumerator<Wait> ShowGiftAfterTip(Node gift, float home)
    {
        yield return Wait.Until(() => !UIMgr.Inst.IsOpen(UIType.BalloonTip));
        (gift.Y, gift.Alpha) = (home, 1);
    }

    private void OnClickMidRewardBtn()
    {
        if (MidRewardButton is { } button)
        {
            UIMgr.Inst.ShowTip(new(
                BalloonTipContent.ActivityDescTip,
                new ActivityTipInfo("BalloonGuideText3"),
                TipTarget.Of(button, MidTipWidthShare, MidTipHeightShare),
                Space: 0,
                Style: BalloonStyle.TreasureBoxAllReward));
        }
    }

    private void PlaceMedal(bool onBox)
    {
        RankIcon.AnchoredPosition = onBox ? MedalOnBox : MedalOverLane;
        RankIcon.Scale = new(onBox ? MedalOnBoxScale : medalGrowth);
    }
}
