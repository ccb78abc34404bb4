using System.Globalization;

namespace Klondike.Game.Economy.Draws;

/// <summary>Ten cards in rows of three, four and three, and below them what the draw came to.</summary>
public sealed class DrawTenCardsUI : DrawCardUI
{
    public const int SlotCount = 10;

    private const float Pitch = 215, RowPitch = 350, TopRowY = 430;
    private static readonly int[] RowLengths = [3, 4, 3];

    public DrawTenCardsUI()
    {
        CardItems = [.. Enumerable.Range(0, SlotCount).Select(_ => new CardItem())];
        int slot = 0;
        foreach (var (row, length) in RowLengths.Index())
        {
            for (int column = 0; column < length; column++)
            {
                CardItems[slot++].Rest(new((column - ((length - 1) / 2f)) * Pitch, TopRowY - (row * RowPitch)));
            }
        }

        Levels = [.. ConfDeckPacketLevel.Data.Values.OrderBy(level => level.ID).Select(Entry)];
        DiamondCount = Look.Plain("", Styles.On(Color.Hex(0x123c7a), 36));
        DiamondEntry = Entry(Look.Icon(Icons.Diamond, 52), DiamondCount);
        Summary = Look.Row(12, [.. Levels.Select(level => level.Entry), DiamondEntry]).At(0, -490);
        Cards.With(CardGroup = new Node().Fill().With(CardItems), Summary);
    }

    public Node CardGroup { get; }

    /// <summary>In the order in which they are dealt.</summary>
    public IReadOnlyList<CardItem> CardItems { get; }

    public RowGroup Summary { get; }

    /// <summary>The new cards of each rarity.</summary>
    public IReadOnlyList<(int LevelId, RowGroup Entry, LangText Count)> Levels { get; }

    /// <summary>What the duplicates paid, always last in the row.</summary>
    public RowGroup DiamondEntry { get; }

    public LangText DiamondCount { get; }

    private static (int, RowGroup, LangText) Entry(ConfDeckPacketLevel level)
    {
        var count = new LangText(Styles.On(Color.Hex(0x3a1d05), 34));
        var pill = Entry(Tint(new Box(Color.White, Box.Round).Bordered(Color.White, 4).Sized(30), level), count);
        return (level.ID, pill, count);
    }

    /// <summary>Colours a dot as the rarity's, the mark that the summary's entries and the new cards share.</summary>
    public static Box Tint(Box dot, ConfDeckPacketLevel level)
    {
        var tint = Color.Hex(int.Parse(level.Color.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
        dot.Gradient = (tint, Color.Lerp(tint, Color.Black, 0.3f));
        return dot;
    }

    private static RowGroup Entry(params Node[] parts) =>
        Look.Row(8, parts).Tall(68).Padded(18, 0).Behind(new Box(Colors.Shade, Box.Round));
}
