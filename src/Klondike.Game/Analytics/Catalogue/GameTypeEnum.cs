namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The kinds of game, as most events name them.</summary>
public readonly record struct GameTypeEnum(string? Value) : IValueList<string?>
{
    public static readonly GameTypeEnum
        GameTypeBattleGame = new("battle_game"), GameTypeDcGame = new("dc_game"), GameTypeJourneyGame = new("journey_game"),
        GameTypeRandomGame = new("random_game");
}
