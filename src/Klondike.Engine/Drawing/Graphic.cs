namespace Klondike.Engine.Drawing;

/// <summary>A node that draws something. The pointer passes through it unless it is made a raycast target.</summary>
public abstract class Graphic : Node
{
    internal const float Anywhere = 100_000;

    /// <summary>Multiplies what this node draws; its children are not affected.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Opacity of this node alone, apart from its colour. At 0 it is not drawn but can still be hit.</summary>
    public float RendererAlpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When false this node is neither drawn nor hit; its children still are.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>How far drawing may reach beyond the rectangle. With 0 the node is skipped while out of sight.</summary>
    internal virtual float Overhang => 120;

    protected internal abstract void Draw(DrawContext context);
}
