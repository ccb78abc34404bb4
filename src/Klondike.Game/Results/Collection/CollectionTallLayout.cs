namespace Klondike.Game.Results.Collection;

/// <summary>
/// Composes the collection page on a screen taller than the usual. The corgi grows and the buttons stand a little further
/// from the board, the group grows a little, and the sky over the corgi, where the gains appear, deepens by only a small
/// share of the extra height, so that the rest goes to a margin under the buttons rather than to one wide band of bare rays
/// over the corgi. The gains appear in the middle of that sky. Attach it to the page's root.
/// </summary>
internal sealed class CollectionTallLayout(ActivitiesResultUI view) : Component
{
    /// <summary>How much of a screen's extra height, past the usual, each part takes, reached at this much extra.</summary>
    private const float FullExtra = 720, CorgiGrowth = 0.5f, GroupGrowth = 0.04f, ButtonDrop = 60, SkyShare = 0.18f;

    /// <summary>The sky over the corgi on the usual screen, and how far the gains' middle stands below its middle.</summary>
    private const float UsualSky = 545, OriginsDrop = 17.5f;

    private void Compose()
    {
        float height = Node.Size.Y, extra = Math.Max(height - RootCanvas.ReferenceSize.Y, 0);
        float share = Math.Min(extra / FullExtra, 1);
        float corgi = 1 + (CorgiGrowth * share), scale = 1 + (GroupGrowth * share);

        // The corgi keeps its feet on the ribbon as it grows.
        view.CorgiSlot.Scale = Vector2.One * corgi;
        view.CorgiSlot.Y = ActivitiesResultUI.CorgiY + ((corgi - 1) * CorgiSkeleton.FigureHeight / 2);
        view.ButtonGroup.Y = ActivitiesResultUI.ButtonsY - (ButtonDrop * share);

        float corgiTop = ActivitiesResultUI.BoardY + ActivitiesResultUI.CorgiY - (CorgiSkeleton.FigureHeight / 2)
            + (CorgiSkeleton.FigureHeight * corgi);
        float sky = UsualSky + (extra * SkyShare);
        view.Stage.Scale = Vector2.One * scale;
        view.Stage.Y = (height / 2) - sky - (corgiTop * scale);
        view.OriginGroup.Y = (height / 2) - (sky / 2) - OriginsDrop;
    }

    protected override void OnSizeChanged() => Compose();
}
