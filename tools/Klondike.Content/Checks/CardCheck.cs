namespace Klondike.Content.Checks;

/// <summary>The 52 cards, each under the id that its letter stands for and with a sprite of its own.</summary>
public sealed class CardCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        report.RequireSequence<ConfCardAsset>(first: 0, CardUtil.DeckSize);
        var sprites = new HashSet<string>();
        foreach (var card in ConfCardAsset.Data.Values)
        {
            var suit = EnumUtils.GetEnumValue<CardStyle>(card.CardStyle);
            var rank = EnumUtils.GetEnumValue<CardValue>(card.CardValue);
            bool isItself = rank != default && CardUtil.GetCardId(suit, rank) == card.ID;
            report.Require(isItself, card, nameof(card.ID), $"is not the id of \"{card.CardStyle} {card.CardValue}\"");
            report.Require(sprites.Add(card.CardFace), card, nameof(card.CardFace), "is another card's too");
        }
    }
}
