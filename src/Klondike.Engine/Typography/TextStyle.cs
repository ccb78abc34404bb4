namespace Klondike.Engine.Typography;

/// <summary>A stroke around the letters, <paramref name="Width"/> units beyond their edge.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the letters and their outline behind them; y points up.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);

/// <summary>Shades each line from top to bottom, in place of the label's colour.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

/// <summary>A named look for labels. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(FontWeight Weight, float Size, Color Color)
{
    /// <summary>Text that does not fit its box shrinks down to this size. Null keeps the size.</summary>
    public float? MinSize { get; init; }

    public bool Wraps { get; init; } = true;

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }

    public TextGradient? Gradient { get; init; }
}
