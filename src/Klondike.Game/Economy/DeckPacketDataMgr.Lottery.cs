namespace Klondike.Game.Economy;

// Drawing cards.
public sealed partial class DeckPacketDataMgr
{
    public ConfDeckPacketConstant GetConstConfig() => ConfDeckPacketConstant.Data[DeckPacketDefine.ConstantRowId];

    public float GetLotteryDiscount(int cards) => cards < DeckPacketDefine.CardsInPack ? 1 : GetConstConfig().Discount;

    /// <summary>The price that the shop shows.</summary>
    public int LotteryCost(int cards) => (int)MathF.Round(GetLotteryDiscount(cards) * (GetConstConfig().CostDiamonds * cards));

    /// <summary>Draws cards of a group and adds the new ones to the collection. What duplicates pay is only summed up.</summary>
    public DeckPacketLotteryResult Lottery(int cards, int groupId)
    {
        var result = new DeckPacketLotteryResult();
        for (int i = 0; i < cards && PickDeck(groupId) is { } deck; i++)
        {
            char card = DeckPacketDefine.CollectCardsCode[Rng.Range(0, DeckPacketDefine.CollectCardsCode.Length)];
            int level = deck.Conf.LevelId;
            bool isNew = TryAddCard(deck.Id, card);
            if (isNew)
            {
                result.LevelSummary[level] = result.LevelSummary.GetValueOrDefault(level) + 1;
            }
            else
            {
                result.Diamond += ConfDeckPacketLevel.Data[level].Diamonds;
            }

            result.Results.Add(new(card, deck.Id, level, IsDuplicate: !isNew));
        }

        return result;
    }

    private DeckPacket? PickDeck(int groupId)
    {
        var available = DeckPackets.Values.Where(deck => deck.HasRes).ToList();
        var byRarity = new CustomRandom();
        foreach (var deck in available.Where(deck => deck.Conf.GroupId == groupId))
        {
            byRarity.AddCandidate(deck.Id, ConfDeckPacketLevel.Data[deck.Conf.LevelId].Rate);
        }

        if (byRarity.GetResult() is { } id)
        {
            return DeckPackets[id];
        }

        // The draw has been paid for, so a group with nothing to give borrows from the others.
        return available.Count > 0
            ? available[Math.Min(Rng.Range(0, DeckPackets.Count), available.Count - 1)]
            : Find(DeckPacketDefine.GiftDeckId) ?? DeckPackets.Values.FirstOrDefault();
    }
}
