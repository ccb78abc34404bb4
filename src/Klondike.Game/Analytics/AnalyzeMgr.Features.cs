/*
 * Reports the steps of adventures, battles, contests, the daily challenge, the garden and other
 * events. Most values come from the caller, while battle, daily challenge and win count fields are
 * read from the data managers during the call. Callers must therefore send before they reset or
 * advance that data, if the event is to describe the state before the change.
 */
namespace Klondike.Game.Analytics;

// The life of the features around the card game.
public sealed partial class AnalyzeMgr
{
    /// <summary>
    /// Read afresh for the create and the end event, so the two agree only while the AI level stays
    /// the same.
    /// </summary>
    private static string BattleDiff => Text(BattleDataMgr.Inst.BattleAiLevel);

    public static void SendAdventureCreate(AdventureDifficulty difficulty, int count) =>
        SendEvent(new AdventureCreate { AdventureDiff = Describe(difficulty), Count = count });

    /// <summary>
    /// The level goes out as the caller gives it, without the 1 that AdventureLevel adds for battle
    /// and game events.
    /// </summary>
    public static void SendAdventureEnd(
        AdventureDifficulty difficulty, int count, int level, AdventureEnd.EndingTypeEnum endingType) =>
        SendEvent(new AdventureEnd
        {
            AdventureDiff = Describe(difficulty),
            Count = count,
            AdventureLevel = level,
            EndingType = endingType,
        });

    public static void SendBattleCreate() =>
        SendEvent(new BattleCreate { Qlayer = Qlayer, AdventureLevel = AdventureLevel, Diff = BattleDiff });

    /// <param name="isBattleFail">The opponent finished first.</param>
    public static void SendBattleEnd(bool isWin, bool isBattleFail) => SendEvent(new BattleEnd
    {
        Qlayer = Qlayer,
        AdventureLevel = AdventureLevel,
        Diff = BattleDiff,
        EndingType = isWin ? BattleEnd.EndingTypeEnum.EndingTypeWin
            : isBattleFail ? BattleEnd.EndingTypeEnum.EndingTypeLose
            : BattleEnd.EndingTypeEnum.EndingTypeFail,
    });

    /// <summary>
    /// join fills PeriodJoin and totalJoin fills LtJoin. Both are plain ints side by side, so
    /// swapped arguments would still compile.
    /// </summary>
    public static void SendContestCreate(ContestCreate.TypeEnum type, string diff, int join, int totalJoin) =>
        SendEvent(new ContestCreate { Type = type, Diff = diff.ToLowerInvariant(), LtJoin = totalJoin, PeriodJoin = join });

    /// <summary>
    /// The difficulty is lower-cased just as in the create event, so the two can be matched
    /// whatever casing the callers use.
    /// </summary>
    public static void SendContestEnd(
        ContestEnd.TypeEnum type, int rank, string diff, int join, int totalJoin, ContestEnd.EndingTypeEnum endingType) =>
        SendEvent(new ContestEnd
        {
            Type = type,
            Rank = rank,
            LtJoin = totalJoin,
            PeriodJoin = join,
            EndingType = endingType,
            Diff = diff.ToLowerInvariant(),
        });

    public static void SendContestReview(
        ContestReview.TypeEnum type, int rank, int join, int totalJoin, ContestReview.EndingTypeEnum endingTypeEnum) =>
        SendEvent(new ContestReview
        {
            Type = type,
            Rank = rank,
            LtJoin = totalJoin,
            PeriodJoin = join,
            EndingType = endingTypeEnum,
        });

    /// <summary>
    /// Sends the stage as it stands, without the step back that Round makes after a win. The day's
    /// buffs are joined by commas, and no buffs give an empty text.
    /// </summary>
    public static void SendDcReview(DcReview.TypeEnum type) =>
        SendEvent(new DcReview
        {
            GameId = GameData.Data.GameId,
            Round = DcDataManager.Inst.GameStage,
            Date = DcDataManager.Inst.GameDate.ToCustomDateString(),
            BuffToday = string.Join(',', DcDataManager.Inst.GameBuff),
            Type = type,
        });

    public static void SendDcDiaryReview(DateTime dateTime, int emojiId) =>
        SendEvent(new DcDiaryReview { Date = dateTime.ToCustomDateString(), State = Text(emojiId) });

    /// <summary>
    /// The event's general fields take on a meaning here: Rank is the number of throws and Value
    /// the sum of their points.
    /// </summary>
    public static void SendDiceRoll(int gridId, int throwCount, int throwPointSum) =>
        SendEvent(new DiceRoll { Id = gridId, Rank = throwCount, Value = throwPointSum });

    public static void SendGardenGet(int round) => SendEvent(new GardenGet { Round = round });

    public static void SendGardenUse(int round) => SendEvent(new GardenUse { Round = round });

    public static void SendEventOn(EventOn.TypeEnum type) => SendEvent(new EventOn { Type = type });

    public static void SendEventMonitor(EventMonitor.TypeEnum type, string step) =>
        SendEvent(new EventMonitor { Type = type, Step = step });

    /// <summary>
    /// Turns the number into text and goes through the overload above, so both kinds of step arrive
    /// in the same field.
    /// </summary>
    public static void SendEventMonitor(EventMonitor.TypeEnum type, int step) => SendEventMonitor(type, Text(step));

    /// <summary>
    /// Reads the stored win count during the call, so a win must be counted first to be included.
    /// </summary>
    public static void SendEventRecord() => SendEvent(new EventRecord { GameWin = StoreRoot.Inst.NormalMode.WinCount });

    /// <summary>
    /// The text comes from the member's name, so renaming a member changes what is reported.
    /// Invariant casing keeps it the same in every device language, where Turkish rules would alter
    /// an I.
    /// </summary>
    private static string Describe(AdventureDifficulty difficulty) => difficulty.ToString().ToLowerInvariant();
}
