namespace Klondike.Engine.Drawing;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches; a sprite without a border is simple.</summary>
    Sliced,

    /// <summary>Repeated at its native size from the lower left corner.</summary>
    Tiled,
}

/// <summary>Where the shown share of an image begins.</summary>
public enum FillMethod
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A ring or pie, from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
