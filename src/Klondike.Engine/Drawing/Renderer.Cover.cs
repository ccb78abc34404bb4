using SkiaSharp;

namespace Klondike.Engine.Drawing;

// A page may lay an opaque picture over the whole screen, as the result pages lay their sky, and then all that was drawn
// before it, the table with its cards or the page below, is drawn for nothing in every frame. The picture that last hid
// all before it is remembered, and the next frames leave out what comes before it in drawing. Should it turn out not to
// hide all, or not to be drawn at all, the frame is drawn again as ever.
public sealed partial class Renderer
{
    // The picture that last filled the area drawn with opaque pixels of its own.
    private Image? cover;

    // While the scene is drawn: the cover until drawing reaches it, whether what came before it was left out, and whether
    // it hid all as it did before.
    private Node? coverAt;
    private bool isCovering;
    private bool isCovered;

    // Whether the scene itself is being drawn, from the app's root, rather than a part of it into a picture of its own.
    private bool isDrawingScene;

    /// <summary>Whether the cover was found again as it was, or what the drawing left out was not hidden after all.</summary>
    private bool IsCoverMissed => isCovering && !isCovered;

    /// <summary>Leaves out, from here on, what the remembered cover hides, if it is still shown as it was.</summary>
    private void BeginCover()
    {
        // One that fades or goes is forgotten, and found again once it hides all as before; a page gone is not held.
        cover = cover is { } found && IsShownWhole(found) ? found : null;
        coverAt = resumeAt is null ? cover : null;
        (isCovering, isCovered) = (coverAt is not null, false);
    }

    /// <summary>Forgets the cover that was missed, so that the scene can be drawn again as ever.</summary>
    private void EndCover()
    {
        if (IsCoverMissed)
        {
            cover = null;
        }

        (coverAt, isCovering, isCovered) = (null, false, false);
    }

    /// <summary>In drawing: whether the node is left out, as it comes before the cover and lies wholly under it.</summary>
    private bool IsUnderCover(Node node) => !isListing && IsBefore(ref coverAt, node);

    /// <summary>Whether the node comes before <paramref name="until"/>, which is let go once reached.</summary>
    private static bool IsBefore(ref Node? until, Node node)
    {
        if (until is null)
        {
            return false;
        }

        if (node == until)
        {
            until = null;
            return false;
        }

        // A picture that keeps its past frames must draw them all.
        if (node is RenderTarget)
        {
            return false;
        }

        for (var above = until.Parent; above is not null; above = above.Parent)
        {
            if (above == node)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Remembers a picture just drawn that filled the whole screen with opaque pixels, as drawn.</summary>
    private void FindCover(Graphic graphic)
    {
        if (graphic is not Image image || image.Cover.IsEmpty || !isDrawingScene)
        {
            return;
        }

        // The whole screen, so that any box of it drawn later is hidden too, within no clip of its own.
        var area = onlyWithin is { } within ? SKRectI.Round(within.ToSkia()) : Whole();
        bool hides = image.Cover.Contains(viewport) && canvas.IsClipRect && canvas.DeviceClipBounds.Contains(area)
            && IsDrawnPlainly(image);
        cover = hides ? image : cover == image ? null : cover;
        isCovered |= hides && isCovering && image == cover;
    }

    /// <summary>Whether the cover would be drawn at full opacity, as it was when it was found.</summary>
    private static bool IsShownWhole(Image image)
    {
        if (image.IsDestroyed || !image.Enabled || image.RendererAlpha < 1 || image.Color.A < 1)
        {
            return false;
        }

        for (Node? node = image; node is not null; node = node.Parent)
        {
            if (!IsArrangedToShow(node, out _) || node.Alpha < 1)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether nothing between the picture and the screen changes its pixels once drawn, as a layer would.</summary>
    private static bool IsDrawnPlainly(Image image)
    {
        // By index, as a frame at rest allocates nothing.
        for (Node? node = image; node is not null; node = node.Parent)
        {
            var components = node.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is LayerEffect { Enabled: true } or ShapeMask { Enabled: true })
                {
                    return false;
                }
            }
        }

        return true;
    }
}
