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

    /// <summary>Left to chance, the guided deal was hardly ever both offered and won, and its result page never seen.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_who_takes_the_guide_plays_the_guided_deal_to_its_result(int seed)
    {
        using var game = GameSession.Start(kit: new { country = "DE" }, offersTutors: true);
        var monkey = new Monkey(game, new Random(seed)) { TakesTheGuide = true };
        for (int step = 0; step < 6000 && !monkey.Seen.Pages.Contains(UIType.TutorialResult); step++)
        {
            monkey.Step();
        }

        Assert.Contains(UIType.TutorialResult, monkey.Seen.Pages);
        Assert.True(NormalModeData.Data.HasShowTutorial);
    }

    /// <summary>
    /// The diary opens only once a date's whole challenge is won; a searching monkey took any game, and hardly ever played a
    /// date through. Its taps are random, so the steps it needs change with any page it passes on the way (1,800 to 4,400
    /// for the second seed).
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_of_the_day_plays_its_challenge_through_to_the_diary(int seed)
    {
        using var game = GameSession.Start(save =>
        {
            (save.NormalMode.WinCount, save.NormalMode.HasShowTutorial, save.General.HasShowRateUs) = (118, true, true);
            (save.Dc.HasShowDcWelcome, save.Dc.HasShowBuffDcCompensateGuide, save.Dc.HasShowDcInfo) = (true, true, true);
            save.Dc.DateTimeStages[new HeadlessOptions().Start.TimestampDays()] = DcDataDefine.StageCount - 2;
        });
        var monkey = new Monkey(game, new Random(seed)) { IsDiligent = true, PlaysTheDay = true };
        for (int step = 0; step < 6000 && !monkey.Seen.Pages.Contains(UIType.DcDiary); step++)
        {
            monkey.Step();
        }

        Assert.Contains(UIType.DcDiary, monkey.Seen.Pages);
    }
}
