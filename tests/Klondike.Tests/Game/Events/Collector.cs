namespace Klondike.Tests.Game.Events;

/// <summary>Plays games on the bare rules, with the collection events' hooks in the controller's order.</summary>
internal static class Collector
{
    private const string AnyDeal = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static ChessDataMgr Chess => ChessDataMgr.Inst;

    /// <summary>A game in which all the collection events are unlocked.</summary>
    public static GameSession Start(DateTime? at = null, Action<StoreRoot>? save = null, Vector2? screen = null) => GameSession.Start(
        root =>
        {
            root.NormalMode.WinCount = 120;
            save?.Invoke(root);
        },
        // Only the classic experiment keeps a game across a relaunch.
        kit: new { experiments = new { Plan = "0506" }, country = "US" },
        options: Options(at, screen));

    private static HeadlessOptions Options(DateTime? at, Vector2? screen)
    {
        var options = new HeadlessOptions();
        return options with { Start = at ?? options.Start, ScreenSize = screen ?? options.ScreenSize };
    }

    public static void Deal()
    {
        ChessHandler.CleanupMonthlyFestival();
        Chess.Cleanup();
        Chess.Load(GameType.Random, PlayType.Normal, PassLimitType.None, false, true, new CardDataInfo(-1, 1, AnyDeal, -1, ""));
        ChessHandler.LoadMonthlyFestival();
        ChessHandler.LoadMiner();
        ChessHandler.LoadMonopoly();
        ValmereBuffDataManager.Instance.RecordGameSessionBuffProgress();
        ValmereLetterHandler.TryStartGameSession();
    }

    public static void Restore()
    {
        Assert.True(Chess.RestoreGame());
        ChessHandler.RestoreMonthlyFestival();
        ValmereLetterHandler.CheckGameSessionDataAtRestore();
    }

    /// <summary>Pulls every card onto the foundations, which collects all that the game holds.</summary>
    public static void ClearTable()
    {
        Chess.CardOperated += Collect;
        var cards = Chess.GetAutoFillCards();
        cards.ForEach(card => card.IsUnlock = true);
        cards.ForEach(card => Chess.DoFinalMove(CardOperateType.AutoFill, Chess.TryCollect(card, includeLocked: true)!));
        Chess.CardOperated -= Collect;
    }

    public static void Settle()
    {
        NormalModeData.Data.WinCount++;
        ChessHandler.OnGameWinForMonthlyFestival();
        ChessHandler.OnGameWinForMiner();
        ChessHandler.OnGameWinForMonopoly();
        ChessHandler.OnGameWinForValmereBuff();
        ValmereLetterHandler.SettleValmereLetterDataAtGameWin();
        ValmereBuffDataManager.Instance.TryOpenValmereBuffOnGameWin();
        ValmereLetterDataMgr.Inst.TryOpenValmereLetterOnGameWin();
        ChessHandler.CleanupMonthlyFestival();
        Chess.Cleanup();
    }

    public static void Win()
    {
        Deal();
        ClearTable();
        Settle();
    }

    public static void WinUntil(Func<bool> isDone)
    {
        for (int wins = 0; !isDone(); wins++)
        {
            Assert.InRange(wins, 0, 400);
            Win();
        }
    }

    /// <summary>The number of props and diamonds owned.</summary>
    public static long Wealth() =>
        new[] { PropType.Hint, PropType.Undo, PropType.MagicWand, PropType.Diamond }.Sum(PropDataManager.Inst.GetPropCount);

    /// <summary>Asserts that claiming pays, and that claiming again, before or after a relaunch, does not.</summary>
    public static void AssertPaysOnce(this GameSession game, Action claim)
    {
        long before = Wealth();
        claim();
        long paid = Wealth();
        Assert.True(paid > before);
        claim();
        game.Relaunch();
        claim();
        Assert.Equal(paid, Wealth());
    }

    private static void Collect(CardOperateInfo info)
    {
        ChessHandler.TryCollectShard(info);
        ValmereLetterHandler.TryCollectLetter(info);
    }
}
