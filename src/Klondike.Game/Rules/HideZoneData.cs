/*
 * Names the two piles of the hide zone: holder A is the stock and holder B the waste, whose last
 * card is its top.
 */
namespace Klondike.Game.Rules;

/// <summary>The stock and the waste.</summary>
public sealed class HideZoneData() : BaseZoneData(Zone.Hide, PileCount)
{
    public const int PileCount = 2;
    public const HolderId StockId = HolderId.A;
    public const HolderId WasteId = HolderId.B;

    public List<CardData> Stock => GetCardsById(StockId);

    public List<CardData> Waste => GetCardsById(WasteId);

    public CardData? WasteTop => GetTheLastCard(WasteId);
}
