/*
 * Checks how the next deal is chosen and how finished games steer that choice. Layer tests feed
 * results to the model and read the stored layer, while plan tests ask PlanMgr for deals and
 * report game ends to it. Several tests first replace configuration rows, so that thresholds and
 * ranges are small enough to trace by hand. The last test reads a level index straight from bytes.
 */
namespace Klondike.Tests.Game.Rules;

public sealed class DealChoiceTests
{
    private static NormalModeData Normal => NormalModeData.Data;

    /// <summary>
    /// In stage 1 each win adds a layer, so three wins lead from 1 to 4. The first loss takes one
    /// layer off and starts stage 2, as does reaching layer 10. From then on three wins in a row
    /// add a layer and two losses take one off. In WWWLWLWW the wins after the change come as one
    /// and two, so the layer stays at 3.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWW", 10, 2)]
    [InlineData("WWW", 4, 1)]
    [InlineData("WWWL", 3, 2)]
    [InlineData("WWWM", 3, 2)] // a win with the wand
    [InlineData("WWWLWLWW", 3, 2)] // the loss broke the streak of wins
    [InlineData("WWWLLWL", 2, 2)] // the win did not break the streak of losses
    [InlineData("WWWLWWW", 4, 2)]
    public void TheLayerMovesFastUntilTheFirstLossAndThenByStreaks(string games, int layer, int stage)
    {
        using var table = new BareTable();
        TestTables.Replace([.. ConfDynamicBattle.Data.Values.Select(row => row with { WinCount = 3, FailCount = 2 })]);
        foreach (char outcome in games)
        {
            table.Load(type: GameType.Battle);
            (table.Game.Move, table.Game.MagicWandUseCount) = (1, outcome == 'M' ? 1 : 0);
            // An M is passed on as a win; the wand count set on the game is what makes it lower
            // the layer as a loss would.
            table.Model.DecideQLayer(outcome != 'L');
        }

        Assert.Equal((layer, stage), (Normal.BattleDynamic.QLayer, Normal.BattleDynamic.QLayerStage));
        // The event is sent once, on the step from stage 1 to 2, and not at all while the stage is
        // still 1.
        Assert.Equal(stage - 1, table.Session.Kit.Analytics.Events.Count(sent => sent.Name == "ability_grade"));
    }

    [Fact]
    public void ALayerWalksItsRangeAndPassesOverGapsAndBadDeals()
    {
        // The stored position is 201, so the search starts after it: 202 has no row, 203 points to
        // the broken deal, and 204 gives 94. Next, 205 has no row, so the walk wraps round to 200
        // and 201, giving 90 and 91.
        using var table = new BareTable(save => save.NormalMode.RandomDynamic.QLayerProcess[1] = 201);
        TestTables.Replace(ConfDynamicRandom.Get(1)! with { NormalBegin = 200, NormalEnd = 205 });
        TestTables.Replace<ConfNormalCardMap>(
            new(200, 1, 90, 0, 3), new(201, 1, 91, 0, 3), new(203, 2, 93, 0, 3), new(204, 1, 94, 0, 3));
        TestTables.Replace(ConfCardData.Get(1)!, new ConfCardData(2, new string('a', 52), 0.5f));
        foreach (int moves in new[] { 94, 90, 91 })
        {
            // The unusable letters make the model choose a deal itself, and the step limit shows
            // which row it took.
            table.Load("not a deal", limit: PassLimitType.LimitStep);
            Assert.Equal(moves, table.Game.RuntimeLimitValue);
        }

        table.Session.ExpectError("is not 52 distinct cards");
    }

    [Fact]
    public void ALibraryDealIsNeverLaidInALayoutItWasNotProvenIn()
    {
        using var table = new BareTable();
        Assert.True(PlanMgr.Inst.TryGetQuestionByPlan(out var deal));
        // The library deal is handed over, yet the padded layout takes its card data from its own
        // map row.
        table.Model.Load(GameType.Random, PlayType.PaddingTwo, PassLimitType.None, isDraw3Mode: false, isNewGame: true, deal);
        Assert.Equal(ConfPaddingTowCardMap.Get(table.Game.MapId)!.CardId, table.Game.CardDataId);
    }

    [Fact]
    public void TheDefaultPlanStartsEasyAndThenFollowsTheRating()
    {
        using var table = new BareTable();
        Assert.Equal((true, false), (PlanMgr.Inst.IsRewardAdTest, PlanMgr.Inst.IsNetworkTest));
        var first = NextDeals(10);
        // Counting after Distinct also proves that none of the ten starter deals is repeated.
        Assert.Equal(10, first.Distinct().Count(deal => deal is { LevelRepositoryName: "starter", WinRate: > 0.95f }));

        StoreRoot.Inst.Ability.CurBayesValue = 1680;
        var later = NextDeals(100).ToLookup(deal => deal.LevelRepositoryName);
        Assert.InRange(later["easy"].Count(), 1, 40);
        Assert.All(later["normal"], deal => Assert.InRange(deal.WinRate, 0.15f, 0.5f));
        // By now 110 deals have been given out, so the list of recent deals is capped at 20.
        Assert.Equal(20, Normal.RecentCardData.Count);
    }

