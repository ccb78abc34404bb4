namespace Klondike.Game.Rules;

/// <summary>Where a game stands.</summary>
public enum StateGame
{
    None,
    Prepare,
    Playing,
    Waiting,
    Winning,
    End,
    Fail,
}
