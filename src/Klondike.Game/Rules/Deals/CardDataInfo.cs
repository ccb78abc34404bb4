namespace Klondike.Game.Rules.Deals;

/// <summary>A chosen deal. The default value stands for no deal.</summary>
/// <param name="MapId">The card-map row that gives its limits; -1 for none.</param>
/// <param name="WinRate">How often people win it; -1 when that is not known.</param>
/// <param name="LevelRepositoryName">The stored library it came from, if any.</param>
public readonly record struct CardDataInfo(int MapId, int CardId, string? CardData, float WinRate, string? LevelRepositoryName)
{
    public bool IsEmpty => string.IsNullOrEmpty(CardData);

    /// <summary>The deal of the current or last game, for playing it again.</summary>
    public static CardDataInfo Of(GameData game) =>
        new(game.MapId, game.CardDataId, game.CardData, game.WinRate, game.LevelRepositoryName);

    /// <summary>Whether the letters are a whole deck. Logs a deal whose letters are not.</summary>
    public bool CheckLetters()
    {
        bool isDeal = CardUtil.IsDeal(CardData);
        if (!isDeal)
        {
            D.Error("[CardDataInfo] Deal {0} is not 52 distinct cards: {1}", CardId, CardData);
        }

        return isDeal;
    }
}
