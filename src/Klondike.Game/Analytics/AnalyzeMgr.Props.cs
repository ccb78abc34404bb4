/*
 * Reports props being gained, used or offered as help, together with the game they belong to.
 * Callers pass the prop and its amounts, while the card, map and board figures are read from the
 * current game during the call.
 */
namespace Klondike.Game.Analytics;

// Props and diamonds.
public sealed partial class AnalyzeMgr
{
    /// <summary>
    /// Game types without a case of their own are reported by their enum name, so renaming such a
    /// member changes the reported value.
    /// </summary>
    private static PropUse.SourceEnum GameAsPropSource => Game.NowGameType switch
    {
        GameType.DailyChallenge => PropUse.SourceEnum.SourceDcGame,
        GameType.Random => PropUse.SourceEnum.SourceRandomGame,
        var other => new(other.ToString()),
    };

    public static void SendPropGet(
        PropGet.PropNameEnum name, PropGet.SourceEnum from, int offsetCount, int left, PropGet.SourceTypeEnum sourceType) =>
        SendEvent(new PropGet
        {
            PropName = name,
            Source = from,
            PropNum = offsetCount,
            PropLeft = left,
            GameId = Game.GameId,
            SourceType = sourceType,
        });

    /// <summary>
    /// Without a source, the current game type supplies it. The board counts are those at the
    /// moment of the call, so calling before or after the prop takes effect gives different
    /// figures.
    /// </summary>
    public static void SendPropUse(PropUse.PropNameEnum name, int left, int useNum, PropUse.SourceEnum? source = null) =>
        SendEvent(new PropUse
        {
            PropName = name,
            Source = source ?? GameAsPropSource,
            PropNum = useNum,
            PropLeft = left,
            CardId = CardId,
            GameId = Game.GameId,
            DeskLeft = ChessDataMgr.Inst.PlayData.GetLockCardCount(),
            CardpoolLeft = ChessDataMgr.Inst.HideData.GetCardsCount(),
            MappingId = Game.MapId,
        });

    public static void SendPropHelp(PropHelp.PropNameEnum propName, int moves) => SendEvent(new PropHelp
    {
        GameId = Game.GameId,
        CardId = CardId,
        MappingId = Game.MapId,
        PropName = propName,
        Moves = moves,
    });
}
