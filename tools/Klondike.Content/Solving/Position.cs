using System.Runtime.CompilerServices;

namespace Klondike.Content.Solving;

/// <summary>A move between piles. For the talon, the index counts through the waste and on into the stock.</summary>
internal readonly record struct Move(int From, int Index, int To);

/// <summary>
/// A whole table as one small value, which a search can copy millions of times. Cards are their ids. The talon is the
/// waste and the stock in one row, in the order of drawing.
/// </summary>
public struct Position
{
    public const int Piles = PlayZoneData.PileCount;
    public const int Foundations = Piles;

    internal const int Talon = Piles + 1;
    internal const int Suits = 4;
    internal const int None = -1;

    // The most face-down cards of any layout, and a whole run on top of them.
    private const int PileCapacity = 8 + CardUtil.SuitSize;
    private const int TalonCapacity = 24;

    // What a card can lie on besides another card.
    private const int OnCloth = CardUtil.DeckSize, OnFoundation = OnCloth + 1, InTalon = OnCloth + 2, Places = OnCloth + 3;

    private static readonly long[] Keys = MakeKeys();

    private Tableau cards;
    private PerPile heights;
    private PerPile hidden;
    private PerPile founded;
    private Row talon;
    private long hash;

    public int DrawCount { readonly get; private init; }

    internal int TalonCount { readonly get; private set; }

    internal int WasteCount { readonly get; private set; }

    internal int HiddenCount { readonly get; private set; }

    /// <summary>The game would now complete itself.</summary>
    public readonly bool IsAutoComplete => HiddenCount == 0 && (DrawCount == 1 || (TalonCount <= 1 && WasteCount == TalonCount));

    internal readonly int FoundedCount => founded[0] + founded[1] + founded[2] + founded[3];

    /// <summary>Equal for tables with the same future: the piles' order is ignored, and where possible the waste.</summary>
    internal readonly long Key => WasteCount % DrawCount == 0 || WasteCount == TalonCount ? hash : hash + WasteCount;

    /// <summary>The table after dealing these letters.</summary>
    public static Position Deal(string letters, PlayType playType, int drawCount)
    {
        var position = new Position { DrawCount = drawCount };
        var sizes = DealLayout.PileSizes(playType);
        int dealt = 0;
        for (int pile = 0; pile < Piles; pile++)
        {
            for (int i = 1; i <= sizes[pile]; i++)
            {
                position.Lay(pile, CardUtil.GetCardIndex(letters[dealt++]), isFaceUp: i == sizes[pile]);
            }
        }

        foreach (char letter in letters.AsSpan(dealt))
        {
            position.talon[position.TalonCount++] = (byte)CardUtil.GetCardIndex(letter);
        }

        return position;
    }

    /// <summary>The table of a running game as it lies now.</summary>
    public static Position Of(ChessDataMgr model)
    {
        var position = new Position { DrawCount = model.IsDraw3Mode ? DrawCardCmd.MaxCount : 1 };
        foreach (var card in model.PlayData.AllCards)
        {
            position.Lay((int)card.HolderId, card.Index, card.IsUnlock);
        }

        foreach (var card in model.ResultData.AllCards)
        {
            position.founded[Suit(card.Index)]++;
        }

        foreach (var card in model.HideData.Waste.Concat(Enumerable.Reverse(model.HideData.Stock)))
        {
            position.talon[position.TalonCount++] = (byte)card.Index;
        }

        position.WasteCount = model.HideData.Waste.Count;
        return position;
    }

    /// <summary>From 0 for an ace.</summary>
    internal static int Rank(int card) => card % CardUtil.SuitSize;

    internal static int Suit(int card) => card / CardUtil.SuitSize;

    internal static bool IsKing(int card) => Rank(card) == CardUtil.SuitSize - 1;

    internal readonly int Height(int pile) => heights[pile];

    /// <summary>The number of face-down cards, which is also the index of the lowest face-up one.</summary>
    internal readonly int Hidden(int pile) => hidden[pile];

