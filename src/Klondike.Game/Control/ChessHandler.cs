/*
 * Passes a win on to the events and decides between the simple and the full result page. The
 * decision rests on the ResultSimple group: one group gets the simple page until the player has
 * tapped enough event icons, the other by the player's own choice. OnGameWinForResultSimple
 * updates the stored counts or the choice that ResultPage, GetScrShowSource and IsInResult then
 * depend on, so it has to run before they are asked about that win.
 */
namespace Klondike.Game.Control;

/// <summary>Tells the events about the life of a game, and knows which result page follows a win.</summary>
public static partial class ChessHandler
{
    // The groups of the simple-result experiment.
    private const int SimpleUntilInterested = 1, SkipByChoice = 2;
    private const int IconTapsOfInterest = 8;
    private const int WinsToShowInterest = 10;

    /// <summary>The page that stays on screen after a win.</summary>
    public static UIType ResultPage => IsSkipActivityResult() ? UIType.ValmereResult : UIType.ActivitiesResult;

    private static NormalModeData Normal => NormalModeData.Data;

    private static long ResultSimple => AbTestMgr.Inst.ResultSimple;

    public static void OnGameLoadForDefaultModePage(GameType gameType) => Normal.NextSessionHomeType = gameType;

    public static void OnGameWinForJourney()
    {
        // Only wins in random games count towards the journey.
        if (GameData.Data.NowGameType == GameType.Random)
        {
            JourneyDataManager.Inst.DailyWinRandomCount++;
        }
    }

    /// <summary>Each open event counts one more win, and each closed one tries to open.</summary>
    public static void CountWinInEvents()
    {
        OnGameWinForMonthlyFestival();
        OnGameWinForRace();
        OnGameWinForBalloon();
        OnGameWinForMiner();
        OnGameWinForMonopoly();
        OnGameWinForAdventure();
        OnGameWinForJourney();
    }

    /// <summary>
    /// True for up to seven taps; the eighth ends it. In other groups it is false whatever the
    /// count.
    /// </summary>
    public static bool IsNotCareEvent() =>
        ResultSimple == SimpleUntilInterested && Normal.ClickHomeEventIconCount < IconTapsOfInterest;

    public static bool IsSkipCollectionThisGameSession() =>
        ResultSimple == SkipByChoice && ChessDataMgr.Inst.GameSessionSkipCollection;

    public static bool IsSkipActivityResult() => IsNotCareEvent() || IsSkipCollectionThisGameSession();

    /// <summary>
    /// Must follow the same test as ResultPage, or the reported source would name a page that is
    /// not shown.
    /// </summary>
    public static ScrShow.SourceEnum GetScrShowSource() => IsSkipActivityResult() ? "result_scr" : "activity_result_scr";

    public static bool IsInResult() => UIMgr.Inst.IsOpen(ResultPage);

    public static bool IsSkipCollection() => Normal.IsSkipCollection;

    public static void SetIsSkipCollection(bool isSkip) => Normal.IsSkipCollection = isSkip;

    public static void TryAddClickHomeEventIconCount()
    {
        // Taps count only until the tenth counted win. A player with five taps by then stays at
        // five, and so keeps the simple page; one who reaches eight leaves IsNotCareEvent, and
        // counting stops too.
        if (IsNotCareEvent() && Normal.AfterAllEventsUnlockWinCount < WinsToShowInterest)
        {
            Normal.ClickHomeEventIconCount++;
        }
    }

    public static void OnGameWinForResultSimple()
    {
        if (ResultSimple == SkipByChoice)
        {
            // Copies the lasting choice into this game's session, so that changing the setting
            // afterwards does not switch the result page of the game just won.
            ChessDataMgr.Inst.GameSessionSkipCollection = Normal.IsSkipCollection;
        }
        else if (ResultSimple == SimpleUntilInterested)
        {
            // The count stays at -1 until the adventure is open, and that win makes it 1. From
            // there it rises by one a win, 9 to 10, and then stands still; the cases are tried
            // from the top.
            Normal.AfterAllEventsUnlockWinCount = Normal.AfterAllEventsUnlockWinCount switch
            {
                -1 when AdventureDataMgr.Inst.IsOpen => 1,
                >= 0 and < WinsToShowInterest and var wins => wins + 1,
                var wins => wins,
            };
            // Runs at each win in this group, so events opened since the last win are marked as
            // well.
            MarkEventUnlockTip();
        }
    }

    /// <summary>A player who shows no interest in the events is not told of those that open.</summary>
    private static void MarkEventUnlockTip()
    {
        // Interested players keep their tips, so nothing is marked for them.
        if (!IsNotCareEvent())
        {
            return;
        }

        (bool IsOpen, Action Mark)[] tips =
        [
            (GemDataManager.Instance.IsOpenTreatContest, GemHandler.MarkHasUnlockTip),
            (GameTaskDataManager.Inst.IsUnlock, GameTaskHandler.MarkHasUnlockTip),
            (Festival.IsOpen, MonthlyFestivalHandler.MarkHasUnlockTip),
            (MinerDataMgr.Inst.IsOpen, MinerHandler.MarkHasUnlockTip),
            (MonopolyDataMgr.Inst.IsOpen, MonopolyHandler.MarkHasUnlockTip),
            (ValmereBuffDataManager.Instance.IsUnlock, ValmereBuffHandler.MarkUnlockTip),
            (ValmereLetterDataMgr.Inst.IsOpen, ValmereLetterHandler.MarkHasUnlockTip),
            (RaceDataMgr.Inst.IsOpen, RaceHandler.MarkHasUnlockTip),
            (BalloonDataMgr.Inst.IsOpen, BalloonHandler.MarkHasUnlockTip),
            (AdventureDataMgr.Inst.IsOpen, AdventureHandler.MarkHasUnlockTip),
        ];
        // The open states were all read when the array was built, so a Mark cannot change which of
        // the later events are marked. A new event needs its own row above.
        foreach (var tip in tips.Where(tip => tip.IsOpen))
        {
            tip.Mark();
        }
    }
}
