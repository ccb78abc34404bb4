namespace Klondike.Game.Events.Treats;

/// <summary>
/// A line of the contest: the place, the face and name, the treats, and the box of a paid place. The player's row grows a
/// strip below the line while its box can be claimed, so that the claim button covers neither the box nor the treats.
/// </summary>
public sealed class TreatRankItem : Node
{
    public const float RowWidth = 790, RowHeight = 128, ClaimStrip = 120;

    private const float BoxScale = 0.3f, DropSeconds = 0.3f;

    private readonly Node plain = Look.ListRow(RowWidth, RowHeight);
    private readonly Node highlighted = Look.ListRow(RowWidth, RowHeight, isHighlighted: true);
    private readonly Image medal = new Image().Sized(92);
    private readonly Box numberBadge = new Box(Colors.Sand, Colors.DarkSand, Box.Round).Bordered(Colors.DarkSand, 3).Sized(76);
    private readonly LangText ranking = Look.Plain("", Styles.Number with { Size = 40, Color = Colors.Brown });
    private readonly PlayerHeadIcon head = new(92);
    private readonly LangText playerName = Look.Plain("", Styles.Number with { Size = 38, Color = Colors.Brown }).AtMost(250);
    private readonly Image treatIcon = new Image().Sized(64);
    private readonly LangText treatCount = Look.Plain("", Styles.Number with { Size = 38, Color = Color.White });
    private TreasureBox? box;
    private Tween? drop;

    public TreatRankItem()
    {
        var pill = new Box(Colors.Shade, Box.Round).Sized(170, 60).With(treatIcon.Dock(Anchor.Left, -14), treatCount.Fill(48, 0, 10, 0));
        var line = new Node().Sized(RowWidth, RowHeight).Dock(Anchor.Top).With(
            Look.Area(100, 100, medal, numberBadge.With(ranking)).At(-325, 0),
            head.At(-215, 0),
            playerName.Dock(Anchor.Left, 236, 0),
            pill.At(150, 0),
            BoxParent.At(318, 4),
            TipButton.At(150, 0));
        Animated = new Node().Fill().With(
            plain.Fill(),
            highlighted.Fill(),
            line,
            ClaimParent.From(Anchor.Bottom, 215, (ClaimStrip / 2) + 4));
        this.Sized(RowWidth, RowHeight).With(Animated);
    }

    public TreatRankItemInfo Info { get; private set; }

    /// <summary>Everything that moves inside the row when it drops a place.</summary>
    public Node Animated { get; }

    public Node BoxParent { get; } = new Node().Sized(TreasureBox.Side).Scaled(BoxScale);

    /// <summary>Where the claim button sits while this row's box can be claimed.</summary>
    public Node ClaimParent { get; } = new Node().Sized(10);

    public Button TipButton { get; } = Look.Tappable(Look.Area(180, 96));

    public void Enter(TreatRankItemInfo info)
    {
        Exit();
        Info = info;
        ranking.SetText($"{info.Ranking}");
        playerName.LangInfo(info.PlayerName);
        treatIcon.Sprite = info.TreatIcon is { } icon ? Sprites.Get(icon) : null;
        treatCount.SetText(Numbers.Grouped(info.TreatNum));
        Animated.AnchoredPosition = Vector2.Zero;
        (plain.Active, highlighted.Active) = (!info.IsUser, info.IsUser);
        head.SetIcon(info.IsUser, info.IsUser ? StatisticsHandler.GetPlayerHeadIcon() : Sprites.Get(EventIcons.LetterFace(info.Name)));
        bool isTop = info.Ranking is >= 1 and <= GemDataManager.PaidPlaces;
        (medal.Active, numberBadge.Active) = (isTop, !isTop);
        if (isTop)
        {
            medal.Sprite = Sprites.Get($"Atlas/Gem/icon_medal_{info.Ranking}");
        }

        if (info.BoxConfigId >= 0 && ConfTreatRewardBox.Get(info.BoxConfigId) is { } row)
        {
            box = ResManager.GetTreasureBox(ValmereTreasureBox.AssetPath, BoxParent)?.At(0, 0).Scaled(1).Apply().SetId(row.BoxID)
                .SetState(info.BoxState);
            if (info.BoxState == TreasureBoxState.Lock)
            {
                box?.AddClickEvent(() => ShowBoxTip(row.Reward));
            }
        }

        TipButton.Clicked += OnClickTipBtn;
    }

    /// <summary>Grows the row by the claim strip, or gives it back.</summary>
    public void SetClaiming(bool claiming) => Height = claiming ? RowHeight + ClaimStrip : RowHeight;

    public void Exit()
    {
        drop?.Kill(complete: true);
        drop = null;
        box?.ClearClickEvents();
        box?.Recycle();
        box = null;
        TipButton.RemoveAllListeners();
    }

    /// <summary>Slides the row's content down to the next row's place, as the player passes it.</summary>
    public void ShowRankingUp(float pitch, float duration) => drop = Animated.SlideYTo(-pitch, duration);

    public static float DropDuration => DropSeconds;

    private void ShowBoxTip(ConfigIdCount?[] rewards) => UIMgr.Inst.ShowTip(new(
        BalloonTipContent.TreasureBoxTip,
        rewards,
        new(BoxParent.Position, new(BoxParent.Size.X * BoxScale, BoxParent.Size.Y * BoxScale / 2)),
        Horizontal: BalloonTipHorizontalAlign.RightAligning));

    private void OnClickTipBtn()
    {
        if (!Info.IsUser)
        {
            return;
        }

        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.ActivityDescTip,
            new ActivityTipInfo("TreatGuideText4", $"{Info.TreatNum}", Numbers.Ordinal(Info.Ranking)),
            TipTarget.Of(TipButton),
            Style: BalloonStyle.TreasureBoxAllReward));
    }
}
