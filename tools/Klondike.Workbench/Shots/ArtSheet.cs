namespace Klondike.Workbench.Shots;

/// <summary>A sheet of art as a page of its own: a header with its name over the felt, and the pieces grown or shrunk,
/// by one rule on every screen, to fill the room under it.</summary>
public static class ArtSheet
{
    private const float HeaderHeight = 160, Margin = 50, MostGapShare = 0.6f, MostColumnGap = 160;

    /// <summary>The room under the header, less the margins.</summary>
    private static Vector2 Room
    {
        get
        {
            var screen = UIMgr.Inst.GetPfxRoot().Size;
            return new(screen.X - (2 * Margin), screen.Y - HeaderHeight - (2 * Margin));
        }
    }

    public static void Show(string title, Node pieces)
    {
        var heading = Look.Title();
        heading.SetText(title);
        Show(heading, pieces, Colors.Felt, Colors.DarkFelt);
    }

    /// <summary>
    /// A sheet on its own wallpaper, under a header with the given title and buttons. Its pieces fill the room, or where
    /// <paramref name="mostScale"/> says so, only shrink to fit it.
    /// </summary>
    public static void Show(LangText heading, Node pieces, Color top, Color bottom, float mostScale = float.MaxValue, params Node[] buttons)
    {
        LayoutGroup.RebuildAll(pieces);
        var room = Room;
        float scale = MathF.Min(mostScale, MathF.Min(room.X / pieces.Size.X, room.Y / pieces.Size.Y));
        UIMgr.Inst.GetPfxRoot().With(
            Look.Wallpaper(top, bottom),
            new Node().Fill(0, HeaderHeight, 0, 0).With(pieces.Scaled(scale)),
            Look.Header(heading, buttons));
    }

    /// <summary>A grid whose rows stand further apart on a screen taller than its shape, up to a share of a cell, so that
    /// it spreads over the room rather than leaving a band of felt under it.</summary>
    public static GridGroup Grid(int columns, Vector2 cell, float gap, IReadOnlyCollection<Node> pieces)
    {
        int rows = (pieces.Count + columns - 1) / columns;
        float width = (columns * cell.X) + ((columns - 1) * gap);
        float rowGap = rows < 2 ? gap : Math.Clamp(((width * Room.Y / Room.X) - (rows * cell.Y)) / (rows - 1), gap, cell.Y * MostGapShare);
        return new GridGroup(columns, cell, new(gap, rowGap), pieces);
    }

    /// <summary>A column whose gaps widen on a screen taller than its shape, up to <see cref="MostColumnGap"/>, so that its
    /// parts spread over the room under the header rather than leaving bands of felt above and below them.</summary>
    public static ColumnGroup Column(float gap, params Node[] parts)
    {
        var column = Look.Column(gap, parts);
        LayoutGroup.RebuildAll(column);
        float spare = Room.Y - parts.Sum(part => part.Size.Y);
        column.Gap = parts.Length < 2 ? gap : Math.Clamp(spare / (parts.Length + 1), gap, MostColumnGap);
        return column;
    }
}
