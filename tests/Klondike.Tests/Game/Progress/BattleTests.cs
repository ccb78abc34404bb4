/*
 * Plays out the battle mode against its simulated opponent through the shared BattleDataMgr.Inst:
 * how its level moves, how fast it fills its steps, when time runs out, and when the mode is open.
 * Each test starts its own GameSession before touching that instance and disposes it at the end,
 * so a session has to exist before Battle is read.
 */
namespace Klondike.Tests.Game.Progress;

public sealed class BattleTests
{
    private const int UnlistedDeal = -1;

    private static BattleDataMgr Battle => BattleDataMgr.Inst;

    // A win, a loss to the opponent, or a game given up; and the level after each.
    [Theory]
    [InlineData("wwwwwww", "1234444")]
    [InlineData("wwlwwgwwwlll", "121111222100")]
    public void The_opponent_rises_with_wins_and_falls_with_losses(string games, string levels)
    {
        // The level starts at 0, stops at 4 and never drops below 0 here. After a loss it takes
        // three wins to rise again, and a game given up between them changes nothing: l, w, w, g,
        // w reads 1, 1, 1, 1, 2.
        using var game = GameSession.Start();

        string seen = string.Concat(games.Select(outcome =>
        {
            (outcome == 'w' ? BattleHandler.OnGameWin : (Action)(() => BattleHandler.OnGameFail(outcome == 'l')))();
            return Battle.BattleAiLevel;
        }));

        Assert.Equal(levels, seen);
    }

    [Fact]
    public void The_opponent_moves_steadily_and_then_fills_quickly()
    {
        using var game = GameSession.Start();
        Battle.OnBattleBegin(UnlistedDeal);

        // The opponent is updated before it is asked about failure, in rising time. It makes 21
        // steps per 300 seconds up to 600, then 5 per half second: 42, 47, 52, and only 52 is a
        // defeat.
        var course = ((float[])[300, 600, 600.5f, 601]).Select(seconds =>
            (Battle.UpdateBattleFakePlayer(seconds) ? Battle.BattleFakePlayer!.Step : 0, Battle.IsBattleFail(seconds)));

        Assert.Equal([(21, false), (42, false), (47, false), (52, true)], course);
    }

    [Theory]
    [InlineData(StateGame.Playing, false, 1)]
    [InlineData(StateGame.Waiting, true, 2)]
    [InlineData(StateGame.End, false, 2)]
    public void Time_runs_out_only_over_a_game_still_being_played(StateGame state, bool isAutoFilling, int level)
    {
        using var game = GameSession.Start(save => save.Battle.BattleAiLevel = 2);
        var deal = new CardDataInfo(-1, UnlistedDeal, "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ", -1, "");
        ChessDataMgr.Inst.Load(GameType.Battle, PlayType.Normal, PassLimitType.None, false, true, deal);
        ChessDataMgr.Inst.BattleData.TimeStart();

        GameData.Data.GameState = state;
        if (isAutoFilling)
        {
            Messager.Dispatch(MessageCmd.OnStartAutoFill);
        }

        game.Pass(TimeSpan.FromHours(1));
        Assert.Equal(level, Battle.BattleAiLevel);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    public void Only_an_old_save_that_knew_battles_has_them(int dataCode, bool hasSeenGuide, bool isOpen)
    {
        using var game = GameSession.Start(save => (save.Battle.DataCode, save.Battle.HasShowGuide) = (dataCode, hasSeenGuide));

        Assert.Equal(isOpen, Battle.IsOpen);
    }
}
