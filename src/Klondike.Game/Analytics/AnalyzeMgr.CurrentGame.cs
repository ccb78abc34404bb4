/*
 * Turns the state of the current game, the adventure and the random challenge into the values that
 * the events in the other parts of this class carry. Everything is read from the stores at each
 * call and nothing is cached, so an event describes the state at the moment it is built. The
 * several game type members share Describe and differ in what they give for a battle or an unknown
 * type.
 */
namespace Klondike.Game.Analytics;

// How events describe the current game. They disagree in places, and each difference is part of that event's format.
public sealed partial class AnalyzeMgr
{
    private static GameData Game => StoreRoot.Inst.Game;

    private static string CardId => Text(Game.CardDataId);

    private static int Qlayer => ChessDataMgr.Inst.DynamicData.GetQLayer();

    /// <summary>
    /// Null unless the adventure is both unlocked and in its Run stage, which makes the level below
    /// -1 and the difficulty None.
    /// </summary>
    private static AdventureData? RunningAdventure =>
        StoreRoot.Inst.Adventure is { IsUnlock: true, RoundStage: AdventureRoundStage.Run } running ? running : null;

    /// <summary>
    /// The addition binds tighter than the ??, and null plus 1 stays null: level 0 gives 1, no
    /// running adventure gives -1.
    /// </summary>
    private static int AdventureLevel => RunningAdventure?.Level + 1 ?? -1;

    private static string AdventureDiff => RunningAdventure is { } running ? Describe(running.Difficulty) : None;

    /// <summary>
    /// Null for a random game without a challenge and for the other types. The create event
    /// replaces that null with None, while the end event passes it on.
    /// </summary>
    private static string? JourneyType => Game.NowGameType switch
    {
        GameType.Journey => JourneyDataManager.Inst.GetAnalyzeHardValue(),
        GameType.Random when RandomChallengeDataManager.Inst is { IsRandomChallengeOn: true } challenge =>
            challenge.GetCurRandomChallengeGameTypeString(),
        _ => null,
    };

    /// <summary>The type of game, with a battle and any unknown type under their member names.</summary>
    private static GameTypeEnum GameTypeOrMemberName =>
        Game.NowGameType != GameType.Battle && Describe(Game.NowGameType) is { } known ? known : new(Game.NowGameType.ToString());

    /// <summary>
    /// A type that Describe does not know is reported as a random game here.
    /// </summary>
    private static GameTypeEnum GameTypeOrRandom => Describe(Game.NowGameType) ?? GameTypeEnum.GameTypeRandomGame;

    public static string GetGameTypeDesc(GameType? type = null) => Describe(type ?? Game.NowGameType)?.Value ?? None;

    /// <summary>
    /// A battle gives "Battle" here but the described battle value in GetGameTypeDesc. An unknown
    /// type gives None in both.
    /// </summary>
    public static GameTypeEnum GetGameTypeEnumDesc(GameType? type = null) =>
        new((type ?? Game.NowGameType) == GameType.Battle ? nameof(GameType.Battle) : GetGameTypeDesc(type));

    public static int GetPlayLimitType(PassLimitType type) => type switch
    {
        PassLimitType.None or PassLimitType.AllToResult => 0,
        PassLimitType.LimitStep => 1,
        PassLimitType.LimitCardReset => 2,
        _ => -1,
    };

    private static GameTypeEnum? Describe(GameType type) => type switch
    {
        GameType.Random => GameTypeEnum.GameTypeRandomGame,
        GameType.DailyChallenge => GameTypeEnum.GameTypeDcGame,
        GameType.Journey => GameTypeEnum.GameTypeJourneyGame,
        GameType.Battle => GameTypeEnum.GameTypeBattleGame,
        _ => null,
    };

    /// <summary>The stage or level of the game. A win has moved it on already, unless it was the last stage.</summary>
    private static int Round(bool isWin) => Game.NowGameType switch
    {
        GameType.DailyChallenge => DcDataManager.Inst.GameStage - (isWin && !DcDataManager.Inst.IsBuffDcCompleted() ? 1 : 0),
        GameType.Journey => JourneyDataManager.Inst.Level - (isWin ? 1 : 0),
        _ => 0,
    };

    private static DrawCardEnum DrawCard(bool isDraw3) => isDraw3 ? DrawCardEnum.DrawCard3 : DrawCardEnum.DrawCard1;

    /// <summary>
    /// The order of the tests matters: a replay before the first move is a replay, not a skip, and
    /// only a game that is not won can count as skipped.
    /// </summary>
    private static GameEndingEnum Ending(bool isWin, bool isReplay) =>
        isReplay ? GameEndingEnum.EndingTypeReplay
        : isWin ? GameEndingEnum.EndingTypeWin
        : Game.Move < 1 ? GameEndingEnum.EndingTypeSkip
        : GameEndingEnum.EndingTypeFail;
}
