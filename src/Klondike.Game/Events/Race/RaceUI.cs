namespace Klondike.Game.Events.Race;

/// <summary>The race: the box of the next first place on a snowy hill, five lanes, and the way into the next game.</summary>
public sealed class RaceUI : RoundUI
{
    public const int TrackCount = 5;

    private const float TopBgHeight = 600, TracksTop = TopBgHeight + 90, TrackGap = 16, MaxTrackGap = 72;

    // The rows keep this far from the screen's sides at any width, their lanes running longer on a wider screen.
    private const float RowMargin = 40;

    // The snow under the hill: the picture's foot runs into it, and a bank of it at the screen's foot holds the button.
    private const float DriftHeight = 320;
    private static readonly Color SnowTop = Color.Hex(0xcfe6f7), SnowFoot = Color.Hex(0xb8d8f0);

    // How far the ribbon over the lanes reaches above their top.
    private const float TracksUnderRibbon = 124;

    public RaceUI() : base(new(
        "TalviRaceTitle",
        new Image("Atlas/Race/race_top"),
        TopBgHeight,
        ClockY: -176,
        RibbonY: -TopBgHeight + 40,
        TracksTop,
        Color.Hex(0x5fb8ef),
        Color.Hex(0xeaf7ff),
        new Node().Fill().With(
            new Box(SnowTop, SnowFoot).Fill(),
            new Image("Atlas/Race/race_drift").Band(Anchor.Bottom, DriftHeight))))
    {
        TrackItems = [.. Enumerable.Range(0, TrackCount).Select(_ => new RaceTrackItem())];
        Scenery.With(BoxGlow.At(0, -96), BoxParent.At(0, -96), SkinParent.At(0, -96));
        BoxGlowPulse = BoxGlow.Attach(new ClipPlayer(new Clip("Pulse", 1.2f)
            .Scale(BoxGlow, (0, 0.9f), (0.6f, 1.1f, Ease.InOutSine), (1.2f, 0.9f, Ease.InOutSine)).Looping()));
        TrackColumn = Look.Column(TrackGap, TrackItems);
        TrackGroup.With(TrackColumn);
        GameButtonGroup.RowsUnder = () => TrackItems;
        // The light takes in the ribbon over the lanes whole, which names the goal, rather than cutting through its tails.
        Tutor.Fill(20, -TracksUnderRibbon, 20, -10).BringToFront();
    }

    /// <summary>Where the box of the next first place stands, and where its reward page opens from.</summary>
    public Node BoxParent { get; } = new Node().Sized(TreasureBox.Side).Scaled(0.7f);

    /// <summary>Shines behind a box that the winner has still to tap.</summary>
    public Node BoxGlow { get; } = Look.Area(520, 520, Look.Rays(520, Color.Hex(0xffb020, 0.85f)), Look.Glow(400)).Hidden();

    public ClipPlayer BoxGlowPulse { get; }

    /// <summary>Lets other pages dress what stands on the hill.</summary>
    public Node SkinParent { get; } = new();

    public ColumnGroup TrackColumn { get; }

    public IReadOnlyList<RaceTrackItem> TrackItems { get; }

    protected override float SkyShare => 0.45f;

    /// <summary>
    /// The lanes shrink together where the screen has no room for all of them, and spread apart, as far as the space
    /// above the first and below the last, where it has more. Across, the rows span the screen less a margin.
    /// </summary>
    protected override void FitTracks(Vector2 screen, float room)
    {
        float needed = (TrackCount * RaceTrackItem.RowHeight) + ((TrackCount - 1) * TrackGap);
        float spare = Math.Max(room - needed, 0) / (TrackCount + 1);
        float scale = Math.Clamp(room / needed, 0.5f, 1);
        TrackColumn.Gap = Math.Min(TrackGap + spare, MaxTrackGap);
        TrackColumn.Scaled(scale);
        foreach (var item in TrackItems)
        {
            item.Widen((screen.X - (2 * RowMargin)) / scale);
        }
    }
}
