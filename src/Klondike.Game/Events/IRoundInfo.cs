namespace Klondike.Game.Events;

/// <summary>The argument of a round's page.</summary>
public interface IRoundInfo
{
    ScrShow.SourceEnum Source { get; }

    /// <summary>Runs when the page closes, with how it ended.</summary>
    Action<FinishType>? Callback { get; }

    /// <summary>Runs when the player starts a game from the page.</summary>
    Action? OpenGameCallback { get; }

    GameType ContinueGameType { get; }

    bool IsContinue { get; }
}
