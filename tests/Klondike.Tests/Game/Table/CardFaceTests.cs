using Klondike.Game.Table.Decks;
using Klondike.Workbench;
using SkiaSharp;

namespace Klondike.Tests.Game.Table;

public sealed class CardFaceTests
{
    // Softer than this is the edge of a stroke's smoothing, not a drawing.
    private const byte Faint = 12;

    [Fact]
    public void No_deck_draws_anything_but_the_index_in_the_strip_that_a_fanned_column_shows()
    {
        using var game = GameSession.Start();
        string[] parts = Directory.GetFiles(Folders.Content("Decks/parts"), "*.svg");
        List<string> faults = [];
        foreach (string file in Directory.GetFiles(Folders.Content("Decks/themes"), "*.svg"))
        {
            var theme = new DeckTheme([.. parts, file]);

            // Nothing can be laid on an ace, so a column never covers one.
            foreach (var (suit, rank, isLarge) in
                from suit in Enumerable.Range(0, CardFace.Suits.Count)
                from rank in Enumerable.Range(CardFace.Ace + 1, CardFace.King - CardFace.Ace)
                from isLarge in new[] { false, true }
                select (suit, rank, isLarge))
            {
                string name = $"{Path.GetFileNameWithoutExtension(file)} {CardFace.Suits[suit]} {rank}{(isLarge ? " large" : "")}";
                if (HighestInk(Sprite.FromSvg(name, CardFace.DrawArt(theme, suit, rank, isLarge))) is { } row)
                {
                    faults.Add($"{name}: art reaches row {row}");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>The highest row of the strip in which the art leaves a mark, if any.</summary>
    private static int? HighestInk(Sprite art)
    {
        using var image = art.Rasterize((int)CardFace.Size.X, (int)CardFace.Size.Y);
        using var pixels = new SKBitmap(image.Width, image.Height);
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        for (int y = 0; y < CardFace.IndexStrip; y++)
        {
            if (Enumerable.Range(0, image.Width).Any(x => pixels.GetPixel(x, y).Alpha > Faint))
            {
                return y;
            }
        }

        return null;
    }
}
