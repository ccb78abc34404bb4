namespace Klondike.Engine.Typography;

/// <summary>Where a text's ink ends, for art that sets its letters itself and must keep them in a given width.</summary>
public static class TextInk
{
    /// <summary>How far right of its origin the text leaves a mark, at that size.</summary>
    public static float Right(string text, float size, FontWeight weight)
    {
        using var font = Typeface.Of(weight).At(size);
        font.MeasureText(text, out var bounds);
        return bounds.Right;
    }
}
