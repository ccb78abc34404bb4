namespace Klondike.Game.Events.Letter;

/// <summary>A word as a row of tiles: a found letter stands in capitals on gold, a missing one small on sand. A round with a
/// word too long for the row at full size gets smaller tiles in all its words, so that none runs under its card's button
/// and the words' tiles stay alike.</summary>
public sealed class WordTiles : Node
{
    public const float RowWidth = 430;

    private const float Side = 76, Gap = 8;

    private readonly RowGroup row = Look.Row(Gap);

    public WordTiles() => this.Sized(RowWidth, Side + 8).With(row.Dock(Anchor.Left));

    /// <summary>What the tiles spell, found letters in capitals.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The tiles in reading order.</summary>
    public IReadOnlyList<Node> Letters => row.Children;

    /// <summary>The side of one tile for a word of this many letters.</summary>
    public static float SideFor(int letters) =>
        letters <= 0 ? Side : MathF.Min(Side, MathF.Floor(((RowWidth + Gap) / letters) - Gap));

    /// <param name="longest">The number of letters in the round's longest word, which sizes the tiles of all of them.</param>
    public void Show(string? word, int longest)
    {
        Text = word ?? "";
        float side = SideFor(Math.Max(Text.Length, longest));
        row.DestroyChildren();
        row.With(Text.Select(letter => Tile(letter, side))).Rebuild();
    }

    private static Node Tile(char letter, float side)
    {
        bool isFound = char.IsUpper(letter);
        var tone = isFound ? Tone.Gold : Tone.Of(0xfffaf0, 0xf0dbb0, 0xb08850);
        var face = new Box(tone.Top, tone.Bottom, 18).Bordered(tone.Edge, 4).Fill(0, 6, 0, 0);
        var label = Look.Plain($"{letter}", Styles.Number with
        {
            Size = MathF.Round((isFound ? 54 : 46) * side / Side),
            Color = isFound ? Color.Hex(0x7a3c08) : Colors.Brown,
        });
        return Look.Area(side, side + 6, new Box(tone.Edge, 18).Fill(), face, label.At(0, 4));
    }
}
