using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Klondike.Engine.Drawing;

/// <summary>Turns SVG text into a recorded drawing.</summary>
internal static class SvgReader
{
    // The SVG library keeps tables of its own that two threads must not fill at once.
    private static readonly Lock Gate = new();

    public static SKPicture? Read(string svg)
    {
        lock (Gate)
        {
            try
            {
                // Not disposed: that would take the picture with it.
                var document = new SKSvg();
                return document.FromSvg(svg);
            }
            catch (XmlException)
            {
                return null;
            }
        }
    }
}
