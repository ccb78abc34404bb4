namespace Klondike.Game.Core;

/// <summary>One step of a <see cref="WorkFlow"/>. It ends itself with <see cref="Finish"/>, at once or later.</summary>
public abstract class Work
{
    private WorkFlow? workFlow;

    public void Init(WorkFlow flow) => workFlow = flow;

    public virtual bool CanWork() => true;

    public virtual void Enter() { }

    public virtual void DoWork() { }

    /// <summary>The flow leaves this work, because it finished or the flow was interrupted.</summary>
    public virtual void Exit() { }

    /// <summary>This work could have run next but was passed over.</summary>
    public virtual void Skip() { }

    protected virtual void Finish() => workFlow?.NextWork();
}
