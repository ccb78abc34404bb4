namespace Klondike.Game.Rules;

/// <summary>Card ids and their letters: clubs a..m, hearts n..z, diamonds A..M, spades N..Z.</summary>
public static class CardUtil
{
    public const int DeckSize = 52;
    public const int SuitSize = 13;

    private const int LowerCaseCount = 26;

    public static int GetCardId(CardStyle style, CardValue value) => (((int)style - 1) * SuitSize) + (int)value - 1;

    public static char GetCardCharCode(CardStyle style, CardValue value) => GetCardCharCode(GetCardId(style, value));

    public static char GetCardCharCode(int id) => (char)(id < LowerCaseCount ? 'a' + id : 'A' + id - LowerCaseCount);

    /// <summary>The id of a card's letter. Other characters are not refused; see <see cref="IsDeal"/>.</summary>
    public static int GetCardIndex(char letter) => letter < 'a' ? letter - 'A' + LowerCaseCount : letter - 'a';

    public static bool IsRed(this CardStyle style) => style is CardStyle.Heart or CardStyle.Diamond;

    /// <summary>Whether the text names each of the 52 cards exactly once.</summary>
    public static bool IsDeal(string? text) =>
        text is { Length: DeckSize } && text.All(char.IsAsciiLetter) && text.Distinct().Count() == DeckSize;
}
