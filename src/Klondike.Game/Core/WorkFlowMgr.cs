namespace Klondike.Game.Core;

/// <summary>Keeps the one instance of each flow.</summary>
public sealed class WorkFlowMgr : Singleton<WorkFlowMgr>
{
    private readonly Dictionary<Type, WorkFlow> workFlows = [];

    public static WorkFlowMgr Create() => new();

    /// <summary>The flow with freshly made works. A running flow keeps its position.</summary>
    public T GetWorkFlow<T>() where T : WorkFlow, new()
    {
        if (!workFlows.TryGetValue(typeof(T), out var flow))
        {
            workFlows[typeof(T)] = flow = new T();
        }

        flow.Build();
        return (T)flow;
    }

    /// <summary>Ends the flow if it is running. Its works are not rebuilt, so the one at work hears of it.</summary>
    public void Interrupt<T>() where T : WorkFlow => workFlows.GetValueOrDefault(typeof(T))?.InterruptFlow();

    public bool IsWorking<T>() where T : WorkFlow => workFlows.TryGetValue(typeof(T), out var flow) && flow.IsWorking;
}
