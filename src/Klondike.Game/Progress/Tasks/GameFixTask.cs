namespace Klondike.Game.Progress.Tasks;

/// <summary>A goal of the day or the week: a threshold on one saved counter.</summary>
public sealed record GameFixTask(
    int Id,
    int Limit,
    int Experience,
    string Description,
    GameFixTaskType Type,
    TaskSkipType SkipType,
    TaskContentType ContentType)
{
    internal Func<TaskStoreData, int>? Counter { get; } = TaskKind.CounterOf(ContentType, Type);

    public int GetProcess() => Math.Min(Counter?.Invoke(TaskStoreData.Data) ?? 0, Limit);

    /// <summary>Whether the player has the feature that this task is about.</summary>
    public bool IsUnlock() => TaskKind.IsUnlock(Type);

    public bool IsFinished() => GetProcess() >= Limit;

    public string GetProcessDesc() => $"{GetProcess()}/{Limit}";

    public LangInfo GetDescription() => new(LangType.String1, Description, Str0: $"{Limit}");
}
