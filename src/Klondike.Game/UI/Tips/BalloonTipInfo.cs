namespace Klondike.Game.UI.Tips;

public enum BalloonStyle
{
    None,
    Hollow,
    TreasureBoxAllReward,
    RaceSkin,
}

/// <summary>Above, level with or below the target, or flush with its top or bottom.</summary>
public enum BalloonTipVerticalAlign
{
    None,
    Up,
    Center,
    Down,
    UpAligning,
    DownAligning,
}

/// <summary>Beside or in line with the target, or flush with its left or right side.</summary>
public enum BalloonTipHorizontalAlign
{
    None,
    Left,
    LeftAligning,
    Center,
    Right,
    RightAligning,
}

/// <summary>What a tooltip points at: a place in the world, and a size in canvas units.</summary>
public readonly record struct TipTarget(Vector2 Position, Vector2 Size)
{
    /// <summary>A node, taken as that share of its width and height.</summary>
    public static TipTarget Of(Node node, float widthShare = 0.5f, float heightShare = 0.5f) =>
        new(node.Position, node.Size * new Vector2(widthShare, heightShare));
}

/// <summary>What a tooltip shows, and where.</summary>
/// <param name="Path">One of the paths in <see cref="BalloonTipContent"/>.</param>
/// <param name="Space">Extra distance from the target.</param>
/// <param name="IsCached">Keeps the content for the next tip with the same path.</param>
/// <param name="Within">Where in the world a balloon above or below its target keeps across, such as a framed page's
/// paper; the screen's width, a little in from its sides, when not given. A balloon that would run out of its top or foot
/// opens on the target's other side.</param>
/// <param name="Covers">A part in the world, such as a bar under the target, that the balloon would rather cover whole
/// than cut: where its place would lie over some of it, the balloon grows over all of it instead.</param>
public readonly record struct BalloonTipInfo(
    string Path,
    object? Data,
    TipTarget Target,
    float Space = 25,
    BalloonTipVerticalAlign Vertical = BalloonTipVerticalAlign.Up,
    BalloonTipHorizontalAlign Horizontal = BalloonTipHorizontalAlign.Center,
    BalloonStyle Style = BalloonStyle.Hollow,
    bool IsCached = false,
    Rect? Within = null,
    Rect? Covers = null);
