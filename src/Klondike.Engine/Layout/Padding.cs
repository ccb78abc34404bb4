namespace Klondike.Engine.Layout;

/// <summary>The room a layout group leaves around its children.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
