namespace Klondike.Game.UI.TextEffects;

public enum LineEffectType
{
    None,
    Outline,
}

/// <summary>Draws one line, optionally outlined, under the whole text of the label it is attached to.</summary>
public sealed class TextUnderLineEffect : Component, ITextDecoration
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The gap between the last baseline and the line.</summary>
    public float Space { get; init; } = 8;

    public float LineHeight { get; init; } = 3;

    public LineEffectType LineEffect { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public Vector2 OutlineOffset { get; init; } = Vector2.One;

    public void Decorate(TextLayout layout, List<(Rect Box, Color Color)> bars)
    {
        float left = float.MaxValue;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            left = Math.Min(left, layout.Lines[i].Box.Min.X);
        }

        var line = new Rect(new(left, layout.Lines[^1].Baseline - Space - LineHeight), new(layout.Size.X, LineHeight));
        if (LineEffect == LineEffectType.Outline)
        {
            bars.Add((Rect.Between(line.Min - OutlineOffset, line.Max + OutlineOffset), OutlineColor));
        }

        bars.Add((line, Color));
    }
}
