namespace Klondike.Game.Progress.Tasks;

/// <summary>Task progress that the player has not been shown yet.</summary>
public sealed class GameFixTaskResult
{
    public int ExperienceTo;
    public int ExperienceFrom; // -1 in older saves means unset
    public List<int> FinishingTasks = []; // in the order they were finished
}
