namespace Klondike.Game.Analytics.Catalogue;

/// <summary>An interrupted game was put back on the table.</summary>
public struct GameRestore : IAnalyticsBundle
{
    public GameTypeEnum GameType;
    public string? CardId;
    public int MappingId;

    public readonly string Name => "game_restore";
}
