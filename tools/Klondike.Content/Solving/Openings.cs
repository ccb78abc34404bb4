using System.Runtime.CompilerServices;

namespace Klondike.Content.Solving;

/// <summary>For each rank and colour, the tableau piles that take such a card, one bit a pile.</summary>
[InlineArray(CardUtil.SuitSize * 2)]
internal struct Openings
{
    private const int RedKing = CardUtil.SuitSize * 2 - 1, BlackKing = RedKing - 1;

    private byte first;

    public readonly int For(int card) => this[Kind(card)];

    /// <summary>The first pile that takes the card, or <see cref="Position.None"/>.</summary>
    public readonly int FirstFor(int card) =>
        For(card) is > 0 and var piles ? BitOperations.TrailingZeroCount(piles) : Position.None;

    /// <summary>Empty piles are all alike, so only the last one added is kept.</summary>
    public void Add(int pile, int top)
    {
        if (top == Position.None)
        {
            this[RedKing] = this[BlackKing] = (byte)(1 << pile);
        }
        else if (Position.Rank(top) > 0)
        {
            this[(Kind(top) - 2) ^ 1] |= (byte)(1 << pile);
        }
    }

    private static int Kind(int card) => (Position.Rank(card) * 2) + (Position.Suit(card) is 1 or 2 ? 1 : 0);
}
