using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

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
                document.Settings.TypefaceProviders = [new OwnFont()];
                return document.FromSvg(svg);
            }
            catch (XmlException)
            {
                return null;
            }
        }
    }

    /// <summary>Text in a picture is set in the game's font whatever it asks for, so it looks the same everywhere.</summary>
    private sealed class OwnFont : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            Typeface.Of(fontWeight >= SKFontStyleWeight.Bold ? FontWeight.ExtraBold : FontWeight.SemiBold).Outlines;
    }
}
