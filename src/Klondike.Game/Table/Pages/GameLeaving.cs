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
        var type = Contains.NowGameType;
        ChessMgr.Inst.GameExit();
        if (type == GameType.DailyChallenge)
        {
            HomeViewMgr.Inst.GameExit(HomeType.Dc, false, new BuffDcNodeInfo(source, IsShowCoinFly: false));
        }
        else
        {
            HomeViewMgr.Inst.GameExit(type == GameType.Journey ? HomeType.Journey : HomeType.Home, false, new UiInfo { Source = source });
        }
    }
}
