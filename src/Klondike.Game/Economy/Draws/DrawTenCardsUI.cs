using System.Globalization;

namespace Klondike.Game.Economy.Draws;

/// <summary>Ten cards in rows of three, four and three, and below them what the draw came to.</summary>
public sealed class DrawTenCardsUI : DrawCardUI
{
    public const int SlotCount = 10;

    private const float Pitch = 215, RowPitch = 345, TopRowY = 415;

    // The rows spread on a taller screen by half its extra share, the summary under them a little more.
    private const float RowSpread = 0.5f, SummarySpread = 0.65f;
    private readonly List<(CardItem Slot, Vector2 At)> rests = [];
    private static readonly int[] RowLengths = [3, 4, 3];

    public DrawTenCardsUI()
    {
        CardItems = [.. Enumerable.Range(0, SlotCount).Select(_ => new CardItem())];
        int slot = 0;
        foreach (var (row, length) in RowLengths.Index())
        {
            for (int column = 0; column < length; column++)
            {
                var at = new Vector2((column - ((length - 1) / 2f)) * Pitch, TopRowY - (row * RowPitch));
                rests.Add((CardItems[slot], at));
                CardItems[slot++].Rest(at);
            }
        }

        Levels = [.. ConfDeckPacketLevel.Data.Values.OrderBy(level => level.ID).Select(Entry)];
        DiamondCount = Look.Plain("", Styles.On(Color.Hex(0x123c7a), 42));
        DiamondEntry = Entry(Look.Icon(Icons.Diamond, 58), DiamondCount);
        Summary = Look.Row(10, [.. Levels.Select(level => level.Entry), DiamondEntry]).At(0, -490);
        OwnedNote = Look.Text("DrawOwnedSummary", Styles.Light with { Size = 38 }).AtMost(980).At(0, -575);
        Cards.With(CardGroup = new Node().Fill().With(CardItems), Summary, OwnedNote);
        Spread(Summary, SummarySpread);
        Spread(OwnedNote, SummarySpread);
        Spread(Deck, RowSpread);
    }

    public Node CardGroup { get; }

    /// <summary>In the order in which they are dealt.</summary>
    public IReadOnlyList<CardItem> CardItems { get; }

    public RowGroup Summary { get; }

    /// <summary>Says why some cards turn dim and pay diamonds; shown when any do.</summary>
    public LangText OwnedNote { get; }

    /// <summary>The new cards of each rarity.</summary>
    public IReadOnlyList<(int LevelId, RowGroup Entry, LangText Count)> Levels { get; }

    /// <summary>What the duplicates paid, always last in the row.</summary>
    public RowGroup DiamondEntry { get; }

    public LangText DiamondCount { get; }

    protected override void Stretch(float stretch)
    {
        base.Stretch(stretch);
        foreach (var (slot, at) in rests)
        {
            slot.Rest(at with { Y = at.Y * (1 + ((stretch - 1) * RowSpread)) });
        }
    }

    private static (int, RowGroup, LangText) Entry(ConfDeckPacketLevel level)
    {
        var count = new LangText(Styles.On(Color.Hex(0x3a1d05), 40));
        var pill = Entry(Tint(RarityDot(), level), count);
        return (level.ID, pill, count);
    }

    /// <summary>A rarity's bead, white until it is tinted: a glint on its upper left makes it a polished stone.</summary>
    public static Box RarityDot() => new Box(Color.White, Box.Round).Bordered(Color.White, 4).Sized(30)
        .With(new Box(Color.White.WithAlpha(0.75f), Box.Round).Sized(11, 8).At(-5, 6));

    /// <summary>Colours a dot as the rarity's, the mark that the summary's entries and the new cards share.</summary>
    public static Box Tint(Box dot, ConfDeckPacketLevel level)
    {
        var tint = Color.Hex(int.Parse(level.Color.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        dot.Gradient = (tint, Color.Lerp(tint, Color.Black, 0.3f));
        return dot;
    }

    private static RowGroup Entry(params Node[] parts) =>
        Look.Row(8, parts).Tall(76).Padded(16, 0).Behind(new Box(Colors.Shade, Box.Round));
}
