namespace Klondike.Game.UI.Widgets;

/// <summary>
/// Spreads a full page's column over a taller screen than the usual: the whole grows a little, and the height left under
/// the band at the top is shared out above, between and below the parts, so that neither the top nor the foot of the page
/// is left bare, however few parts it shows. The foot takes half a share: a page's backdrop reads as open sky above and as
/// an empty band below. Attach it to the page's root.
/// </summary>
public sealed class TallSpread(ColumnGroup column, float gap, float topBand = 0) : Component
{
    private const float GapShare = 0.1f, MostGapShare = 0.5f, Growth = 0.2f, MostTallShare = 0.4f;

    /// <summary>Lays the column out again; call it when a part is shown or hidden.</summary>
    public void Spread()
    {
        float height = Node.Size.Y, extra = Math.Max(height - RootCanvas.ReferenceSize.Y, 0);
        float scale = 1 + (Math.Min(extra / RootCanvas.ReferenceSize.Y, MostTallShare) * Growth);
        var parts = column.Children.Where(part => part.Active).ToList();
        float share = (((height - topBand) / scale) - parts.Sum(part => part.Size.Y)) / (parts.Count + 0.5f);

        // The shares and the shift below the top band all start from nothing on the usual screen, so a window being
        // stretched taller never sees the parts jump.
        column.Gap = Math.Max(gap + (extra * GapShare), Math.Min(share, gap + (extra * MostGapShare)));
        column.Scale = Vector2.One * scale;
        column.Y = -(Math.Min(extra, topBand) / 2) - ((column.Gap - gap) * scale / 4);
        column.Rebuild();
    }

    protected override void OnSizeChanged() => Spread();
}
