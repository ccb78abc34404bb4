namespace Klondike.Game.UI.Widgets;

/// <summary>
/// Spreads a full page's column over a taller screen than the usual: the whole grows a little, the gaps between the parts
/// widen only so far that the parts still read as one group, and the group settles under the band at the top. Height that
/// would leave more sky above the group than the foot keeps goes first to the parts that can stand taller
/// (<see cref="ITallPart"/>), so that a page showing few parts fills the screen with them rather than with sky. What is
/// still left lies above the group as open sky, except that the foot keeps a margin of its own as deep as the usual
/// screen's and no deeper than <paramref name="mostFootShare"/> of the screen, so that the page is bare neither at its foot
/// nor between its parts. A page that ends in its buttons wants them near the foot; where the column's <paramref name="buttons"/>
/// are hidden and it ends in a panel, the parts share the buttons' room as they would a taller screen's, at any shape, and
/// the column stands in the middle of the room under the band, pictures that reach above its top included, so that the
/// panel stands neither over a band where the buttons would be nor on the screen's foot, with as much air under it as over
/// the column. A column too tall for the screen, with its gaps, shrinks to stand whole under the band. Attach it to the
/// page's root.
/// </summary>
public sealed class TallSpread(ColumnGroup column, float gap, float topBand = 0, float mostFootShare = 0.095f, Node? buttons = null)
    : Component
{
    private const float GapShare = 0.1f, MostGapShare = 0.15f, Growth = 0.2f, MostTallShare = 0.4f;

    /// <summary>How much of the top of the screen is kept for what the page shows there; it may change between spreads.</summary>
    public float TopBand { get; set; } = topBand;

    /// <summary>Lays the column out again; call it when a part is shown or hidden.</summary>
    public void Spread()
    {
        // Buttons hidden from the opening on leave their room to the parts, which share it out as over a screen taller by it
        // at least. Only the screen itself grows the column and its least gap, so that the parts never stand taller than
        // the screen leaves room for, down to the foot.
        float height = Node.Size.Y, extra = Math.Max(height - RootCanvas.ReferenceSize.Y, 0);
        float room = Math.Max(extra, buttons is { Active: false } ? buttons.Size.Y + gap : 0);
        var parts = column.Children.Where(part => part.Active).ToList();
        var stretching = parts.OfType<ITallPart>().ToList();
        stretching.ForEach(part => part.Stretch(0));

        // A column too tall to stand whole under the band, with a gap at its foot, shrinks to do so. Without the buttons, the
        // pictures that reach over the column's top count in the air left over it and under it.
        bool bare = buttons is { Active: false };
        float overhang = bare && parts.FirstOrDefault() is ITallPart first ? first.Overhang : 0;
        float need = parts.Sum(part => part.Size.Y) + overhang + (gap * Math.Max(parts.Count, 1));
        float fit = need > 0 ? (height - TopBand) / need : 1;
        float scale = Math.Min(fit, 1 + (Math.Min(extra / RootCanvas.ReferenceSize.Y, MostTallShare) * Growth));
        float share = (((height - TopBand) / scale) - overhang - parts.Sum(part => part.Size.Y)) / (parts.Count + 0.5f);
        column.Gap = Math.Max(gap + (extra * GapShare), Math.Min(share, gap + (room * MostGapShare)));
        column.Scale = Vector2.One * scale;

        // The band, the stretching and the sinking all grow from nothing on the usual screen with its buttons, so a window
        // being stretched taller never sees the parts jump.
        float band = Math.Min(room, TopBand), foot = mostFootShare * height;
        float spare = Math.Min(room, Math.Max(0, Rest(height - band, parts, scale) - (overhang * scale) - (2 * foot))) / scale;
        float most = stretching.Sum(part => part.MostStretch);
        stretching.ForEach(part => part.Stretch(part.MostStretch * Math.Min(1, spare / Math.Max(most, 1))));
        float rest = Rest(height - band, parts, scale);
        float sink = Math.Min(room, Math.Max(0, (rest / 2) - foot));
        column.Y = bare ? -(TopBand + (overhang * scale)) / 2 : Math.Min(-(band / 2) - sink, fit < 1 ? (gap - TopBand) / 2 : 0);
        column.Rebuild();
    }

    protected override void OnSizeChanged() => Spread();

    // The height that the parts and the gaps between them leave.
    private float Rest(float room, List<Node> parts, float scale) =>
        room - ((parts.Sum(part => part.Size.Y) + (column.Gap * Math.Max(parts.Count - 1, 0))) * scale);
}
