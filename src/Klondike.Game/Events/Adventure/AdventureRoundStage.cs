namespace Klondike.Game.Events.Adventure;

/// <summary>How far a round of the adventure has come.</summary>
public enum AdventureRoundStage
{
    None,
    Prepare,
    Run,
    End,
}
