/*
 * Separate bits, so that one axis can be cleared alone.
 */
namespace Klondike.Engine.Scene;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
