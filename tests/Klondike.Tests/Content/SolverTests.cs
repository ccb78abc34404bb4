/*
 * Checks the solver by playing the steps it finds on a table under the game's own rules. Finish
 * does that replay, both for deals sampled from the shipped pools and for a game solved afresh
 * from its middle. A survey of many deals then checks the share won and lost.
 */
using Klondike.Content.Deals;
using Klondike.Content.Solving;
using Klondike.Tests.Game.Rules;

namespace Klondike.Tests.Content;

public sealed class SolverTests
{
    [Fact]
    public void ASampleOfEveryPoolIsWonByTheGamesOwnRulesWithinItsLimits()
    {
        using var table = new BareTable();
        var solver = new Solver();
        var pools = ShippedDeals.All().GroupBy(deal => (deal.Source, deal.PlayType)).ToList();
        Assert.Equal(5 + 4 + 3, pools.Count);
        // Takes the first deal of each tenth: a pool of 1,000 gives 10 deals, one of 1,005 gives
        // 11. Chunk throws on a size of 0, so a pool needs at least ten deals.
        foreach (var deal in pools.SelectMany(pool => pool.Chunk(pool.Count() / 10).Select(part => part[0])))
        {
            table.Load(deal.Letters, playType: deal.PlayType, isDraw3: deal.DrawCount == 3);
            string[] tokens = deal.Solve(solver).ToString().Split(' ');
            Finish(table, tokens.Select(Step.Parse));
            Assert.True(deal.MoveLimit == 0 || (tokens.Length < deal.MoveLimit && table.Game.DrawReset < deal.ResetLimit));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameIsSolvedFromItsMiddle(bool isDraw3)
    {
        using var table = new BareTable();
        var solver = new Solver();
        table.Load(isDraw3: isDraw3);
        solver.Solve(Position.Of(table.Model)).Steps.Take(40).ToList().ForEach(table.Play);
        Finish(table, solver.Solve(Position.Of(table.Model)).Steps);
    }

    [Fact]
    public void TheSurveyAgreesWithThePublishedShareOfWinnableDeals()
    {
        // Of 200 deals 164 can be won, give or take 11.
        var survey = Survey.Run(200, effort: 20_000);
        // The upper bounds are 164 + 11 won and 36 + 11 lost; the lower ones are wider.
        Assert.InRange(survey.Won, 135, 175);
        Assert.InRange(survey.Lost, 5, 47);
    }

    private static void Finish(BareTable table, IEnumerable<Step> steps)
    {
        var model = table.Model;
        foreach (var step in steps)
        {
            // Auto-fill may be offered only after the last step, so a solution that runs on past
            // that point fails.
            Assert.False(model.IsAutoFill());
            table.Play(step);
        }

        Assert.True(model.IsAutoFill());
        model.GetAutoFillCards().ForEach(card => model.DoFinalMove(CardOperateType.AutoFill, model.TryCollect(card, true)!));
        Assert.True(model.IsGameWin());
    }
}
