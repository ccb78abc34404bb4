namespace Klondike.Game.UI.Widgets;

/// <summary>
/// Spreads a full page's column over a taller screen than the usual: the gaps grow by a share of the added height and the
/// whole grows a little, so that neither the top nor the foot of the page is left bare. Attach it to the page's root.
/// </summary>
public sealed class TallSpread(ColumnGroup column, float gap) : Component
{
    private const float GapShare = 0.1f, Growth = 0.2f, MostTallShare = 0.4f;

    protected override void OnSizeChanged()
    {
        float extra = Math.Max(Node.Size.Y - RootCanvas.ReferenceSize.Y, 0);
        column.Gap = gap + (extra * GapShare);
        column.Scale = Vector2.One * (1 + (Math.Min(extra / RootCanvas.ReferenceSize.Y, MostTallShare) * Growth));
    }
}
