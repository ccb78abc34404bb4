namespace Klondike.Engine.Controls;

/// <summary>The way scrolled content runs, from its start to its end.</summary>
public enum ScrollDirection
{
    TopToBottom,
    BottomToTop,
    LeftToRight,
    RightToLeft,
}
