namespace Klondike.Workbench.Shots.Scenes;

public sealed class VictoryScenes : IScenes
{
    private const int EventWins = 130;

    public IEnumerable<Shot> Shots =>
    [
        new(UIType.ValmereResult, game => Win(game, GameType.Random)) { Seconds = 4.2f },
        new(UIType.ValmereResult, "Opening", game => Win(game, GameType.Random)) { Seconds = 1.3f },
        new(UIType.ValmereResult, "Journey", game => Win(game, GameType.Journey, resultSimple: 2))
        {
            Save = save => (save.Journey.JourneyLevel, save.NormalMode.IsSkipCollection) = (14, true),
            Seconds = 6,
        },
        new(UIType.ValmereResult, "Reward", WinTowardsReward) { Seconds = 5.5f },
        new(UIType.ValmereResult, "Challenge", WinFifthStage) { Seconds = 6 },
        new(UIType.ValmereResult, "Battle", game => Win(game, GameType.Battle, resultSimple: 1)) { Seconds = 5 },
        new(UIType.ValmereResult, "Race", game => WinInRace(game, RaceDataMgr.Inst.StartRound))
        {
            Save = save => save.NormalMode.WinCount = EventWins,
            Seconds = 5,
        },
        new(UIType.ValmereResult, "Balloon", game => WinInRace(game, BalloonDataMgr.Inst.StartRound))
        {
            Save = save => save.NormalMode.WinCount = EventWins,
            Seconds = 5,
        },
    ];

    private static void Win(GameSession game, GameType type, long resultSimple = 0)
    {
        AbTestMgr.Inst.ResultSimple = resultSimple;
        game.EnterGame(type);
        game.WinToVictoryPage();
    }

    private static void WinTowardsReward(GameSession game)
    {
        AbTestMgr.Inst.RandomRewardTest = 1;
        NormalModeData.Data.TotalRandomWin = RandomRewardDefine.UnlockRandomWin;
        game.EnterGame();
        var round = RandomData.Data;
        (round.IsUnlock, round.CurRewardRound, round.CurRoundProgress, round.CurMaxProgress) = (true, 0, 1, 3);
        (round.CurBoxId, round.CurRewards) = (-1, [new(PropType.Diamond, 30)]);
        game.WinToVictoryPage();
    }

    private static void WinFifthStage(GameSession game)
    {
        DcData.Data.DateTimeStages[DcDataManager.Inst.SelectDate.TimestampDays()] = 5;
        Win(game, GameType.DailyChallenge, resultSimple: 1);
    }

    private static void WinInRace(GameSession game, Action startRound)
    {
        for (int day = 0; day < 7 && !(startRound.Target is ITimedEvent { IsOpen: true }); day++)
        {
            game.Pass(TimeSpan.FromDays(1));
        }

        startRound();
        game.Pass(TimeSpan.FromMinutes(30));
        Win(game, GameType.Random);
    }
}
