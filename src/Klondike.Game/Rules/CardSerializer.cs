/*
 * Writes a deal as one letter per card in list order, and reads it back using each letter's id as
 * an index into allCards, which must be in id order.
 */
namespace Klondike.Game.Rules;

/// <summary>Turns lists of cards into deal strings and back.</summary>
public static class CardSerializer
{
    public static string EncodeCardData(IEnumerable<CardData> cards) =>
        string.Concat(cards.Select(card => CardUtil.GetCardCharCode(card.CardStyle, card.CardValue)));

    public static void DecodeCardData(IReadOnlyList<CardData> allCards, List<CardData> result, string? text)
    {
        result.Clear();
        if (string.IsNullOrEmpty(text))
        {
            result.AddRange(allCards);
            D.Error("[CardSerializer] Card data is empty");
            return;
        }

        // The tutorial layout also comes through here, so its digits and separators are skipped;
        // 'A' gives 26, the ace of diamonds.
        result.AddRange(text.Where(char.IsAsciiLetter).Select(letter => allCards[CardUtil.GetCardIndex(letter)]));
    }

    /// <summary>Appends all the cards in a random order.</summary>
    public static void RandomCardData(IReadOnlyList<CardData> allCards, List<CardData> result)
    {
        // Shuffles a copy, because allCards must keep its id order.
        CardData[] cards = [.. allCards];
        Rng.Source.Shuffle(cards);
        result.AddRange(cards);
    }
}
