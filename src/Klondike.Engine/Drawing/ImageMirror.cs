using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Completes a sprite that is a half or a quarter of a symmetric picture, or mirrors every second tile.</summary>
public sealed class ImageMirror : Component
{
    private static readonly Vector2[][] CopiesByMode =
    [
        [new(1, 1), new(-1, 1)],
        [new(1, 1), new(1, -1)],
        [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)],
        [new(1, 1), new(-1, -1)],
        [new(1, 1), new(-1, -1)],
    ];

    /// <summary>The inverse modes turn the copy by half a turn instead of reflecting it.</summary>
    public enum MirrorModeType
    {
        Horizontal,
        Vertical,
        Quarter,
        HorizontalInverse,
        VerticalInverse,
    }

    public MirrorModeType MirrorMode { get; set => Show(ref field, value); }

    /// <summary>How each copy is scaled about the middle of the image.</summary>
    internal Vector2[] Copies => CopiesByMode[(int)MirrorMode];

    internal Vector2 NativeFactor => MirrorMode switch
    {
        MirrorModeType.Horizontal => new(2, 1),
        MirrorModeType.Vertical => new(1, 2),
        MirrorModeType.Quarter => new(2, 2),
        _ => Vector2.One,
    };

    public void SetNativeSize()
    {
        if (Node is Image { Sprite: not null } image)
        {
            image.AnchorMax = image.AnchorMin;
            image.SetNativeSize();
        }
    }

    /// <summary>The share of the image that shows the sprite as it is: the left, the top, or both.</summary>
    internal SKRect Original(SKRect whole) => MirrorMode switch
    {
        MirrorModeType.Horizontal or MirrorModeType.HorizontalInverse => whole with { Right = whole.MidX },
        MirrorModeType.Vertical or MirrorModeType.VerticalInverse => whole with { Bottom = whole.MidY },
        _ => whole with { Right = whole.MidX, Bottom = whole.MidY },
    };
}
