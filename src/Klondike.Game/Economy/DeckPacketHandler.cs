/*
 * Carries what the player does with decks into two stores: DeckPacketDataMgr, which records the
 * cards, and the settings, which hold the faces and backs. Paid and free draws meet in Draw, and
 * LotteryFinished then hands over completed decks, pays for duplicates and announces the result.
 * Purchases and gifts record the whole deck first, and all these paths end in InnerGiveDeckPacket,
 * which unlocks the face and the back.
 */
namespace Klondike.Game.Economy;

/// <summary>What pages and rewards do with the deck collection: draws, purchases, gifts and boxes.</summary>
public static partial class DeckPacketHandler
{
    private const long FreeGuideDeckGroup = 2;

    private static DeckPacketDataMgr Decks => DeckPacketDataMgr.Inst;

    /// <summary>One card for diamonds. The result is empty when the player has too few.</summary>
    public static DeckLotteryResult Lottery(int groupId, out DeckPacketLotteryResult result) =>
        PaidDraw(1, Decks.GetConstConfig().CostDiamonds, groupId, out result);

    /// <summary>
    /// PackCharge cuts the fraction off: with a discount of 0.75, a single price of 15 and ten
    /// cards, 112.5 is charged as 112.
    /// </summary>
    public static DeckLotteryResult LotteryTenTimes(int groupId, out DeckPacketLotteryResult result) =>
        PaidDraw(DeckPacketDefine.CardsInPack, Decks.GetConstConfig().PackCharge, groupId, out result);

    /// <summary>
    /// The group id is drawn from the number of rows, so group ids must run from 1 without a gap,
    /// or the draw could name a group that has no row.
    /// </summary>
    public static void LotteryFreeInRandomGroup(int cards, out DeckPacketLotteryResult result) =>
        result = Draw(cards, Rng.Range(1, ConfDeckPacketGroup.Data.Count + 1));

    /// <summary>
    /// An id without a row costs int.MaxValue, so that a missing deck can't pass for a free one.
    /// </summary>
    public static int GetDeckCost(int id) => id == DeckPacketDefine.GuideDeckId && AbTestMgr.Inst.GuideTest == FreeGuideDeckGroup
        ? 0
        : ConfDeckPacket.Get(id)?.Cost ?? int.MaxValue;

    public static BuyDeckResult BuyDeck(int id)
    {
        // Ownership is tested before the payment, so a second purchase takes no diamonds.
        if (Decks.IsDeckCollected(id))
        {
            return BuyDeckResult.AlreadyOwn;
        }

        if (!PropHandler.UsePropWithCost(PropType.Diamond, GetDeckCost(id), new($"deck_{id}")))
        {
            return BuyDeckResult.DiamondNotEnough;
        }

        AddDeckPacket(id);
        GameTaskHandler.TrySetFullOpenTask();
        return BuyDeckResult.Success;
    }

    public static void UsingDeck(int id)
    {
        if (ConfDeckPacket.Get(id) is not { } deck)
        {
            D.Error("[DeckPacketHandler] There is no deck {0}", id);
            return;
        }

        SettingsHandler.SetCardFace(deck.FaceId);
        SettingsHandler.SetCardBackground(deck.BackId);
        // Asked before SetDeckUsingId stores the new id, since afterwards a real change could not
        // be told from choosing the same deck again, which must not count for the task.
        if (!Decks.IsDeckInUsing(id))
        {
            GameTaskHandler.AddChangeDeck(1);
        }

        Decks.SetDeckUsingId(id);
        // Sent last, so that listeners already read the new face, back and deck id.
        Messager.Dispatch(MessageCmd.OnUsingDeckChange);
    }

    /// <summary>Whether the table really shows this deck, its face as well as its back.</summary>
    public static bool IsDeckInUsing(int id) => Decks.IsDeckInUsing(id) && ConfDeckPacket.Get(id) is { } deck
        && SettingsDataMgr.Inst.CardBgIndex == deck.BackId && SettingsDataMgr.Inst.CardFaceIndex == deck.FaceId;

    public static void CheckDeckUnlock()
    {
        if (Decks.RefreshUnlockState())
        {
            SendDefaultDeckAndUse();
        }
    }

    public static void SendDefaultDeckAndUse()
    {
        // Both decks are granted before the default one is put to use, and mutely, so that a
        // starting collection does not show up as news.
        AddDeckPacketMutely(DeckPacketDefine.GiftDeckId);
        AddDeckPacketMutely(DeckPacketDefine.DefaultDeckId);
        UsingDeck(DeckPacketDefine.DefaultDeckId);
    }

