/*
 * Gathers what differs between play types, so that DynamicData can walk any pool with the same
 * code. Of finds the pool, Range reads its span of map ids from a layer row, with the end
 * excluded, and Row looks up one id, giving null for a gap. Process returns the saved dictionary
 * itself, keyed by layer, and DynamicData writes the new place into it.
 */
namespace Klondike.Game.Rules.Deals;

/// <summary>The deals of one play type: its card map, its range in a layer, and the player's place in each layer.</summary>
public sealed record DealPool(
    PlayType PlayType,
    string Label,
    Func<int, ICardMapRow?> Row,
    Func<IDifficultyRow, (int Begin, int End)> Range,
    Func<DynamicStoreData, Dictionary<int, int>> Process)
{
    /// <summary>
    /// The delegates read the row or record passed at each call, so these shared entries hold no
    /// player state.
    /// </summary>
    public static IReadOnlyList<DealPool> All { get; } =
    [
        new(PlayType.Normal, " Get normal", ConfNormalCardMap.Get,
            layer => (layer.NormalBegin, layer.NormalEnd), record => record.QLayerProcess),
        new(PlayType.PaddingOne, " Get padding one", ConfPaddingOneCardMap.Get,
            layer => (layer.PaddingOneBegin, layer.PaddingOneEnd), record => record.PaddingOneProcess),
        new(PlayType.PaddingTwo, "Get padding tow", ConfPaddingTowCardMap.Get,
            layer => (layer.PaddingTowBegin, layer.PaddingTowEnd), record => record.PaddingTwoProcess),
        new(PlayType.Bonus, "Get bonus", ConfBonusCardMap.Get,
            layer => (layer.BonusBegin, layer.BonusEnd), record => record.BonusProcess),
        new(PlayType.Aha, "Get aha", ConfAhaCardMap.Get,
            layer => (layer.AhaBegin, layer.AhaEnd), record => record.AhaProcess),
    ];

    /// <summary>
    /// Null for a play type without an entry; DynamicData then uses its default limits and finds no
    /// deal by layer.
    /// </summary>
    public static DealPool? Of(PlayType playType) => All.FirstOrDefault(pool => pool.PlayType == playType);
}
