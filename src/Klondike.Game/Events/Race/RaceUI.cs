namespace Klondike.Game.Events.Race;

/// <summary>The race: the box of the next first place on a snowy hill, five lanes, and the way into the next game.</summary>
public sealed class RaceUI : RoundUI
{
    public const int TrackCount = 5;

    private const float TopBgHeight = 600, TracksTop = TopBgHeight + 90, TrackGap = 16;

    public RaceUI() : base(new(
        "TalviRaceTitle",
        new Image("Atlas/Race/race_top"),
        TopBgHeight,
        ClockY: -176,
        RibbonY: -TopBgHeight + 40,
        TracksTop,
        Color.Hex(0x5fb8ef),
        Color.Hex(0xeaf7ff)))
    {
        TrackItems = [.. Enumerable.Range(0, TrackCount).Select(_ => new RaceTrackItem())];
        TopBg.With(BoxParent.At(0, -96), SkinParent.At(0, -96));
        TrackColumn = Look.Column(TrackGap, TrackItems);
        TrackGroup.With(TrackColumn);
        Tutor.Fill(20, -10, 20, -10).BringToFront();
    }

    /// <summary>Where the box of the next first place stands, and where its reward page opens from.</summary>
    public Node BoxParent { get; } = new Node().Sized(TreasureBox.Side).Scaled(0.7f);

    /// <summary>Lets other pages dress what stands on the hill.</summary>
    public Node SkinParent { get; } = new();

    public ColumnGroup TrackColumn { get; }

    public IReadOnlyList<RaceTrackItem> TrackItems { get; }

    /// <summary>The lanes shrink together where the screen has no room for all of them.</summary>
    protected override void FitTracks(Vector2 screen, float height, float bottom)
    {
        float room = Math.Min(screen.Y, height) - TracksTop - bottom;
        float needed = (TrackCount * RaceTrackItem.RowHeight) + ((TrackCount - 1) * TrackGap);
        TrackColumn.Scaled(Math.Clamp(room / needed, 0.5f, 1));
    }
}
