namespace Klondike.Game.UI.Widgets;

/// <summary>
/// Spreads a full page's column over a taller screen than the usual: the whole grows a little, the gaps between the parts
/// widen only so far that the parts still read as one group, and the group settles under the band at the top. What height
/// is left lies above the group as open sky, except that the foot keeps a margin of its own as deep as the usual screen's
/// and no deeper than <paramref name="mostFootShare"/> of the screen, so that the page is bare neither at its foot nor
/// between its parts. A page that ends in its buttons wants them near the foot; one that ends in a panel may stand higher.
/// Attach it to the page's root.
/// </summary>
public sealed class TallSpread(ColumnGroup column, float gap, float topBand = 0, float mostFootShare = 0.095f) : Component
{
    private const float GapShare = 0.1f, MostGapShare = 0.15f, Growth = 0.2f, MostTallShare = 0.4f;

    /// <summary>Lays the column out again; call it when a part is shown or hidden.</summary>
    public void Spread()
    {
        float height = Node.Size.Y, extra = Math.Max(height - RootCanvas.ReferenceSize.Y, 0);
        float scale = 1 + (Math.Min(extra / RootCanvas.ReferenceSize.Y, MostTallShare) * Growth);
        var parts = column.Children.Where(part => part.Active).ToList();
        float partsHeight = parts.Sum(part => part.Size.Y);
        float share = (((height - topBand) / scale) - partsHeight) / (parts.Count + 0.5f);
        column.Gap = Math.Max(gap + (extra * GapShare), Math.Min(share, gap + (extra * MostGapShare)));
        column.Scale = Vector2.One * scale;

        // The band and the sinking both grow from nothing on the usual screen, so a window being stretched taller never
        // sees the parts jump.
        float band = Math.Min(extra, topBand);
        float rest = height - band - ((partsHeight + (column.Gap * Math.Max(parts.Count - 1, 0))) * scale);
        float sink = Math.Min(extra, Math.Max(0, (rest / 2) - (mostFootShare * height)));
        column.Y = -(band / 2) - sink;
        column.Rebuild();
    }

    protected override void OnSizeChanged() => Spread();
}