    internal readonly int At(int pile, int index) => cards[(pile * PileCapacity) + index];

    internal readonly int Top(int pile) => heights[pile] == 0 ? None : At(pile, heights[pile] - 1);

    internal readonly int TalonAt(int index) => talon[index];

    internal readonly int FoundationTop(int suit) => founded[suit] == 0 ? None : (suit * CardUtil.SuitSize) + founded[suit] - 1;

    internal readonly int CardOf(Move move) => move.From switch
    {
        Talon => talon[move.Index],
        Foundations => FoundationTop(move.Index),
        _ => At(move.From, move.Index),
    };

    internal readonly bool CanFound(int card) => founded[Suit(card)] == Rank(card);

    /// <summary>Nothing that could lie on the card can still need it, so sending it home loses nothing.</summary>
    internal readonly bool IsSafe(int card)
    {
        // In the order of the suits, the outer two are black and the inner two red.
        int suit = Suit(card), rank = Rank(card);
        int otherColour = Math.Min(founded[suit ^ 1], founded[suit ^ 2]);
        return rank <= otherColour + 1 && rank <= founded[suit ^ 3] + 2;
    }

    internal readonly Openings FindOpenings()
    {
        var openings = default(Openings);
        for (int pile = Piles - 1; pile >= 0; pile--)
        {
            openings.Add(pile, Top(pile));
        }

        return openings;
    }

    /// <summary>Draws, or resets an empty stock.</summary>
    internal Step TapStock()
    {
        bool isReset = WasteCount == TalonCount;
        WasteCount = isReset ? 0 : Math.Min(TalonCount, WasteCount + DrawCount);
        return isReset ? Step.Reset : Step.Draw;
    }

    /// <summary>Makes a legal move. One from the talon includes the draws that bring its card to the top of the waste.</summary>
    internal void Apply(Move move)
    {
        int card = CardOf(move), count = 1, oldPlace;
        if (move.From == Talon)
        {
            Span<byte> row = talon;
            row[(move.Index + 1)..TalonCount--].CopyTo(row[move.Index..]);
            (WasteCount, oldPlace) = (move.Index, InTalon);
        }
        else if (move.From == Foundations)
        {
            founded[move.Index]--;
            oldPlace = OnFoundation;
        }
        else
        {
            count = heights[move.From] - move.Index;
            oldPlace = Cut(move.From, move.Index);
        }

        int newPlace = move.To == Foundations ? OnFoundation : heights[move.To] == 0 ? OnCloth : Top(move.To);
        hash += Keys[(card * Places) + newPlace] - Keys[(card * Places) + oldPlace];
        if (move.To == Foundations)
        {
            founded[Suit(card)]++;
            return;
        }

        for (int i = 0; i < count; i++)
        {
            Lay(move.To, i == 0 ? card : At(move.From, move.Index + i), isFaceUp: true);
        }
    }

    private static long[] MakeKeys()
    {
        var random = new Random(1);
        return [.. Enumerable.Range(0, CardUtil.DeckSize * Places).Select(_ => random.NextInt64())];
    }

    private void Lay(int pile, int card, bool isFaceUp)
    {
        cards[(pile * PileCapacity) + heights[pile]++] = (byte)card;
        if (!isFaceUp)
        {
            hidden[pile]++;
            HiddenCount++;
        }
    }

    // Returns what the cards lay on.
    private int Cut(int pile, int index)
    {
        heights[pile] = (byte)index;
        if (index == 0)
        {
            return OnCloth;
        }

        int below = At(pile, index - 1);
        if (hidden[pile] == index)
        {
            hidden[pile]--;
            HiddenCount--;

            // No card lies on itself, so that key is free to mean "turned up".
            hash += Keys[(below * Places) + below];
        }

        return below;
    }

    [InlineArray(Piles * PileCapacity)]
    private struct Tableau
    {
        private byte first;
    }

    [InlineArray(Piles)]
    private struct PerPile
    {
        private byte first;
    }

    [InlineArray(TalonCapacity)]
    private struct Row
    {
        private byte first;
    }
}
