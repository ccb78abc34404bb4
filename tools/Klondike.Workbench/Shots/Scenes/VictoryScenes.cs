namespace Klondike.Workbench.Shots.Scenes;

public sealed class VictoryScenes : IScenes
{
    private const int EventWins = 130;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.ValmereResult, game => Win(game, GameType.Random)) { Save = Seasoned, Seconds = 4.2f },
        new(UIType.ValmereResult, "Opening", game => Win(game, GameType.Random)) { Save = Seasoned, Seconds = 1.3f },
        new(UIType.ValmereResult, "Journey", game => Win(game, GameType.Journey, QuickResults))
        {
            Save = save =>
            {
                Seasoned(save);
                (save.Journey.JourneyLevel, save.NormalMode.IsSkipCollection) = (14, true);
            },
            Seconds = 6,
        },
        new(UIType.ValmereResult, "Reward", WinTowardsReward) { Save = WithQuickResults(Seasoned), Seconds = 6.5f },
        new(UIType.ValmereResult, "Challenge", WinFifthStage) { Save = Seasoned, Seconds = 6 },
        new(UIType.ValmereResult, "Battle", game => Win(game, GameType.Battle, resultSimple: 1)) { Save = Seasoned, Seconds = 5 },
        new(UIType.ValmereResult, "Race", game => WinInRace(game, RaceDataMgr.Inst, RaceDataMgr.Inst.StartRound, earlierWins: 3, hours: 8))
        {
            Save = WithQuickResults(SeasonedInEvents),
            Seconds = 6,
        },
        new(UIType.ValmereResult, "Balloon", game => WinInRace(game, BalloonDataMgr.Inst, BalloonDataMgr.Inst.StartRound, earlierWins: 3, hours: 6))
        {
            Save = WithQuickResults(SeasonedInEvents),
            Seconds = 6,
        },
    ];

    /// <summary>Some weeks of play, with records that an ordinary win beats in moves alone.</summary>
    public static void Seasoned(StoreRoot save)
    {
        var records = save.Statistics;
        (records.TotalWins, records.TotalWinningMoves, records.TotalWinningTime) = (127, 14_859, 31_877);
        (records.BestWinningMoves, records.BestWinningTime, records.BestScore) = (PlayedMoves + 6, 104, 7_420);
        (records.CurrentWinningStreak, records.BestWinningStreak) = (3, 14);
    }

    // Far enough into the game for the events, and past the rating's prompt and the tasks' introduction, which so many
    // wins have brought up before.
    private static void SeasonedInEvents(StoreRoot save)
    {
        Seasoned(save);
        (save.NormalMode.WinCount, save.General.HasShowRateUs, save.TaskStore.HasShowTaskIntro) = (EventWins, true, true);
    }

    private const int PlayedMoves = 86;

    /// <summary>The group whose players choose to skip the collection page, the win's page then staying with its buttons.</summary>
    private const long QuickResults = 2;

    // A player of that group who has chosen to skip it.
    private static Action<StoreRoot> WithQuickResults(Action<StoreRoot> save) => store =>
    {
        save(store);
        store.NormalMode.IsSkipCollection = true;
    };

    /// <summary>
    /// A player's tap on the falling cards comes some time after the last card has landed, not in that very frame; the game
    /// readies the result pages meanwhile. It comes before the cards begin to fall, so the scene plays as it did.
    /// </summary>
    public const float FallingCardsWatched = 0.2f;

    /// <summary>Wins the dealt game after the time and the moves that a player of the day would take.</summary>
    public static ValmereResultPage WinAsPlayed(GameSession game)
    {
        game.SkipToLastCards(1);
        GameSession.AsIfPlayed(moves: PlayedMoves - 1);
        game.WinGame();
        return game.TapFallingCardsAway(FallingCardsWatched);
    }

    private static void Win(GameSession game, GameType type, long resultSimple = 0)
    {
        AbTestMgr.Inst.ResultSimple = resultSimple;
        game.EnterGame(type);
        WinAsPlayed(game);
    }

    private static void WinTowardsReward(GameSession game)
    {
        (AbTestMgr.Inst.RandomRewardTest, AbTestMgr.Inst.ResultSimple) = (1, QuickResults);
        NormalModeData.Data.TotalRandomWin = RandomRewardDefine.UnlockRandomWin;
        game.EnterGame();
        var round = RandomData.Data;
        (round.IsUnlock, round.CurRewardRound, round.CurRoundProgress, round.CurMaxProgress) = (true, 0, 1, 3);
        (round.CurBoxId, round.CurRewards) = (-1, [new(PropType.Diamond, 30)]);
        WinAsPlayed(game);
    }

    private static void WinFifthStage(GameSession game)
    {
        DcData.Data.DateTimeStages[DcDataManager.Inst.SelectDate.TimestampDays()] = 5;
        Win(game, GameType.DailyChallenge, resultSimple: 1);
    }

    /// <summary>
    /// Wins a game some hours into a round of a race, after the player's earlier wins in it spread over those hours, each
    /// already seen on the race's page that a win in a round leads to, and counted in the day's tasks, while the rivals ran on.
    /// </summary>
    private static void WinInRace<T, TRacer>(GameSession game, RacingEvent<T, TRacer> race, Action startRound, int earlierWins, int hours)
        where T : RacingEvent<T, TRacer>
        where TRacer : Contestant
    {
        for (int day = 0; day < 7 && !race.IsOpen; day++)
        {
            game.Pass(TimeSpan.FromDays(1));
        }

        startRound();
        var between = TimeSpan.FromHours(hours) / (earlierWins + 1);
        for (int win = 0; win < earlierWins; win++)
        {
            game.Pass(between);
            GameTaskHandler.TryAddWinGames(1, GameType.Random, PlayType.Normal);
            race.AddWinCount(1);
            race.MarkHasShowProgressAnim();
        }

        game.Pass(between);
        Win(game, GameType.Random, QuickResults);
    }
}
