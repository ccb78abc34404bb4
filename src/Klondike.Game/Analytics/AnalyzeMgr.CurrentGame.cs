namespace Klondike.Game.Analytics;

// How events describe the current game. They disagree in places, and each difference is part of that event's format.
public sealed partial class AnalyzeMgr
{
    private static GameData Game => StoreRoot.Inst.Game;

    private static string CardId => Text(Game.CardDataId);

    /// <summary>The type of game, with a battle and any unknown type under their member names.</summary>
    private static GameTypeEnum GameTypeOrMemberName =>
        Game.NowGameType != GameType.Battle && Describe(Game.NowGameType) is { } known ? known : new(Game.NowGameType.ToString());

    private static GameTypeEnum GameTypeOrRandom => Describe(Game.NowGameType) ?? GameTypeEnum.GameTypeRandomGame;

    public static string GetGameTypeDesc(GameType? type = null) => Describe(type ?? Game.NowGameType)?.Value ?? None;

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

    private static DrawCardEnum DrawCard(bool isDraw3) => isDraw3 ? DrawCardEnum.DrawCard3 : DrawCardEnum.DrawCard1;

    private static GameEndingEnum Ending(bool isWin, bool isReplay) =>
        isReplay ? GameEndingEnum.EndingTypeReplay
        : isWin ? GameEndingEnum.EndingTypeWin
        : Game.Move < 1 ? GameEndingEnum.EndingTypeSkip
        : GameEndingEnum.EndingTypeFail;
}
