using Klondike.Workbench.Monkeys;

namespace Klondike.Tests.Workbench;

public sealed class MonkeySearchTests
{
    /// <summary>
    /// The way out of a journey level during an adventure round is five taps in one order, through three dialogs: the back
    /// menu's New Game, the lost treats' Confirm, the adventure's Confirm and the islands' Close. A search that took the
    /// choices of a closing dialog for tried, while it held the pointer, passed over the Confirms for good.
    /// </summary>
    [Fact]
    public void The_search_for_another_game_gets_out_of_a_journey_level_of_a_running_adventure_round()
    {
        List<int> stuck = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            using var game = GameSession.Start(save =>
            {
                (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (160, true, true);
                (save.Adventure.IsUnlock, save.Adventure.HasUnlockTip) = (true, false);
                (save.Adventure.HasShowInfo, save.Adventure.HasShowFirstOpenTutor) = (true, true);
            });
            AdventureDataMgr.Inst.StartRound();
            game.EnterGame(GameType.Journey);
            GemDataManager.Instance.AddRewardGem(3, isInGame: true);
            try
            {
                new Monkey(game, new Random(seed)).PlayARound();
            }
            catch (TimeoutException)
            {
                stuck.Add(seed);
            }
        }

        Assert.Empty(stuck);
    }
}
