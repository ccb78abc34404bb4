namespace Klondike.Game.Events.Letter;

/// <summary>A word as a row of tiles: a found letter stands in capitals on gold, a missing one small on sand.</summary>
public sealed class WordTiles : Node
{
    private const float Side = 76, Gap = 8, MostLetters = 6;

    private readonly RowGroup row = Look.Row(Gap);

    public WordTiles() => this.Sized((MostLetters * (Side + Gap)) - Gap, Side + 8).With(row.Dock(Anchor.Left));

    /// <summary>What the tiles spell, found letters in capitals.</summary>
    public string Text { get; private set; } = "";

    public void Show(string? word)
    {
        Text = word ?? "";
        row.DestroyChildren();
        row.With(Text.Select(Tile)).Rebuild();
    }

    private static Node Tile(char letter)
    {
        bool isFound = char.IsUpper(letter);
        var tone = isFound ? Tone.Gold : Tone.Of(0xfffaf0, 0xf0dbb0, 0xc9a56a);
        var face = new Box(tone.Top, tone.Bottom, 18).Bordered(tone.Edge, 4).Fill(0, 6, 0, 0);
        var label = Look.Plain($"{letter}", Styles.Number with
        {
            Size = isFound ? 54 : 46,
            Color = isFound ? Color.Hex(0x7a3c08) : Colors.LightBrown,
        });
        return Look.Area(Side, Side + 6, new Box(tone.Edge, 18).Fill(), face, label.At(0, 4));
    }
}
