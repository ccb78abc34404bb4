namespace Klondike.Game.Progress.Tasks;

/// <summary>The two lists of tasks.</summary>
public enum TaskContentType
{
    None,
    Daily,
    Weekly,
}
