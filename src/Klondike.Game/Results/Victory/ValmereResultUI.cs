namespace Klondike.Game.Results.Victory;

/// <summary>The celebration above the result, the progress item and the buttons, on one opaque picture.</summary>
public sealed class ValmereResultUI : BaseUI
{
    private const float PopSeconds = 0.3f;

    private const float Gap = 48, MostFootShare = 0.09f;

    /// <summary>How much of the top of the screen the bunting takes.</summary>
    public const float TopBand = 230;

    // The quick-results switch stands in the top right corner under the bunting's lowest flags, clear of them, and the fan
    // keeps as clear under it.
    private const float SwitchAir = 16, SwitchMargin = 40;

    private readonly TallSpread spread;

    public ValmereResultUI() : base(hasBackdrop: false)
    {
        string[] rivals = ["cool", "playful", "curious", "lucky"];
        Tone[] balloons = [Tone.Green, Tone.Violet, Tone.Amber, Tone.Gold];
        Rows = [new(Icons.Cards), new(Icons.Clock), new(Icons.Star)];
        RaceGroup = new(
            "TalviRaceTitle",
            Tone.Green,
            RaceHead = new PlayerHeadIcon(ResultTrack.PlayerSide),
            [.. rivals.Select(rival => Look.Icon($"Atlas/Emoji/emoji_{rival}", ResultTrack.RacerSide))]);
        BalloonGroup = new(
            "TalviBalloonTitle",
            Tone.Blue,
            Balloon(Tone.Red, ResultTrack.PlayerSide),
            [.. balloons.Select(tone => Balloon(tone, ResultTrack.RacerSide))]);
        var middle = new ResultMiddle(Rows, RaceGroup, BalloonGroup, BattleGroup = new());
        (InfoLineBg, InfoGroup, MidGroups) = (middle.Panel, middle.Rows, middle.Groups);
        ColumnGroup column;
        CelebrationArea celebration;
        Content = Look.FullScreen(
            new Image("Results/backdrop") { RaycastTarget = true }.Fill(),
            VictoryFlag = new VictoryFlag().From(Anchor.Top, 0, -VictoryFlag.Hang),
            column = Look.Column(
                Gap,
                celebration = new CelebrationArea(),
                middle,
                ExtraGroup = Look.Area(Look.DialogWidth, ExtraGroupItem.ItemHeight),
                ButtonGroup = new ResultButtons().Padded(new Padding(0, 26, 0, 0))),
            PropCount = Look.Counter(Icons.Diamond).Rimmed().From(Anchor.TopLeft, 190, -80).Hidden(),
            SkipCollection = new SkipCollectionToggle().Dock(Anchor.TopRight, -SwitchMargin, -(VictoryFlag.Depth + SwitchAir)));
        (Ribbon, BeatBoard, Celebration) = (celebration.Ribbon, celebration.BeatBoard, celebration.Celebration);
        spread = Attach(new TallSpread(column, Gap, TopBand, MostFootShare, ButtonGroup));
        InfoLineBg.Attach(new LiteFadeAnim { Duration = PopSeconds });
        foreach (var group in MidGroups.Append(ExtraGroup))
        {
            group.Attach(new LiteScaleAnim(Vector2.Zero, Vector2.One) { Duration = PopSeconds, Easing = Ease.OutQuart });
        }
    }

    public VictoryFlag VictoryFlag { get; }

    /// <summary>The height in the world below which the celebration keeps clear of the bunting and the switch.</summary>
    public float BelowTopBand => Content!.ToWorld(new(0, Content.Rect.Max.Y - Band)).Y;

    // The top of the screen that the bunting takes, and the switch under it where it shows.
    private float Band => SkipCollection.Active ? VictoryFlag.Depth + SwitchAir + SkipCollection.Size.Y + SwitchAir : TopBand;

    public BeatBoard BeatBoard { get; }

    /// <summary>Where the confetti comes from.</summary>
    public Node Ribbon { get; }

    public VictoryCelebration Celebration { get; }

    public Node InfoLineBg { get; }

    /// <summary>What the middle area can show, one at a time.</summary>
    public IReadOnlyList<Node> MidGroups { get; }

    public Node InfoGroup { get; }

    public IReadOnlyList<ResultInfoItem> Rows { get; }

    public ResultTrack RaceGroup { get; }

    public PlayerHeadIcon RaceHead { get; }

    public ResultTrack BalloonGroup { get; }

    public BattleScore BattleGroup { get; }

    public Node ExtraGroup { get; }

    public ResultButtons ButtonGroup { get; }

    /// <summary>Shown only while diamonds fly into it.</summary>
    public Counter PropCount { get; }

    public SkipCollectionToggle SkipCollection { get; }

    /// <summary>Spreads the parts over the screen again once the page knows which of them it shows.</summary>
    public void Spread()
    {
        spread.TopBand = Band;
        spread.Spread();
    }

    private static Image Balloon(Tone tone, float side) =>
        Look.Icon("Results/balloon", side).Set(image => image.Color = tone.Top);
}
