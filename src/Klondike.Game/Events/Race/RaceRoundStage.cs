namespace Klondike.Game.Events.Race;

/// <summary>How far a round of the race has come.</summary>
public enum RaceRoundStage
{
    None,
    Prepare,
    Run,
    End,
}
