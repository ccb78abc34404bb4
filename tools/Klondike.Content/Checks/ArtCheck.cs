/*
 * Parses each SVG below the art source folder into a sprite and reports at most one problem for a
 * file, the first rule it breaks.
 */
using System.Xml;

namespace Klondike.Content.Checks;

/// <summary>Every picture has a size, can be drawn, and has room for its slice border.</summary>
public sealed class ArtCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (string file in Directory.EnumerateFiles(report.Paths.Source("art"), "*.svg", SearchOption.AllDirectories))
        {
            if (FaultOf(file) is { } fault)
            {
                report.Problems.Add(new(file, 0, "", fault));
            }
        }
    }

    private static string? FaultOf(string file)
    {
        try
        {
            var sprite = Sprite.FromSvg(file, File.ReadAllText(file));
            var (left, top, right, bottom) = sprite.Border;
            // Opposite borders are summed: in a picture 10 wide, 5 and 5 pass, but 5 and 6 fail.
            return !sprite.IsDrawable ? "the picture cannot be drawn"
                : left + right > sprite.Size.X || top + bottom > sprite.Size.Y ? "the slice border is larger than the picture"
                : null;
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            // Only parse failures become problems; an error while reading the file ends the run.
            return error.Message;
        }
    }
}