    [Fact]
    public void ALoopMovesOnAfterARealGameAndALaunchBeginsWithAWarmUp()
    {
        // The first deal after the relaunch is the warm-up. The 9-move game does not move the loop
        // on, so "normal" comes twice; the next 30-move game leads to "easy", and another wraps
        // round to "normal".
        using var table = new BareTable(save => (save.NormalMode.TotalPlayed, save.NormalMode.Plan) = (50, "0101"));
        table.Session.Relaunch();
        var row = ConfCardDistribute.Get(101)!;
        TestTables.Replace(row with { LoopInput = [0.4f, 1], LoopCardLib = "starter|normal;easy", LevelWarm = "starter" });
        List<string?> libraries = [];
        foreach (int moves in new[] { 30, 9, 30, 30, 30 })
        {
            libraries.Add(NextDeals(1)[0].LevelRepositoryName);
            (GameData.Data.Move, GameData.Data.WinRate) = (moves, 0.5f);
            PlanMgr.Inst.OnGameEnd(isWin: false, isReplay: false);
        }

        Assert.Equal(["starter", "normal", "normal", "easy", "normal"], libraries);
    }

    /// <summary>
    /// One name is not a number and the other is a number without a row; both end at row 101 with
    /// an error logged.
    /// </summary>
    [Theory]
    [InlineData("oops")]
    [InlineData("0999")]
    public void AnUnknownPlanFallsBackToTheBaseline(string plan)
    {
        using var game = GameSession.Start(save => save.NormalMode.Plan = plan);
        game.ExpectError("use plan 0101");
        Assert.Equal(101, PlanMgr.Inst.GetCurCardDistributeConfig()!.ID);
    }

    /// <summary>
    /// A win counts for more on a harder deal: 697 at a win rate of 0.5 against 500 at 0.875.
    /// Losing the easy deal leaves 100, while a loss at rate -1 leaves 300. Both losses give an
    /// ability of 0.
    /// </summary>
    [Theory]
    [InlineData(true, 0.875f, 500, 1f, 0.28f)]
    [InlineData(true, 0.5f, 697, 1.1f, 0.7f)]
    [InlineData(false, 0.875f, 100, 1f, 0f)]
    [InlineData(false, -1f, 300, 1f, 0f)]
    public void AGameUpdatesBothEstimatesOfSkill(bool isWin, float winRate, int rating, float factor, float ability)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 1);
        TestTables.Replace(new ConfAbility2(1, 1, 1));
        (GameData.Data.WinRate, GameData.Data.Time) = (winRate, 50);
        PlanMgr.Inst.OnGameEnd(isWin, isReplay: false);
        Assert.Equal(rating, StoreRoot.Inst.Ability.CurBayesValue);
        Assert.Equal(factor, Assert.Single(StoreRoot.Inst.Ability.Ability1AdjustValues), 1e-5f);
        Assert.Equal(ability, PlanMgr.Inst.AbilityData.Ability1, 1e-5f);
    }

    [Fact]
    public void TheIndexMayHoldShortHeadersAndUtf8ButNotLongOnes()
    {
        byte[] index = Convert.FromHexString(
            "01000000" + "FDFFFFFF02000000" + "6869" + "04" + "FFFFFFFF" + "080000000100000003000000");
        Assert.Equal(new(null, 8, LevelDataType.NormalLevelData, 3, 0, null), LevelIndexFormat.Read(index)["hi"]);
        Assert.ThrowsAny<IOException>(() => LevelIndexFormat.Read(index[..^1]));
        // This write comes last because it spoils the array for later reads; the slice above was a
        // copy and left it whole. Offset 14 is the byte right after the two of the name.
        index[14] = 7;
        Assert.ThrowsAny<IOException>(() => LevelIndexFormat.Read(index));
    }

    /// <summary>
    /// Asks for deals without playing them. The counters go up after each one, the last included,
    /// so the plan sees a game played and a later call carries on from there.
    /// </summary>
    private static List<CardDataInfo> NextDeals(int count)
    {
        List<CardDataInfo> deals = [];
        for (; deals.Count < count; Normal.TotalPlayed++, Normal.RandomNewGameCount++)
        {
            Assert.True(PlanMgr.Inst.TryGetQuestionByPlan(out var deal));
            deals.Add(deal);
        }

        return deals;
    }
}
