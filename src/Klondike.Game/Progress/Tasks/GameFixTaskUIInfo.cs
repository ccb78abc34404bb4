namespace Klondike.Game.Progress.Tasks;

/// <summary>The argument of the task page. The callback hears where the player wants to go.</summary>
public readonly record struct GameFixTaskUIInfo(Action<TaskSkipType>? Callback, ScrShow.SourceEnum Source, TaskContentType Type);
