namespace Klondike.Game.Table.Performance;

/// <summary>The animation of one command: forward when it was done, backward when it is undone.</summary>
public abstract class BasePerformance : IPoolObject
{
    private bool hasStart;

    public bool InPool { get; set; }

    public BaseCmd BaseCmd { get; private set; } = null!;

    public bool IsDone { get; private set; }

    protected ChessViewMgr Root { get; private set; } = null!;

    /// <summary>Seconds played, the frame of the start included.</summary>
    protected float Elapsed { get; private set; }

    public void Init(ChessViewMgr root, BaseCmd cmd) => (Root, BaseCmd) = (root, cmd);

    public virtual void Release() => (Root, BaseCmd, IsDone, hasStart, Elapsed) = (null!, null!, false, false, 0);

    public void Tick(float delta)
    {
        if (!IsDone && !hasStart)
        {
            // Set first, so that a start that fails half way is still cleaned up after.
            hasStart = true;
            if (BaseCmd.IsUndoCmd)
            {
                BackStart();
            }
            else
            {
                ForwardStart();
            }
        }

        Elapsed += delta;
        if (IsDone)
        {
            return;
        }

        if (BaseCmd.IsUndoCmd)
        {
            BackTick();
        }
        else
        {
            ForwardTick();
        }
    }

    /// <summary>Ends the performance early. One that has started gets to clean up.</summary>
    public void Break()
    {
        if (hasStart && !BaseCmd.IsUndoCmd)
        {
            Guard.Run(ForwardDone);
        }

        IsDone = true;
    }

    protected abstract void ForwardStart();

    protected virtual void ForwardTick() { }

    /// <summary>Runs once, however a forward play ends.</summary>
    protected virtual void OnForwardDone() { }

    protected virtual void BackStart() => BackDone();

    protected virtual void BackTick() { }

    protected void ForwardDone()
    {
        if (!IsDone)
        {
            IsDone = true;
            OnForwardDone();
        }
    }

    protected void BackDone() => IsDone = true;
}

/// <summary>A performance and the class of its command.</summary>
public abstract class BasePerformance<TCmd> : BasePerformance where TCmd : BaseCmd
{
    protected TCmd Cmd => (TCmd)BaseCmd;
}
