using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// While its node is scaled away from its size at rest, as a dialog is that pops up or away, the node and everything
/// drawn with it are drawn once, at rest, into a picture, and that one picture is scaled. A frame then costs about one
/// picture of the node's size, however many boxes and outlined texts it holds. At rest the node is drawn as ever, and the
/// picture, as large as the screen, is given back; a node hidden while it is scaled, as a dialog that has popped away, gives
/// it back only when told to.
/// </summary>
public sealed class ScaledAsPicture : Component, IDisposable
{
    // A node whose content changes in frame after frame while it grows, as confetti does, would be drawn twice in each;
    // from the second such frame in a row on it is drawn as ever.
    private const int MostRedrawsInRow = 1;

    private SKSurface? surface;
    private SKSizeI surfaceSize;
    private SKImage? picture;
    private long decidedFrame = -1, drawnFrame = -1, scaledSince = -1;
    private int redrawsInRow;
    private bool isGivenUp;

    /// <summary>What decided the picture: the content's settings, below the node's own scale and opacity.</summary>
    internal int Content { get; private set; }

    /// <summary>The device pixels of the picture that the node fills at rest.</summary>
    internal SKRectI Area { get; private set; }

    /// <summary>Whether this frame draws the picture, decided once a frame; false while the node is at rest.</summary>
    internal bool IsFlat { get; private set; }

    /// <summary>Whether this frame must draw the picture anew before it shows it.</summary>
    internal bool IsDue { get; private set; }

    internal SKImage? Picture => picture;

    /// <summary>Whether this is the first frame of the pop, drawn as ever; the picture comes in the next.</summary>
    internal bool IsFirstFrame => scaledSince >= 0 && scaledSince == decidedFrame;

    /// <summary>Whether the node is scaled now; any other setting of its place is its place at rest.</summary>
    internal static bool IsScaled(Node node) => node.Scale != Vector2.One && node.Scale is { X: > 0, Y: > 0 };

    /// <summary>The node's matrix to the world with its scale at rest, worked out as its matrix at rest is.</summary>
    internal static Matrix3x2 AtRest(Node node)
    {
        var matrix = Matrix3x2.CreateScale(Vector2.One);
        if (node.Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(node.Rotation));
        }

        matrix.Translation = node.LocalPosition;
        return node.Parent is { } parent ? matrix * parent.WorldMatrix : matrix;
    }

    /// <summary>Sums up what decides the content's pixels, apart from the node's own scale and opacity.</summary>
    internal static int ContentOf(Node node)
    {
        var sum = new HashCode();
        if (node is Graphic graphic)
        {
            sum.Add((graphic.Color, graphic.RendererAlpha, graphic.Enabled, graphic.Depends));
        }

        sum.Add((node.Size, node.Pivot, node.Components.Count));
        AddChildren(node, ref sum);
        return sum.ToHashCode();
    }

    /// <summary>Decides, once a frame, whether the frame shows the picture and whether it draws it anew first.</summary>
    internal bool Decide(long frame)
    {
        if (decidedFrame == frame)
        {
            return IsFlat;
        }

        decidedFrame = frame;
        if (!IsScaled(Node))
        {
            Release();
            (isGivenUp, redrawsInRow, IsFlat, IsDue, scaledSince) = (false, 0, false, false, -1);
            return false;
        }

        // The first frame of a pop, as a page's first frame, is drawn as ever: it has a page to build and its pictures
        // to rasterise, and a picture at rest would rasterise them larger.
        if (scaledSince < 0)
        {
            (scaledSince, IsFlat, IsDue) = (frame, false, false);
            return false;
        }

        // Particles and trails change in every frame, and so would the picture.
        if (IsAnimating(Node))
        {
            (isGivenUp, IsFlat) = (true, false);
            Release();
            return false;
        }

        int content = ContentOf(Node);
        IsDue = picture is null || content != Content;
        redrawsInRow = !IsDue || picture is null ? 0 : drawnFrame == frame - 1 ? redrawsInRow + 1 : 1;
        isGivenUp |= redrawsInRow > MostRedrawsInRow;
        Content = content;
        IsFlat = !isGivenUp;
        if (isGivenUp)
        {
            Release();
        }

        return IsFlat;
    }

    /// <summary>
    /// A clear canvas for the picture. It reaches as far as the screen's canvas does, so that each graphic is drawn in the
    /// same pixels as at rest, and finds there what it drew at rest.
    /// </summary>
    internal SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || surfaceSize != size)
        {
            Release();
            (surface, surfaceSize) = (Raster.NewSurface(size.Width, size.Height), size);
        }

        surface.Canvas.Clear(SKColors.Transparent);
        return surface.Canvas;
    }

    /// <summary>Keeps what was drawn, and where: only that much is scaled in each frame.</summary>
    internal void End()
    {
        using (var pixels = surface!.PeekPixels())
        {
            Area = Raster.InkedArea(pixels);
        }

        picture?.Dispose();
        (picture, IsDue, drawnFrame) = (surface.Snapshot(), false, decidedFrame);
    }

    public void Dispose() => Release();

    /// <summary>Gives back the picture and the canvas it was drawn on; the next frame scaled draws them anew.</summary>
    public void Release()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
    }

    protected internal override void OnDisable() => Release();

    private static bool IsAnimating(Node node)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active && (children[i] is Graphic { IsAnimating: true } || IsAnimating(children[i])))
            {
                return true;
            }
        }

        return false;
    }

    private static void AddChildren(Node node, ref HashCode sum)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active)
            {
                sum.Add((child.Version, child.LocalMatrix, child.Size, child.Alpha, (child as Graphic)?.Depends));
                AddChildren(child, ref sum);
            }
        }
    }
}
