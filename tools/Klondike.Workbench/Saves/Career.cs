namespace Klondike.Workbench.Saves;

/// <summary>What a player has behind them.</summary>
/// <param name="HasBattle">The save came with battle mode, which only saves that had it keep.</param>
/// <param name="IsOffline">
/// Every game was begun without a connection, in a country of poor networks, on the plan that tests what that does.
/// </param>
/// <param name="PlaysDailyChallenge">The games of the last day were all stages of the day's challenge.</param>
/// <param name="HasContestPrize">
/// The games brought home the treats they hid, enough for a paid place in the treat contest, and the past ends shortly before
/// the last contest before the start stops counting. Its week ends with the box unclaimed, which the next start finds.
/// </param>
public readonly record struct PlayerPast(
    int Wins, bool HasBattle = false, bool IsOffline = false, bool PlaysDailyChallenge = false, bool HasContestPrize = false);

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

    /// <summary>Fills the options' data folder. The last game is won just before their start time, or the contest's close.</summary>
    public static void Write(HeadlessOptions options, PlayerPast past)
    {
        var (wins, hasBattle, isOffline) = (past.Wins, past.HasBattle, past.IsOffline);
        var end = past.HasContestPrize ? BeforeContestCloses(options.Start) : options.Start;
        using var game = new GameSession(options with { Start = TimeOf(Math.Max(1, wins), end) });
        int guides = wins >= SeasonedWins ? 1 : 0;
        game.WriteKit(isOffline
            ? new { experiments = new { GuideTest = guides, Plan = NetworkTestPlan }, country = PoorNetworkCountry, reachable = false }
            : new { experiments = new { GuideTest = guides } });
        game.Relaunch(edit: save => (save.Battle.IsUnlock, save.NormalMode.HasShowTutorial) = (hasBattle, wins > 0));
        var career = new Career(game, new Random(options.Seed));
        for (int left = wins; left > 0; left--)
        {
            career.WinAt(TimeOf(left, end), isChallenge: past.PlaysDailyChallenge && left <= WinsADay, past.HasContestPrize);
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

    /// <summary>An hour before the last treat contest before the start stops counting, two hours before its week ends.</summary>
    private static DateTime BeforeContestCloses(DateTime start)
    {
        int week = (start - DateTime.MinValue).Days / GemDataManager.PermanentCycle;
        return DateTime.MinValue.AddDays(week * GemDataManager.PermanentCycle).AddHours(-3);
    }

    // Counted back from the end, so that the last day is a full one and its events have opened.
    private static DateTime TimeOf(int winsLeft, DateTime end)
    {
        var (days, earlier) = Math.DivRem(winsLeft - 1, WinsADay);
        return end.AddDays(-days) - (TimeOfAWin * (earlier + 1));
    }

    private void WinAt(DateTime time, bool isChallenge, bool bringsTreats)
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
        if (bringsTreats)
        {
            TurnTreatsOver();
        }

        // A game that is closed while it completes itself counts as won at the next launch, without any page.
        var model = ChessDataMgr.Inst;
        foreach (var card in model.GetAutoFillCards())
        {
            model.DoFinalMove(CardOperateType.AutoFill, model.TryCollect(card, includeLocked: true)!);
        }

        model.Game.GameState = StateGame.Waiting;
        game.Relaunch(after: TimeSpan.FromSeconds(model.Game.Time));
    }

    /// <summary>Each card that hides a treat is turned over, as a player's moves would, which finds the treat.</summary>
    private static void TurnTreatsOver()
    {
        foreach (var card in ChessDataMgr.Inst.PlayData.AllCards.Where(card => !card.IsUnlock).ToList())
        {
            GemHandler.TryCollectGem(new()
            {
                OperateType = CardOperateType.Manual,
                CardAction = CardAction.FlipFront,
                CardId = card.Index,
                FromZone = Zone.Play,
            });
        }
    }

    private void Play(GameType type)
    {
        game.BeginGame(type);
        ChessMgr.Inst.CleanupTable();
        (GameData.Data.Move, GameData.Data.Time) = (random.Next(45, 110), random.Next(110, 270));

        // The game's clock counts the lifetime's play as the game's own time goes by, and this game's went by at once.
        NormalModeData.Data.TotalTime += (int)GameData.Data.Time;
    }
}
