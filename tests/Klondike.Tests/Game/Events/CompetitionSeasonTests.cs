/*
 * Simulates 84 sittings, two a day, and tallies how each competition ends. Before each game
 * CollectAndJoin settles finished rounds and starts new ones; then treats are found and the game
 * is won or lost. Each sitting ends in a relaunch, so state must survive saving. The tally must
 * finally hold both results for race, balloon and adventure.
 */
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

/// <summary>Six weeks of a player who plays mornings and evenings, loses now and then, and collects whatever is due.</summary>
public sealed class CompetitionSeasonTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>
    /// Counts results under keys such as "race True", where the flag tells whether a reward was
    /// due.
    /// </summary>
    private readonly Dictionary<string, int> outcomes = [];

    [Fact]
    public void Every_competition_is_both_won_and_lost()
    {
        // The fixed seed gives the same sequence of choices on each run.
        var chance = new Random(7);
        using var game = Collector.Start(Monday);
        for (int sitting = 0; sitting < 6 * 7 * 2; sitting++)
        {
            // Fourteen sittings make a week: 0 to 13 are free weeks with 5 to 12 games each, 14 to
            // 27 busy ones with 0 to 3, and so on in turn.
            bool isBusyWeek = sitting / 14 % 2 == 1;
            for (int left = isBusyWeek ? chance.Next(4) : chance.Next(5, 13); left > 0; left--)
            {
                CollectAndJoin();
                FindTreats();
                game.Time.Advance(TimeSpan.FromMinutes(4));
                if (chance.Next(100) < 85)
                {
                    Win();
                }
                else
                {
                    ChessHandler.OnGameFailForAdventure();
                }
            }

            // Jumps to the next half-day mark. Twelve games of 4 minutes take 48 minutes, so the
            // span stays positive.
            game.Relaunch(Monday.AddHours(12 * (sitting + 1)) - Clock.Now);
        }

        output.WriteLine(string.Join(", ", outcomes.OrderBy(entry => entry.Key)));
        // There is no "contest False", because the contest is collected only when a reward is
        // waiting.
        Assert.Equal(
            ["adventure False", "adventure True", "balloon False", "balloon True", "contest True", "race False", "race True"],
            outcomes.Keys.Order());
        Assert.InRange(outcomes["contest True"], 1, 3);
    }

    private void CollectAndJoin()
    {
        var (race, balloon, adventure) = (RaceDataMgr.Inst, BalloonDataMgr.Inst, AdventureDataMgr.Inst);
        if (race.RoundStage == RaceRoundStage.End)
        {
            // The argument runs first, so the reward is claimed before the round is stopped.
            RaceHandler.StopRound(Collect("race", race.HasReward, () => RaceHandler.OpenBox(race.ReceiveReward())));
        }

        if (balloon.RoundStage == BalloonRoundStage.End)
        {
            bool isWon = Collect("balloon", balloon.HasReward, () => BalloonHandler.OpenBox(balloon.ReceiveReward()));
            BalloonHandler.StopRound(isWon);
        }

        if (adventure.RoundStage == AdventureRoundStage.End)
        {
            Collect("adventure", adventure.HasReward, () => AdventureHandler.AddReward(adventure.ReceiveReward()));
            adventure.StopRound();
        }

        if (GemDataManager.Instance is { TipUnclaimedReward: true } treats)
        {
            Collect("contest", () => treats.TipUnclaimedReward, () =>
            {
                treats.MarkHasShowUnclaimedReward();
                GemHandler.OpenUnclaimedBox();
            });
        }

        race.StartRound();
        balloon.StartRound();
        adventure.StartRound();
    }

    /// <summary>
    /// Claims only what is due, and asserts that wealth rose exactly in that case and that nothing
    /// is due afterwards.
    /// </summary>
    private bool Collect(string name, Func<bool> isDue, Action claim)
    {
        (bool isWon, long before) = (isDue(), Collector.Wealth());
        if (isWon)
        {
            claim();
        }

        Assert.Equal((isWon, false), (Collector.Wealth() > before, isDue()));
        outcomes[$"{name} {isWon}"] = outcomes.GetValueOrDefault($"{name} {isWon}") + 1;
        return isWon;
    }
}
