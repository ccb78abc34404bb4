namespace Klondike.Game.Progress.Tasks;

/// <summary>Where a task's go button leads.</summary>
public enum TaskSkipType
{
    None = 0,
    Journey = 1,
    Dc = 2,
    Deck = 3,
}
