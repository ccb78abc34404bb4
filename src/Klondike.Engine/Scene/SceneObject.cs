namespace Klondike.Engine.Scene;

/// <summary>What nodes and components share: the life-cycle hooks and the ownership of routines.</summary>
public abstract class SceneObject
{
    private bool ownsRoutines;

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal App App { get; } = App.Current;

    /// <summary>The routine stops when its node is deactivated or its owner destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        ownsRoutines = true;
        return Routine.Start(steps, this);
    }

    /// <summary>Runs the action after a wait, as a routine of this object.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Delayed(seconds, action));

    public void StopRoutines()
    {
        if (ownsRoutines)
        {
            ownsRoutines = false;
            App.Routines.StopOwnedBy(this);
        }
    }

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => App.Scene.Doom(this);

    public abstract void DestroyNow();

    internal void SetLive(bool isLive)
    {
        if (IsLive != isLive)
        {
            IsLive = isLive;
            App.Scene.LivenessChanged(this);
            Guard.Run(this, isLive ? static self => self.OnEnable() : static self => self.OnDisable());
        }
    }

    /// <summary>Makes a fresh copy an object that has yet to be enabled.</summary>
    internal void ForgetLife() => (IsLive, ownsRoutines) = (false, false);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopRoutines();
        Guard.Run(this, static self => self.OnDestroy());
    }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Once a frame while live.</summary>
    protected internal virtual void Update() { }

    /// <summary>Once a frame while live, after routines, tweens and animations.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>The node's rectangle changed its size.</summary>
    protected internal virtual void OnSizeChanged() { }

    /// <summary>A child of the node was added, removed, moved among its siblings, activated or deactivated.</summary>
    protected internal virtual void OnChildrenChanged() { }

    protected internal virtual void OnDestroy() { }
}
