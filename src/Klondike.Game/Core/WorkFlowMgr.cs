namespace Klondike.Game.Core;

/// <summary>Keeps the one instance of each flow.</summary>
public sealed class WorkFlowMgr : Singleton<WorkFlowMgr>
{
    private readonly Dictionary<Type, WorkFlow> workFlows = [];

    public static WorkFlowMgr Create() => new();

    /// <summary>The one flow of its kind in this run, made at the first call. Asking leaves it as it stands.</summary>
    public T GetWorkFlow<T>() where T : WorkFlow, new()
    {
        if (!workFlows.TryGetValue(typeof(T), out var flow))
        {
            workFlows[typeof(T)] = flow = new T();
        }

        return (T)flow;
    }

    /// <summary>Ends the flow if it is running; the work at work hears of it.</summary>
    public void Interrupt<T>() where T : WorkFlow => workFlows.GetValueOrDefault(typeof(T))?.InterruptFlow();

    public bool IsWorking<T>() where T : WorkFlow => workFlows.TryGetValue(typeof(T), out var flow) && flow.IsWorking;
}
