/*
 * Describes a deal as it is loaded: game type and draw mode first, then its identifiers and the
 * settings of the round, journey and adventure.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A deal was loaded.</summary>
public struct GameCreate : IAnalyticsBundle
{
    public GameTypeEnum GameType;
    /// <summary>
    /// Set this for each deal: the default is 0, not 1.
    /// </summary>
    public DrawCardEnum DrawCard;
    public string? CardId, GameId, CardCode;
    public int Round, Qlayer, LimitType;
    public string? JourneyType;
    public int AdventureLevel;
    public string? AdventureDiff;
    public int MappingId, Valmerebuff;

    public readonly string Name => "game_create";
}
