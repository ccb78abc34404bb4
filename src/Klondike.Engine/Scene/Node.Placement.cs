namespace Klondike.Engine.Scene;

// Where a node is. Y points up, angles are degrees counter-clockwise, and a node's local origin is its pivot.
public partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 DefaultSize = new(100);

    private Vector2 size = DefaultSize;
    private Vector2 sizeDelta = DefaultSize;
    private Axes autoSize;
    private Matrix3x2 world;
    private bool isWorldKnown;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>The point the node scales and turns about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Resize(value, Axes.Both); }

    /// <summary>
    /// The axes on which a label or a layout group takes the size of its content. Sizing an axis by hand ends that.
    /// </summary>
    public Axes AutoSize
    {
        get => autoSize;
        set
        {
            autoSize = value;
            OnAutoSizeChanged();
        }
    }

    /// <summary>A layout group leaves this child where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.OnChildResized();
        }
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    public Vector2 Scale { get; set => Move(ref field, value); } = Vector2.One;

    public float Rotation { get; set => Move(ref field, value); }

    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    public Vector2 Size { get => size; set => SizeDelta = value - AnchorSpan; }

    public float Width { get => size.X; set => Resize(sizeDelta with { X = value - AnchorSpan.X }, Axes.Horizontal); }

    public float Height { get => size.Y; set => Resize(sizeDelta with { Y = value - AnchorSpan.Y }, Axes.Vertical); }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * size, size);

    /// <summary>The upright box around the node's rectangle in the world.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (SizeDelta * (Vector2.One - Pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + AnchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position { get => WorldMatrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public Vector2 WorldScale
    {
        get => Scale * ParentScale;
        set => Scale = ParentScale is { X: not 0, Y: not 0 } outer ? value / outer : Scale;
    }

    public float WorldRotation
    {
        get => (Parent?.WorldRotation ?? 0) + (Rotation * ParentHandedness);
        set => Rotation = (value - (Parent?.WorldRotation ?? 0)) * ParentHandedness;
    }

    /// <summary>From the node's space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>From the node's space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!isWorldKnown)
            {
                world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isWorldKnown = true;
            }

            return world;
        }
    }

    private Vector2 ParentScale => Parent?.WorldScale ?? Vector2.One;

    private float ParentHandedness => ParentScale.X * ParentScale.Y < 0 ? -1 : 1;

    private Vector2 AnchorSpan => (AnchorMax - AnchorMin) * (Parent?.size ?? Vector2.Zero);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot) * Parent.size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no space of its own; every point is then its origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + ((max - min) * Pivot);
    }

    /// <summary>Takes the content's size on the axes of <see cref="AutoSize"/>.</summary>
    protected void FitTo(Vector2 content)
    {
        var wanted = content - AnchorSpan;
        Reshape(ref sizeDelta, new(
            (autoSize & Axes.Horizontal) != 0 ? wanted.X : sizeDelta.X,
            (autoSize & Axes.Vertical) != 0 ? wanted.Y : sizeDelta.Y));
    }

    protected virtual void OnAutoSizeChanged() { }

    /// <summary>A child changed its size or its pivot.</summary>
    protected virtual void OnChildResized() { }

    private void Resize(Vector2 delta, Axes given)
    {
        bool wasAuto = (autoSize & given) != 0;
        autoSize &= ~given;
        Reshape(ref sizeDelta, delta);
        if (wasAuto)
        {
            OnAutoSizeChanged();
        }
    }

    private void Move<T>(ref T store, T value)
    {
        if (Change(ref store, value))
        {
            ForgetWorld();
        }
    }

    private void Reshape(ref Vector2 store, Vector2 value)
    {
        if (Change(ref store, value))
        {
            Reshape();
            Parent?.OnChildResized();
        }
    }

    private void Reshape()
    {
        ForgetWorld();
        var former = size;
        size = AnchorSpan + SizeDelta;
        if (size != former)
        {
            // A size set from above changes what the node shows, though none of its own settings changed.
            MarkChanged();
            for (int i = 0; i < children.Count; i++)
            {
                children[i].Reshape();
            }

            Tell(static item => item.OnSizeChanged());
        }
    }

    private void ForgetWorld()
    {
        // A child's matrix is only ever known while its parent's is.
        if (isWorldKnown)
        {
            isWorldKnown = false;
            foreach (var child in children)
            {
                child.ForgetWorld();
            }
        }
    }
}
