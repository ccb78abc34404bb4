namespace Klondike.Engine.Scene;

/// <summary>
/// A rectangle in the scene tree. Pictures, texts and controls are kinds of node; other behaviour is attached as
/// components. Later siblings draw over earlier ones.
/// </summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private int hiddenArrangement = -1;
    private bool isInHiddenCanvas;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Counts the changes to how this node looks, so that drawing can tell which pixels to draw anew.</summary>
    internal int Version { get; private set; }

    /// <summary>Counts the frames asked for by <see cref="DrawSettled"/>, apart from <see cref="Version"/>.</summary>
    internal int Settlings { get; private set; }

    /// <summary>The device pixels that the node and everything drawn with it reached when the frame was listed.</summary>
    internal (int Frame, Rect Pixels) ListedReach { get; set; }

    /// <summary>
    /// Whether anything that this node or a node below it shows changed since the listing of a frame last went through
    /// it; until then, the entries that the last listing made for it still hold.
    /// </summary>
    internal bool HasChangedWithin { get; set; } = true;

    /// <summary>Where the entries of the node and all below it lie in the list of the frame listed last.</summary>
    internal (int Frame, int From, int Count) ListedRun { get; set; }

    /// <summary>What the node was listed for, the last time that it was; a field, as it is compared where it lies.</summary>
    internal ListedSetting ListedFor;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The first of its components that is a canvas, which drawing asks of every node in every frame.</summary>
    internal Canvas? OwnCanvas { get; private set; }
    /// <summary>The node's own switch. It is live when it and all its ancestors up to the world's root are active.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshLiveness();
                Parent?.ChildrenChanged();
            }
        }
    } = true;

    /// <summary>Live, and not inside a hidden canvas.</summary>
    public bool IsShown => IsLive && !IsInHiddenCanvas;

    /// <summary>
    /// Kept while the scene's arrangement stays, as what hides a canvas or moves a node rearranges it: figures and lists
    /// under a hidden page ask this in every frame.
    /// </summary>
    private bool IsInHiddenCanvas
    {
        get
        {
            if (hiddenArrangement != App.Arrangement)
            {
                isInHiddenCanvas = OwnCanvas is { Enabled: false } || Parent?.IsInHiddenCanvas == true;
                hiddenArrangement = App.Arrangement;
            }

            return isInHiddenCanvas;
        }
    }

    /// <summary>Opacity of this node and everything below it.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When false, the pointer passes through this node and everything below it.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the pointer can hit this node's own rectangle.</summary>
    public bool RaycastTarget { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.ChildrenChanged();
            }
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Appends a child, which keeps its anchors and local placement, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another parent's children.</summary>
    /// <param name="keepWorld">Keep the size and the place, scale and angle in the world rather than the local ones.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{this} cannot become its own descendant.");
        }

        var (position, scale, rotation, size) = (Position, WorldScale, WorldRotation, Size);
        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorld)
        {
            (Size, WorldScale, WorldRotation) = (size, scale, rotation);
        }

        Reshape();
        if (keepWorld)
        {
            Position = position;
        }

        RefreshLiveness();
        former?.ChildrenChanged();
        parent?.ChildrenChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public T Attach<T>(T component) where T : Component
    {
        components.Add(component);
        OwnCanvas ??= component as Canvas;
        if (component is Canvas)
        {
            App.Rearrange();
        }

        component.AttachTo(this);
        Invalidate();
        return component;
    }

    /// <summary>This node itself if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        var found = this as T;
        for (int i = 0; found is null && i < components.Count; i++)
        {
            found = components[i] as T;
        }

        return found;
    }

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every node and component of that type from here down, active or not, in tree order.</summary>
    public IEnumerable<T> GetAll<T>() where T : class =>
        components.Prepend<SceneObject>(this).OfType<T>().Concat(children.SelectMany(child => child.GetAll<T>()));

    /// <summary>
    /// The first of <see cref="GetAll{T}"/> that passes the test, or null. It makes no garbage, for what looks in every
    /// frame.
    /// </summary>
    public T? Find<T>(Func<T, bool> test) where T : class
    {
        if (this is T self && test(self))
        {
            return self;
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T part && test(part))
            {
                return part;
            }
        }

        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Find(test) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        MarkDestroyed();
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        DestroyChildren();
        SetParent(null);
    }

    /// <summary>Stops the routines of this node, of its components and of everything below it.</summary>
    public void StopRoutinesWithin()
    {
        Tell(static item => item.StopRoutines());
        for (int i = 0; i < children.Count; i++)
        {
            children[i].StopRoutinesWithin();
        }
    }

    /// <summary>Destroys all children at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }
    }

    /// <summary>Asks for a new picture, if this node can be seen.</summary>
    public void Invalidate()
    {
        Version++;
        MarkChanged();
        if (IsShown)
        {
            App.NeedsRedraw = true;
        }
    }

    public override string ToString()
    {
        string name = Name.Length > 0 ? Name : GetType().Name;
        return Parent is { isRoot: false } ? $"{Parent}/{name}" : name;
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        RefreshLiveness();
    }

    internal void ForgetParent() => Parent = null;

    /// <summary>Something that this node shows changed elsewhere, as in one of its components.</summary>
    internal void Restyle()
    {
        Version++;
        MarkChanged();
    }

    /// <summary>Asks for the next frame to draw this node anew, though nothing that it shows was set.</summary>
    internal void DrawAgain()
    {
        Version++;
        MarkChanged();
        App.NeedsRedraw = true;
    }

    /// <summary>
    /// Asks for the next frame to draw this node anew because it has settled: it then shows the same, only finer, as a
    /// picture drawn at its exact size once it has stopped growing.
    /// </summary>
    internal void DrawSettled()
    {
        Settlings++;
        MarkChanged();
        App.NeedsRedraw = true;
    }

    /// <summary>As <see cref="DrawSettled"/>, from the frame being listed, which draws it already.</summary>
    internal void Resettle()
    {
        Settlings++;
        MarkChanged();
    }

    /// <summary>Has the next listing go through this node and its ancestors again.</summary>
    internal void MarkChanged()
    {
        // Up to the root every time: a node that the listing did not reach, as one hidden, keeps its mark meanwhile.
        for (var node = this; node is not null; node = node.Parent)
        {
            node.HasChangedWithin = true;
        }
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        OwnCanvas = OwnCanvas == component ? Get<Canvas>() : OwnCanvas;
        if (component is Canvas)
        {
            App.Rearrange();
        }
    }

    /// <summary>Stores a value that shows in the picture; true when it differs from the old one.</summary>
    protected bool Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
        {
            return false;
        }

        store = value;
        Invalidate();
        return true;
    }

    private void RefreshLiveness()
    {
        bool isLive = Active && (isRoot || Parent is { IsLive: true });
        if (isLive == IsLive)
        {
            return;
        }

        App.NeedsRedraw = true;
        if (!isLive)
        {
            Tell(static item => item.StopRoutines());
        }

        SetLive(isLive);
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        // A hook may rearrange the children while they are being told.
        foreach (var child in children.Count == 0 ? [] : children.ToArray())
        {
            child.RefreshLiveness();
        }
    }

    private void ChildrenChanged()
    {
        App.Rearrange();
        Invalidate();
        Tell(static item => item.OnChildrenChanged());
    }

    private void Tell(Action<SceneObject> hook)
    {
        Guard.Run(this, hook);
        for (int i = 0; i < components.Count; i++)
        {
            Guard.Run(components[i], hook);
        }
    }
}
