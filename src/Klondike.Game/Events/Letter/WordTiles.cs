namespace Klondike.Game.Events.Letter;

/// <summary>A word as a row of tiles: a found letter stands in capitals, raised on gold; a missing one waits small and
/// faint on sand; a word whose box is opened turns green, done, so that the round's words read as done, ready and still
/// sought. A round with a word too long for the room at full size gets smaller tiles in all its words, so that none
/// runs under its card's button or box and the words' tiles stay alike.</summary>
public sealed class WordTiles : Node
{
    private const float Side = 90, Gap = 8;

    private static readonly Tone Missing = Tone.Of(0xfbf3e2, 0xeedcb8, 0xc9ab7a);

    private readonly RowGroup row = Look.Row(Gap);

    public WordTiles() => this.Sized(Side, Side + 8).With(row.Dock(Anchor.Left));

    /// <summary>What the tiles spell, found letters in capitals.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The tiles in reading order.</summary>
    public IReadOnlyList<Node> Letters => row.Children;

    /// <summary>The side of one tile for a word of this many letters in a row of that width.</summary>
    public static float SideFor(int letters, float room) =>
        letters <= 0 ? Side : MathF.Min(Side, MathF.Floor(((room + Gap) / letters) - Gap));

    /// <param name="longest">The number of letters in the round's longest word, which sizes the tiles of all of them.</param>
    /// <param name="room">How wide the row may run.</param>
    /// <param name="isDone">The word's box is opened.</param>
    public void Show(string? word, int longest, float room, bool isDone = false)
    {
        Text = word ?? "";
        float side = SideFor(Math.Max(Text.Length, longest), room);
        Width = room;
        row.DestroyChildren();
        row.With(Text.Select(letter => Tile(letter, side, isDone))).Rebuild();
    }

    private static Node Tile(char letter, float side, bool isDone)
    {
        bool isFound = char.IsUpper(letter);
        var tone = isDone ? Tone.Green : isFound ? Tone.Gold : Missing;
        var face = new Box(tone.Top, tone.Bottom, 18).Bordered(tone.Edge, 4).Fill(0, 6, 0, 0);
        var label = Look.Plain($"{letter}", isDone ? Styles.On(tone.Edge, MathF.Round(54 * side / Side)) : Styles.Number with
        {
            Size = MathF.Round((isFound ? 54 : 46) * side / Side),
            Color = isFound ? Color.Hex(0x7a3c08) : Color.Hex(0xb08f62),
        });
        return Look.Area(side, side + 6, new Box(tone.Edge, 18).Fill(), face, label.At(0, 4));
    }
}
