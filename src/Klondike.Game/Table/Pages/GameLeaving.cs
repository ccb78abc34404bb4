namespace Klondike.Game.Table.Pages;

/// <summary>The ways out of a running game that several pages offer.</summary>
public static class GameLeaving
{
    // What a warning may lead to before the player has either stayed or left.
    private static readonly UIType[] Warnings = [UIType.LoseRewardTip, UIType.GiveUpAdventureTip, UIType.Adventure];

    /// <summary>
    /// Warns of what would be lost; unless the player then stays, closes the page and leaves. The page stays open under a
    /// warning, so that a player who stays is asked again, but out of sight: one dialog shows at a time.
    /// </summary>
    public static void Leave(GamePage page, ScrShow.SourceEnum source, Action leave, bool isReplay = false)
    {
        bool hasLeft = false;
        ChessHandler.TryShowGameFailLossTip(
            source,
            _ =>
            {
                hasLeft = true;
                page.Close();
                leave();
            },
            isReplay,
            page.Close);
        if (!hasLeft && page is { IsOpening: true, IsClosing: false } && IsWarning())
        {
            page.SetVisible(false);
            page.BaseUI.StartRoutine(ShowAgainToAStayingPlayer(page));
        }
    }

    private static IEnumerator<Wait> ShowAgainToAStayingPlayer(GamePage page)
    {
        yield return Wait.Until(() => !IsWarning());
        if (page is { IsOpening: true, IsClosing: false })
        {
            page.SetVisible(true);
        }
    }

    // One that is going away no longer counts: the page comes back as it leaves, unless the next warning took its place.
    private static bool IsWarning() =>
        UIMgr.Inst.OpenPages.Any(page => !page.IsClosing && Array.IndexOf(Warnings, page.UIType) >= 0);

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
