namespace Klondike.Engine.Scene;

/// <summary>Behaviour attached to a node. It is live while it is enabled and its node is active in the scene.</summary>
public abstract class Component : SceneObject
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool IsAttached => node is not null;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                App.NeedsRedraw = true;
                if (this is Canvas)
                {
                    App.Rearrange();
                }

                node?.Restyle();
                Refresh();
            }
        }
    } = true;

    public sealed override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            Enabled = false;
            MarkDestroyed();
            node?.Detach(this);
        }
    }

    internal void AttachTo(Node owner)
    {
        node = owner;
        OnAttached();
        Refresh();
    }

    internal void Refresh() => SetLive(Enabled && node is { IsLive: true });

    /// <summary>Stores a value that shows in the picture.</summary>
    protected void Show<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
        {
            if (IsLive)
            {
                App.NeedsRedraw = true;
            }

            node?.Restyle();
        }

        store = value;
    }

    /// <summary>Once, when <see cref="Node"/> becomes known, whether or not that node is active.</summary>
    protected virtual void OnAttached() { }
}
