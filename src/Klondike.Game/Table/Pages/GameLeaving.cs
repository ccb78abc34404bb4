namespace Klondike.Game.Table.Pages;

/// <summary>The ways out of a running game that several pages offer.</summary>
public static class GameLeaving
{
    /// <summary>Warns of what would be lost; unless the player then stays, closes the page and leaves.</summary>
    public static void Leave(GamePage page, ScrShow.SourceEnum source, Action leave, bool isReplay = false) =>
        ChessHandler.TryShowGameFailLossTip(
            source,
            _ =>
            {
                page.Close();
                leave();
            },
            isReplay,
            page.Close);

    /// <summary>Deals another game of the current type.</summary>
    public static void NewGame() => ChessMgr.Inst.ContinueNewGame(InterAdPosition.GameNext);

    /// <summary>Gives the game up and returns to the view that it belongs to.</summary>
    public static void GoHome(ScrShow.SourceEnum source)
    {
        ChessMgr.Inst.GameExit();
    }
}
