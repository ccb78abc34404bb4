namespace Klondike.Game.UI.TextEffects;

/// <summary>Underlines each line of the label it is attached to, or chosen ranges of its characters.</summary>
public sealed class TextUnderLine : Component, ITextDecoration
{
    public float LineHeight { get; init; } = 1.5f;

    /// <summary>How far below the bottom of a line of text the line lies.</summary>
    public float LineOffset { get; init; }

    public Color LineColor { get; init; } = Color.White;

    /// <summary>The first and last characters of the ranges to underline, in either order; null for the whole text.</summary>
    public IReadOnlyList<(int X, int Y)>? CustomLineIndexArray { get; init; }

    public void Decorate(TextLayout layout, List<(Rect Box, Color Color)> bars)
    {
        for (int range = 0; range < (CustomLineIndexArray?.Count ?? 1); range++)
        {
            var (x, y) = CustomLineIndexArray?[range] ?? (0, layout.Text.Length);
            for (int line = 0; line < layout.Lines.Count; line++)
            {
                if (layout.BoxOnLine(line, Math.Min(x, y), Math.Max(x, y) + 1) is { } box)
                {
                    bars.Add((Rect.Around(new(box.Center.X, box.Min.Y - LineOffset), new(box.Width, LineHeight)), LineColor));
                }
            }
        }
    }
}
