namespace Klondike.Workbench.Saves;

/// <summary>What a player has behind them.</summary>
/// <param name="HasBattle">The save came with battle mode, which only saves that had it keep.</param>
/// <param name="IsOffline">
/// Every game was begun without a connection, in a country of poor networks, on the plan that tests what that does.
/// </param>
/// <param name="PlaysDailyChallenge">The games of the last day were all stages of the day's challenge.</param>
public readonly record struct PlayerPast(int Wins, bool HasBattle = false, bool IsOffline = false, bool PlaysDailyChallenge = false);

/// <summary>
/// Makes a player's past by having it happen: a few games a day go through the real rules and managers, so that levels,
/// events, tasks and statistics agree with one another.
/// </summary>
public sealed class Career
{
    public const string NetworkTestPlan = "0301", PoorNetworkCountry = "NG";

    /// <summary>
    /// From here on the player has seen every introduction. Before, those of what the wins opened are still to be looked at.
    /// </summary>
    private const int SeasonedWins = 150;
    private const int WinsADay = 8;
    private const int JourneyEvery = 3;
    private const double LossShare = 0.15;

    private static readonly TimeSpan TimeOfAWin = TimeSpan.FromMinutes(5);

    private readonly GameSession game;
    private readonly Random random;

    private Career(GameSession game, Random random) => (this.game, this.random) = (game, random);

    /// <summary>Fills the options' data folder. The last game is won just before their start time.</summary>
    public static void Write(HeadlessOptions options, PlayerPast past)
    {
        var (wins, hasBattle, isOffline, _) = past;
        using var game = new GameSession(options with { Start = TimeOf(Math.Max(1, wins), options.Start) });
        int guides = wins >= SeasonedWins ? 1 : 0;
        game.WriteKit(isOffline
            ? new { experiments = new { GuideTest = guides, Plan = NetworkTestPlan }, country = PoorNetworkCountry, reachable = false }
            : new { experiments = new { GuideTest = guides } });
        game.Relaunch(edit: save => (save.Battle.IsUnlock, save.NormalMode.HasShowTutorial) = (hasBattle, wins > 0));
        var career = new Career(game, new Random(options.Seed));
        for (int left = wins; left > 0; left--)
        {
            career.WinAt(TimeOf(left, options.Start), isChallenge: past.PlaysDailyChallenge && left <= WinsADay);
        }

        game.Quit();
        if (wins < SeasonedWins)
        {
            game.EditSave(ForgetIntroductions);
        }

        File.Delete(Path.Combine(game.DataFolder, LocalKit.KitSettings.FileName));
    }

    /// <summary>The sessions that play the past count the introductions as shown, so that nothing covers their table.</summary>
    private static void ForgetIntroductions(StoreRoot save)
    {
        var journey = save.Journey;
        (journey.HasShowGuide, journey.HasShowQuest1Guide, journey.HasShowQuest5Guide, journey.HasShowQuest10Guide) =
            (false, false, false, false);
        (save.Dc.HasShowDcWelcome, save.Battle.HasShowHomeGuide, save.DeckPacket.NeedResultGuide) = (false, false, true);
        (save.MonthlyFestival.HasShowUnlockGuide, save.General.PushAuthority) = (false, false);
    }

    // Counted back from the end, so that the last day is a full one and its events have opened.
    private static DateTime TimeOf(int winsLeft, DateTime end)
    {
        var (days, earlier) = Math.DivRem(winsLeft - 1, WinsADay);
        return end.AddDays(-days) - (TimeOfAWin * (earlier + 1));
    }

    private void WinAt(DateTime time, bool isChallenge)
    {
        if (time - game.Time.Now > TimeOfAWin)
        {
            game.Relaunch(after: time - game.Time.Now);
        }

        if (random.NextDouble() < LossShare)
        {
            Play(GameType.Random);
            ChessMgr.Inst.GameExit();
        }

        int wins = NormalModeData.Data.WinCount;
        bool hasJourney = wins >= JourneyDataManager.GetJourneyGuideWinCount();
        Play(isChallenge || (wins >= WinsADay && NormalModeData.Data.DailyWinCount == 1) ? GameType.DailyChallenge
            : hasJourney && wins % JourneyEvery == 0 ? GameType.Journey
            : GameType.Random);

        // A game that is closed while it completes itself counts as won at the next launch, without any page.
        var model = ChessDataMgr.Inst;
        foreach (var card in model.GetAutoFillCards())
        {
            model.DoFinalMove(CardOperateType.AutoFill, model.TryCollect(card, includeLocked: true)!);
        }

        model.Game.GameState = StateGame.Waiting;
        game.Relaunch(after: TimeSpan.FromSeconds(model.Game.Time));
    }

    private void Play(GameType type)
    {
        game.BeginGame(type);
        ChessMgr.Inst.CleanupTable();
        (GameData.Data.Move, GameData.Data.Time) = (random.Next(45, 110), random.Next(110, 270));
    }
}
