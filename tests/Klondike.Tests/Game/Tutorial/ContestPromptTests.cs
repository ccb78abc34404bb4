/*
 * Checks when each contest's start page comes up by itself as the player goes home. The wins are
 * fed straight to the contest's data manager, then the game is entered and left, and the page is
 * looked for on the home page.
 */
using Klondike.Tests.Game.Events;

namespace Klondike.Tests.Game.Tutorial;

public sealed class ContestPromptTests
{
    [Theory]
    [InlineData("race", 14, false)]
    [InlineData("race", 15, true)]
    [InlineData("balloon", 14, false)]
    [InlineData("balloon", 15, true)]
    [InlineData("adventure", 9, false)]
    [InlineData("adventure", 10, true)]
    public void A_contest_asks_the_player_in_on_the_way_home_once_enough_games_are_won_today(string contest, int wins, bool isAsked)
    {
        using var game = Collector.Start(contest == "race" ? Competitor.Friday : Competitor.Monday, save =>
        {
            // The adventure is unlocked just for its own cases, so its page cannot answer for the
            // race or the balloon.
            save.General.HasShowRateUs = true;
            (save.Adventure.IsUnlock, save.Adventure.HasUnlockTip) = (contest == "adventure", false);
        });
        for (int win = 0; win < wins; win++)
        {
            switch (contest)
            {
                case "race":
                    RaceDataMgr.Inst.TryAddUnlockDailyWinCount(1);
                    break;
                case "balloon":
                    BalloonDataMgr.Inst.TryAddUnlockDailyWinCount(1);
                    break;
                default:
                    AdventureDataMgr.Inst.AddShowJoinTodayWinCount();
                    break;
            }
        }

        game.EnterGame();
        GameLeaving.GoHome("game_scr");
        game.WaitFor<BaseHomePage>();
        // A page that must stay away gets the same two seconds to appear as one that must come.
        game.Run(2);

        GamePage? prompt = contest switch
        {
            "race" => game.Find<RaceStartPage>(),
            "balloon" => game.Find<BalloonStartPage>(),
            _ => game.Find<AdventureStartPage>(),
        };
        Assert.Equal(isAsked, prompt is not null);
    }
}
