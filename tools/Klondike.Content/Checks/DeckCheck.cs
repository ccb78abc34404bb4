/*
 * Checks the collection's decks and the tables for their groups, rarities and prices. The three
 * decks that the code knows by id get rules of their own in CheckSpecialDecks, which runs only if
 * all three exist. The other rules cover every row, and those on names, faces and backs compare
 * each deck with all the others.
 */
namespace Klondike.Content.Checks;

/// <summary>The decks, their groups, rarities and prices.</summary>
public sealed class DeckCheck : IContentCheck
{
    private const int DeckCount = 20;

    public void Run(CheckReport report)
    {
        var decks = ConfDeckPacket.Data.Values.ToList();
        report.Require<ConfDeckPacket>(decks.Count >= DeckCount, $"the collection needs {DeckCount} decks");
        // The condition must stay in front of the call, since CheckSpecialDecks fetches these rows
        // by id and relies on finding them.
        if (report.RequireRows<ConfDeckPacket>(
            DeckPacketDefine.GiftDeckId, DeckPacketDefine.GuideDeckId, DeckPacketDefine.DefaultDeckId))
        {
            CheckSpecialDecks(report, decks);
        }

        foreach (var deck in decks)
        {
            // The deck itself is left out by id, or it would always clash with itself. Of two
            // decks that share a name, both are reported.
            var others = decks.FindAll(other => other.ID != deck.ID);
            report.Require(others.All(other => other.Name != deck.Name), deck, nameof(deck.Name), "is another deck's too");
            report.Require(others.All(other => other.FaceId != deck.FaceId), deck, nameof(deck.FaceId), "is another deck's too");
            report.Require(others.All(other => other.BackId != deck.BackId), deck, nameof(deck.BackId), "is another deck's too");
            report.Require(!ConfDeskFace.Data[deck.FaceId].IsRemote, deck, nameof(deck.FaceId), "must ship with the game");
            report.Require(!ConfDeskBack.Data[deck.BackId].IsRemote, deck, nameof(deck.BackId), "must ship with the game");
            report.Require(deck.Cost > 0, deck, nameof(deck.Cost), "must be above 0");
        }

        report.RequireSequence<ConfDeckPacketGroup>(first: 1);
        foreach (var group in ConfDeckPacketGroup.Data.Values)
        {
            report.Require(decks.Any(deck => deck.GroupId == group.ID), group, nameof(group.ID), "the group has no deck");
        }

        foreach (var level in ConfDeckPacketLevel.Data.Values)
        {
            report.Require(level.Rate > 0, level, nameof(level.Rate), "must be above 0, or its decks are never drawn");
        }

        if (report.RequireRows<ConfDeckPacketConstant>(DeckPacketDefine.ConstantRowId))
        {
            var prices = ConfDeckPacketConstant.Data[DeckPacketDefine.ConstantRowId];
            // The price shown and the price charged are separate values, and this rule is what
            // keeps them equal.
            report.Require(prices.PackPrice == prices.PackCharge, prices, nameof(prices.Discount),
                $"ten cards would be shown at {prices.PackPrice} and charged at {prices.PackCharge}");
        }
    }

    private static void CheckSpecialDecks(CheckReport report, List<ConfDeckPacket> decks)
    {
        var usual = ConfDeckPacket.Data[DeckPacketDefine.DefaultDeckId];
        report.Require(usual is { FaceId: DeckPacketDefine.DefaultFaceId, BackId: DeckPacketDefine.DefaultBackId },
            usual, nameof(usual.FaceId), "the default deck must have the default face and back");

        var guide = ConfDeckPacket.Data[DeckPacketDefine.GuideDeckId];
        // Only decks of the guide's own group are compared, and they must cost strictly more: at
        // 100 against 100 the rule fails, because no single deck would be the cheapest.
        bool isCheapest = decks.All(deck => deck.ID == guide.ID || deck.GroupId != guide.GroupId || deck.Cost > guide.Cost);
        report.Require(isCheapest && guide.Cost <= DeckPacketDefine.GuideDiamonds, guide, nameof(guide.Cost),
            $"the shop's guide buys the cheapest deck of this group with {DeckPacketDefine.GuideDiamonds} diamonds");
        report.Require(ConfDeskFace.Data[guide.FaceId].FromActId <= 0, guide, nameof(guide.FaceId), "cannot come from an event");
    }
}
