/*
 * Gathers the result and the statistics of one game into a single wide event. `game_id`,
 * `card_id`, `card_code` and `mapping_id` have the same keys as in `GameCreate`, so the two events
 * can be matched.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A game was won, lost, replayed or skipped.</summary>
public struct GameEnd : IAnalyticsBundle
{
    /// <summary>
    /// Unset, this gives null, not `fail`, so a caller has to choose an ending.
    /// </summary>
    public GameEndingEnum EndingType;
    public int CostTime, MovesCount, Hint, Wand;
    public string? GameId;
    public GameTypeEnum GameType;
    public int Round, Qlayer;
    public string? CardId, CardCode;
    public int Score;
    public string? JourneyType;
    public int Undo, ValidMoves, AdventureLevel;
    public string? AdventureDiff;
    /// <summary>
    /// Fields declared together still count one by one, and their order within the declaration is
    /// the order of sending. An `int` left unset is sent as 0 and looks the same as a measured
    /// zero.
    /// </summary>
    public int
        MappingId, Valmerebuff, CardShake, DieNum, FirstFlipComboNum, FlipNum, FlipRoundNum, EffectComboNumMax, EffectComboTimes,
        DealEffectComboNumMax, DealEffectComboTimes, CollectComboNumMax, RetainSeriesFlipNum, FirstAutoDealPokerNum,
        FirstReviveStep, FirstDieStep, FirstDieUndisclosedPokerNum, TargetToDealEffectNum, DealHelpEachOther;
    /// <summary>
    /// Text, unlike the four counts per range of steps below.
    /// </summary>
    public string? StepsClearNum;
    public int FirstAutoDealPilesNum;
    /// <summary>
    /// The explicit key keeps the underscores around the numbers, which the naming policy would not
    /// produce. Renaming this field therefore leaves its key alone.
    /// </summary>
    [WireKey("step_0_30_clear_num")] public int Step030ClearNum;
    [WireKey("step_31_60_clear_num")] public int Step3160ClearNum;
    [WireKey("step_61_90_clear_num")] public int Step6190ClearNum;
    [WireKey("step_91_120_clear_num")] public int Step91120ClearNum;
    public int DeckId;

    public readonly string Name => "game_end";
}
