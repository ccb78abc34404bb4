/*
 * Simulates a long stretch of play in one session to find rewards that are paid twice, not at all
 * or never reached. Each sitting plays some games, collects after each game, then relaunches at
 * the next half day and collects again. The collecting methods look for what their feature has due
 * and pass it to Claim, which refuses a repeated key and demands a gain in wealth. Outcomes and
 * first unlocks gather in shared fields, and the test compares them with the expected ones at the
 * end.
 */
namespace Klondike.Tests.Game.Events;

/// <summary>Six weeks of a new player who plays mornings and evenings, loses now and then, and collects whatever is due.</summary>
public sealed class SeasonTests(Xunit.Abstractions.ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Two sittings a day, 12 hours apart, make 84 in all, or 14 a week.
    /// </summary>
    private const int Sittings = 6 * 7 * 2;

    private readonly GameSession game = GameSession.Start(options: new() { Start = Competitor.Monday, FrameSeconds = 0.25f });
    private readonly SortedDictionary<string, int> outcomes = [];
    private readonly Dictionary<string, int> unlockedAt = [];
    /// <summary>
    /// Holds the text of each claim made so far. It lives as long as the test, so it outlasts the
    /// relaunches of the game.
    /// </summary>
    private readonly HashSet<string> paid = [];

    /// <summary>
    /// A property and not a field, because IsUnlock has to be read afresh after each game. Wins is
    /// the total at which the feature is expected to open.
    /// </summary>
    private static (string Name, int Wins, bool IsUnlock)[] Features =>
    [
        ("decks", 20, DeckPacketDataMgr.Inst.IsUnlock),
        ("tasks", 25, GameTaskDataManager.Inst.IsUnlock),
        ("buff", 50, ValmereBuffDataManager.Instance.IsUnlock),
        ("letters", 60, ValmereLetterDataMgr.Inst.IsUnlock),
        ("festival", 70, MonthlyFestivalDataMgr.Inst.IsUnlock),
        ("contest", 80, GemDataManager.Instance.IsOpenTreatContest),
        ("race", 100, RaceDataMgr.Inst.IsUnlock),
        ("balloon", 100, BalloonDataMgr.Inst.IsUnlock),
        ("dig", 120, MinerDataMgr.Inst.IsUnlock),
        ("dice", 120, MonopolyDataMgr.Inst.IsUnlock),
        ("adventure", 120, AdventureDataMgr.Inst.IsUnlock),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Everything_unlocks_rotates_is_finished_and_pays_once()
    {
        // The fixed seed makes a failure repeatable; an extra draw anywhere shifts the games that
        // follow.
        var chance = new Random(7);
        for (int sitting = 0; sitting < Sittings; sitting++)
        {
            // A keen week, then two with little time: the opponents must be able to win too.
            bool isKeenWeek = sitting / 14 % 3 == 1;
            // The upper bound of Next is exclusive: 40 games per sitting in a keen week, 1 to 21
            // in the first week and 1 to 4 otherwise. Counting weeks from 0, weeks 1 and 4 are
            // keen.
            for (int left = isKeenWeek ? 40 : chance.Next(1, sitting < 14 ? 22 : 5); left > 0; left--)
            {
                Play(wins: chance.Next(100) < 88);
                CollectAll();
            }

            // Has to come before the relaunch, which would jump past noon and miss the switch.
            WatchThursdayNoon();
            long wealth = Collector.Wealth();
            // Aims at a fixed point counted from the first Monday, so the minutes spent playing do
            // not add up. If 40 games took two hours, the pause is ten.
            game.Relaunch(Competitor.Monday.AddHours(12 * (sitting + 1)) - Clock.Now);
            Assert.Equal(wealth, Collector.Wealth());
            CollectAll();
        }

        output.WriteLine($"{Contains.WinCount} wins: {string.Join(", ", outcomes)}");
        // A feature that opened a win early or late, or not at all, breaks this equality.
        Assert.Equal(Features.ToDictionary(feature => feature.Name, feature => feature.Wins), unlockedAt);
        string[] expected =
        [
            "adventure", "adventure lost", "balloon", "balloon lost", "buff finished", "contest", "dice", "dig finished",
            "festival finished", "letters finished", "race", "race lost", "task", "thursday",
        ];
        // Reports expected outcomes that never came about; further kinds such as "word" are
        // allowed.
        Assert.Empty(expected.Except(outcomes.Keys));
    }

    private void Play(bool wins)
    {
        game.EnterGame();
        game.Time.Advance(TimeSpan.FromMinutes(3));
        if (wins)
        {
            Competitor.TurnUpTreats();
            // A won game is cut down to its final card, which the click then plays. The win is
            // settled before its workflow is broken off, so the result is booked first.
            game.SkipToLastCards(1);
            ChessMgr.Inst.DoClickCard(ChessDataMgr.Inst.GetAutoFillCards()[0].Index);
            game.Settle();
            WorkFlowMgr.Inst.Interrupt<GameWinWorkFlow>();
        }

        ChessMgr.Inst.GameExit();
        foreach (var feature in Features.Where(feature => feature.IsUnlock))
        {
            // TryAdd keeps the first count, so checking after every game records the win that
            // opened the feature.
            unlockedAt.TryAdd(feature.Name, Contains.WinCount);
        }
    }

    private void WatchThursdayNoon()
    {
        // The dig is among the last of these four to unlock, at 120 wins, so once it is open to
        // the player the others are too and their state depends on the clock alone.
        if (Clock.Now is { DayOfWeek: DayOfWeek.Thursday, Hour: < 12 } && MinerDataMgr.Inst.IsUnlock)
        {
            Assert.Equal((true, true, false, false), OpenEvents());
            game.SetClock(Clock.Now.Date.AddHours(12));
            Assert.Equal((false, false, true, true), OpenEvents());
            Count("thursday");
        }

        static (bool, bool, bool, bool) OpenEvents() =>
            (BalloonDataMgr.Inst.IsOpen, MinerDataMgr.Inst.IsOpen, RaceDataMgr.Inst.IsOpen, MonopolyDataMgr.Inst.IsOpen);
    }

    private void CollectAll()
    {
        CollectTasks();
        CollectLetters();
        CollectFestival();
        Dig();
        ThrowDice();
        Compete();
        // Counts each call that finds the bar full, so the number is not one of completions.
        Count("buff finished", ValmereBuffDataManager.Instance.Progress == ValmereBuffDataManager.Instance.FullProgress);
    }

    private void CollectTasks()
    {
        var tasks = GameTaskDataManager.Inst;
        // While the tasks are locked the loop gets an empty array and touches no track.
        foreach (var track in tasks.IsUnlock ? [tasks.Daily, tasks.Weekly] : Array.Empty<TaskTrack>())
        {
            foreach (var box in track.Boxes.Where(box => tasks.IsRewardUnlocked(box.ID, track.Experience) && !tasks.IsRewardFetched(box.ID)))
            {
                // The track's end time is part of the key, as the same box may rightly pay again
                // in the next day or week.
                Claim("task", (track.EndTime, box.ID), () => GameTaskHandler.OpenTreasureFromTask(box.ID));
            }
        }
    }

    private void CollectLetters()
    {
        var letters = ValmereLetterDataMgr.Inst;
        // The list is a snapshot, since the refresh inside the loop may begin a new round while
        // the words are still being walked.
        foreach (var (index, word) in letters.ValmereWords.Index().ToList())
        {
            if (ValmereLetterDataMgr.IsWordCollected(word) && !word.HasGetReward)
            {
                Claim("word", (Clock.Now.Date, letters.CurRound, index), () => ValmereLetterHandler.OpenRewardBox(index));
                // Read before the refresh, which could already have replaced the finished round.
                Count("letters finished", letters.HasCollectAllRoundReward());
                ValmereLetterHandler.TryRefreshValmereLetterDataForNewRound();
            }
        }
    }

    private void CollectFestival()
    {
        var festival = MonthlyFestivalDataMgr.Inst;
        for (int level = FestivalLevels.First; festival.IsOpen && level <= festival.CurLevel; level++)
        {
            if (festival.GetLevelRewardState(level) == LevelRewardState.HaveEmpty)
            {
                // The month in the key lets a level pay again in a later festival.
                Claim("festival level", (Clock.Now.Month, level), () => MonthlyFestivalHandler.ReceiveLevelFreeReward(level));
                Count("festival finished", level == FestivalLevels.Last);
            }
        }
    }

    private void Dig()
    {
        var dig = MinerDataMgr.Inst;
        while (dig is { IsOpen: true, ShovelCount: > 0, IsAllRoundFinish: false })
        {
            int size = dig.GetCurRoundGridYCount();
            // Numbers the square grid row by row: with a size of 5, tile 7 is column 2 of row 1.
            // It picks the first tile not yet dug and throws if there is none.
            int tile = Enumerable.Range(0, size * size).First(at => dig.GetDigState(at % size, at / size) == DigState.Fill);
            var result = dig.Dig(tile % size, tile / size);
            // A box number of 0 or more means that this dig finished the round; a negative one
            // means there is nothing to open yet.
            if (result.BoxInfo is ( >= 0 and var box, var rewards))
            {
                Claim("dig round", (dig.CurFestivalId, result.RewardRound), () => MinerHandler.OpenBox(box, rewards));
                Count("dig finished", dig.IsAllRoundFinish);
            }
        }
    }

    private void ThrowDice()
    {
        var board = MonopolyDataMgr.Inst;
        while (board is { IsOpen: true, DiceNum: > 0, IsFinishThrow: false })
        {
            // Rewards on the way round the board bypass Claim, so a landing that pays nothing is
            // no failure.
            MonopolyHandler.ReceiveGridReward(MonopolyHandler.ThrowDice()!.PropInfo);
        }

        if (board is { IsOpen: true, IsFinishThrow: true } && board.IsShowIconRedDot())
        {
            Claim("dice", board.CurFestivalId, () => MonopolyHandler.OpenBox());
        }
    }

    private void Compete()
    {
        // Settles finished rounds before starting new ones, since a new round needs the old one
        // stopped.
        var (race, balloon, adventure, treats) = (RaceDataMgr.Inst, BalloonDataMgr.Inst, AdventureDataMgr.Inst, GemDataManager.Instance);
        if (race.RoundStage == RaceRoundStage.End)
        {
            RaceHandler.StopRound(Finish("race", race.HasReward, () => RaceHandler.OpenBox(race.ReceiveReward())));
        }

        if (balloon.RoundStage == BalloonRoundStage.End)
        {
            BalloonHandler.StopRound(Finish("balloon", balloon.HasReward, () => BalloonHandler.OpenBox(balloon.ReceiveReward())));
        }

        if (adventure.RoundStage == AdventureRoundStage.End)
        {
            Finish("adventure", adventure.HasReward, () => AdventureHandler.AddReward(adventure.ReceiveReward()));
            adventure.StopRound();
        }

        if (treats.TipUnclaimedReward)
        {
            treats.MarkHasShowUnclaimedReward();
            // The expiry time has already moved on to the next contest. Taking one cycle off gives
            // the key that the contest would have had if claimed in time, so a box paid both ways
            // is caught.
            Claim("contest", treats.GemExpiredTime.AddDays(-GemDataManager.PermanentCycle), () => GemHandler.OpenUnclaimedBox());
        }

        if (treats.HasTreatContestReward())
        {
            Claim("contest", treats.GemExpiredTime, () => GemHandler.OpenContestBox());
        }

        race.StartRound();
        balloon.StartRound();
        adventure.StartRound();
    }

    /// <summary>
    /// Asks once before the claim, because claiming changes the answer, and again afterwards, when
    /// nothing may be left. The result tells StopRound whether the round was won.
    /// </summary>
    private bool Finish(string competition, Func<bool> isDue, Action claim)
    {
        bool isWon = isDue();
        Count(competition + " lost", !isWon);
        if (isWon)
        {
            // The win total serves as key, so two prizes of one competition with no win between
            // them count as a repeat.
            Claim(competition, Contains.WinCount, claim);
        }

        Assert.False(isDue());
        return isWon;
    }

    /// <summary>A reward that comes up as due a second time, even after a relaunch, fails here.</summary>
    private void Claim(string kind, object which, Action claim)
    {
        // Add returns false for a known key. Keys are compared as text, so whatever is passed as
        // which must print differently for each separate reward.
        Assert.True(paid.Add($"{kind} {which}"), $"{kind} {which} is due again");
        long before = Collector.Wealth();
        claim();
        Assert.True(Collector.Wealth() > before, $"{kind} {which} paid nothing");
        Count(kind);
    }

    /// <summary>
    /// An outcome that has not happened gets no entry at all, not a zero, which is what lets the
    /// final check find the missing ones.
    /// </summary>
    private void Count(string outcome, bool hasHappened = true)
    {
        if (hasHappened)
        {
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }
    }
}
