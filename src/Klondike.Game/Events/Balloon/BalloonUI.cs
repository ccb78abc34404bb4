namespace Klondike.Game.Events.Balloon;

/// <summary>The balloon race: the boxes of the first three places, five tracks side by side and the way into a game.</summary>
public sealed class BalloonUI : RoundUI
{
    public const int TrackCount = 5, PlayerTrack = 2;

    private const float TopBgHeight = 520, TrackGap = 8, TracksTop = TopBgHeight + 96;

    /// <summary>
    /// How far the tracks' clear tops may reach up under the ribbon where room is short, and the room kept around tracks
    /// that a tall screen lengthens.
    /// </summary>
    private const float TrackOverlap = 26, TrackMargin = 60;

    // How far the ribbon over the tracks reaches above their top.
    private const float TrackGroupUnderRibbon = 120;

    // The sky over the lanes starts in the colour that the header's picture ends in, so that the two read as one sky, and
    // warms towards the hills.
    private static readonly Color SkyFoot = Color.Hex(0x9ed6fb), Haze = Color.Hex(0xffe7bf);

    public BalloonUI() : base(new(
        "TalviBalloonTitle",
        new Image("Atlas/Balloon/balloon_sky"),
        TopBgHeight,
        ClockY: -182,
        RibbonY: -TopBgHeight + 30,
        TracksTop,
        Color.Hex(0x58b4ee),
        Haze,
        new Node().Fill().With(
            new Box(SkyFoot, Haze).Fill(),
            new Image("Atlas/Balloon/balloon_hills").Band(Anchor.Bottom, 520))))
    {
        TrackItems = [.. Enumerable.Range(0, TrackCount).Select(track => new BalloonTrackItem(track, track == PlayerTrack))];
        BoxParents = [.. Enumerable.Range(0, BalloonDataMgr.PaidPlaces).Select(_ => new Node().Sized(TreasureBox.Side).Scaled(0.46f))];
        BoxButtons = [.. BoxParents.Select(BoxButton)];
        Prizes = Look.Row(60, BoxButtons).At(0, -110);
        TopBg.With(Prizes);
        TrackRow = Look.Row(TrackGap, TrackItems);
        TrackGroup.With(TrackRow);
        // The light takes in the ribbon over the tracks whole, which names the goal, rather than cutting through its tails.
        Tutor.Fill(10, -TrackGroupUnderRibbon, 10, 0).BringToFront();
    }

    public IReadOnlyList<Button> BoxButtons { get; }

    /// <summary>The row of the prize chests under the clock.</summary>
    public Node Prizes { get; }

    /// <summary>Where the preview boxes of ranks 1 to 3 stand.</summary>
    public IReadOnlyList<Node> BoxParents { get; }

    public RowGroup TrackRow { get; }

    public IReadOnlyList<BalloonTrackItem> TrackItems { get; }

    public override IEnumerable<Node> MarksUnderTips => TrackItems.Select(track => track.RankIcon);

    /// <summary>
    /// The tracks shrink where the screen has too little room, and a taller screen lengthens them; they never run wider
    /// than the screen. They span it as on the design's screen, so a wider one spreads them apart rather than leaving sky
    /// at both sides.
    /// </summary>
    protected override void FitTracks(Vector2 screen, float room)
    {
        float phoneRow = (TrackCount * BalloonTrackItem.TrackWidth) + ((TrackCount - 1) * TrackGap);
        float across = screen.X / phoneRow;
        float scale = Math.Clamp(Math.Min((room + TrackOverlap) / BalloonTrackItem.TrackHeight, across), 0.55f, 1);
        float span = screen.X - (RootCanvas.ReferenceSize.X - phoneRow);
        TrackRow.Gap = Math.Max(TrackGap, ((span / scale) - (TrackCount * BalloonTrackItem.TrackWidth)) / (TrackCount - 1));
        TrackRow.Scaled(scale);
        float length = Math.Max(BalloonTrackItem.TrackHeight, (room - TrackMargin) / scale);
        foreach (var track in TrackItems)
        {
            track.Height = length;
            track.KeepLabelsReadable(scale);
        }
    }

    private static Button BoxButton(Node box, int index) =>
        Look.Tappable(Look.Area(200, 200, box.At(0, 6), Look.Icon($"Atlas/Gem/icon_medal_{index + 1}", 80).At(-70, 64)));
}
