using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>The widths of the four sides of a nine-slice picture that do not stretch.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture. It never changes, so all runs in a process share it.</summary>
public sealed class Sprite : IRasterSource
{
    private static readonly ConcurrentDictionary<(string Path, string Svg), Sprite> Shared = new();

    private readonly Lazy<SKPicture?> picture;

    private Sprite(string path, string svg)
    {
        Path = path;

        // Only the root element is read here; a run that draws nothing never pays for the rest.
        using var root = XmlReader.Create(new StringReader(svg), new() { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        Size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new(width, height),
            _ => throw new FormatException("The picture needs a width and a height, or a viewBox."),
        };
        Border = Numbers(root["data-slice"]) switch
        {
            [] => default,
            [var all] => new(all, all, all, all),
            [var sides, var ends] => new(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException("data-slice takes one, two or four numbers."),
        };
        picture = new(() => SvgReader.Read(svg));
    }

    /// <summary>"Atlas/name".</summary>
    public string Path { get; }

    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The native size, in design units.</summary>
    public Vector2 Size { get; }

    /// <summary>From the root's <c>data-slice</c>: "all", "left-and-right top-and-bottom" or "left top right bottom".</summary>
    public SliceBorder Border { get; }

    /// <summary>Whether the whole drawing can be read, not just its size.</summary>
    public bool IsDrawable => picture.Value is not null;

    /// <exception cref="FormatException">The root element gives no size or a bad border.</exception>
    /// <exception cref="XmlException">The text is not XML.</exception>
    public static Sprite FromSvg(string path, string svg) => Shared.GetOrAdd((path, svg), static key => new(key.Path, key.Svg));

    /// <summary>Draws the picture at that size into a new image, which the caller disposes.</summary>
    public SKImage Rasterize(int width, int height)
    {
        using var surface = Raster.NewSurface(width, height);
        if (picture.Value is { } drawing)
        {
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            surface.Canvas.DrawPicture(drawing);
        }

        return surface.Snapshot();
    }

    public override string ToString() => Path;

    private static float[] Numbers(string? text) => text is null || text.Contains('%')
        ? []
        : Array.ConvertAll(
            text.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            static number => float.Parse(number, CultureInfo.InvariantCulture));
}
