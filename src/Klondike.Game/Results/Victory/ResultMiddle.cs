namespace Klondike.Game.Results.Victory;

/// <summary>
/// The middle of the victory page: a panel behind whichever result it shows. Where a tall screen leaves room and the result
/// is the rows of the deal's figures, the rows stand taller and further apart; a race's track, taller than the rows,
/// keeps its height, and only the panel grows around it.
/// </summary>
public sealed class ResultMiddle : Node, ITallPart
{
    private const float UsualHeight = 410, RowGap = 12, MostRowsStretch = 260, MostTrackStretch = 100;
    // The rows take most of a stretch, and the gaps between them and round them little, so that the panel stands as a
    // larger one rather than one stretched with bare bands between its rows.
    private const float RowGrowth = 0.26f, GapGrowth = 0.03f;

    private readonly IReadOnlyList<ResultInfoItem> rows;

    /// <param name="others">The results that show instead of the rows.</param>
    public ResultMiddle(IReadOnlyList<ResultInfoItem> rows, params IEnumerable<Node> others)
    {
        this.rows = rows;
        this.Sized(Look.DialogWidth, UsualHeight).With(Panel = Look.Panel(Look.DialogWidth, UsualHeight));
        Groups = [Rows = Look.Column(RowGap, rows), .. others];
        this.With(Groups);
    }

    /// <summary>Behind every result but the battle's.</summary>
    public Node Panel { get; }

    public ColumnGroup Rows { get; }

    /// <summary>What the middle can show, one at a time.</summary>
    public IReadOnlyList<Node> Groups { get; }

    public float MostStretch => Rows.Active ? MostRowsStretch : Panel.Active ? MostTrackStretch : 0;

    public void Stretch(float height)
    {
        Height = Panel.Height = (Rows.Active || !Panel.Active ? UsualHeight : ResultTrack.TrackHeight) + height;
        Rows.Gap = RowGap + (height * GapGrowth);
        foreach (var row in rows)
        {
            row.StandAt(ResultInfoItem.UsualHeight + (height * RowGrowth));
        }
    }
}