    public static void AddDeckPacket(int id)
    {
        Decks.AddDeckPacketWithNewCardInfo(id);
        InnerGiveDeckPacket(id);
    }

    /// <summary>Grants a whole deck without marking its cards as new.</summary>
    public static void AddDeckPacketMutely(int id)
    {
        Decks.AddDeckPacketWithoutNewCardInfo(id);
        InnerGiveDeckPacket(id);
    }

    /// <summary>Completes the decks whose face was won in an event, and gives every owned face its back.</summary>
    public static void RepairEventDecks()
    {
        var settings = SettingsDataMgr.Inst;
        foreach (var deck in ConfDeckPacket.Data.Values.Where(deck => settings.HasOtherSourceCardFace(deck.FaceId)))
        {
            settings.AddOtherSourceCardBackground(deck.BackId);
        }

        // The second pass takes only faces with a FromActId above 0 that the player has, and
        // passes on face ids, not deck ids.
        var eventFaces = ConfDeskFace.Data.Values.Where(face => face.FromActId > 0).Select(face => face.ID);
        Decks.FilterDeckPackets([.. eventFaces.Where(settings.HasOtherSourceCardFace)]);
    }

    /// <summary>Grants the box for completing a deck, once.</summary>
    public static (bool Opened, TreasureBoxResult Result) OpenDeckBox(int id)
    {
        if (IsDeckBoxOpened(id) || ConfDeckPacket.Get(id) is not { } deck)
        {
            return (false, new());
        }

        var result = CommonHandler.PayTreasureBox(deck.BoxId, deck.BoxReward, PropGet.SourceEnum.SourceDuplicateCard);
        Decks.MarkOpenBox(id);
        // Sent after the mark, because a slot of the collection answers by asking IsDeckBoxOpened
        // again for its red dot.
        Messager.Dispatch(MessageCmd.OnDeckBoxOpened);
        return (true, result);
    }

    public static void MarkHasShowUnlockGuide() => Decks.NeedShowUnlockGuide = false;

    public static void MarkHasShowIntroGuide() => Decks.NeedShowIntroGuide = false;

    public static void MarkHasShowPurchaseGuide() => Decks.NeedShowDeckPurchaseGuide = false;

    private static DeckLotteryResult PaidDraw(int cards, int price, int groupId, out DeckPacketLotteryResult result)
    {
        // Nothing is drawn unless the payment succeeds; otherwise the result is an empty object
        // rather than null. The source names the size and the group, as in "open10_3".
        bool isPaid = PropHandler.UsePropWithCost(PropType.Diamond, price, new($"open{cards}_{groupId}"));
        result = isPaid ? Draw(cards, groupId) : new();
        return isPaid ? DeckLotteryResult.Success : DeckLotteryResult.DiamondNotEnough;
    }

    private static DeckPacketLotteryResult Draw(int cards, int groupId)
    {
        var result = Decks.Lottery(cards, groupId);
        LotteryFinished(result);
        // Counts cards and not draws, so a pack of ten adds 10.
        GameTaskHandler.AddOpenNum(cards);
        return result;
    }

    private static void LotteryFinished(DeckPacketLotteryResult result)
    {
        // Decks and diamonds are handed over before the message goes out, so listeners find the
        // rewards already granted.
        TryGiveLottery(result);
        if (result.Diamond > 0)
        {
            PropHandler.AddReward(
                PropType.Diamond, result.Diamond, PropGet.SourceEnum.SourceDuplicateCard, PropGet.SourceTypeEnum.SourceTypeFree);
        }

        Messager.Dispatch(MessageCmd.OnDeckLotterySuccess, result);
    }

    private static void TryGiveLottery(DeckPacketLotteryResult result)
    {
        // Decks.Lottery must have recorded the cards by now, because IsDeckCollected is what shows
        // that a new card completed its deck. Duplicates are passed over, as they can't complete
        // one.
        foreach (var item in result.Results.Where(item => !item.IsDuplicate && Decks.IsDeckCollected(item.DeckId)))
        {
            InnerGiveDeckPacket(item.DeckId);
        }
    }

    private static void InnerGiveDeckPacket(int id)
    {
        if (ConfDeckPacket.Get(id) is { } deck)
        {
            SettingsDataMgr.Inst.AddOtherSourceCardFace(deck.FaceId);
            SettingsDataMgr.Inst.AddOtherSourceCardBackground(deck.BackId);
        }
    }
}
