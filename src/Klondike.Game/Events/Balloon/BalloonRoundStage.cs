namespace Klondike.Game.Events.Balloon;

/// <summary>How far a round of the balloon race has come.</summary>
public enum BalloonRoundStage
{
    None,
    Prepare,
    Run,
    End,
}
