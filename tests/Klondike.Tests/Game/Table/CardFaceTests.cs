/*
 * Draws card faces from the theme files, rasterizes them at the face's own size and measures where
 * the ink falls. Themes supplies the decks; art and ranks drawn alone are judged by their alpha,
 * while whole faces are compared by colour. The limits come from CardFace, except in the waste's
 * fan, where they are measured on a table in play. Checks that run over all the decks gather their
 * faults in a list and assert at the end, so that one run names each failing card.
 */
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
        List<string> faults = [];
        // Range takes a count, so King - Ace ranks starting one above the ace end exactly on the
        // king.
        foreach (var (file, theme) in Themes())
        {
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

    [Fact]
    public void A_queens_tail_ends_within_the_depth_that_a_squeezed_column_still_shows_of_any_deck()
    {
        using var game = GameSession.Start();
        List<string> faults = [];
        foreach (var (file, theme) in Themes())
        {
            foreach (bool isLarge in new[] { false, true })
            {
                // A queen and a king differ in the strip only by their letters, and only the Q reaches below the line.
                using var queen = Pixels(CardFace.Draw(theme, 1, CardFace.King - 1, isLarge));
                using var king = Pixels(CardFace.Draw(theme, 1, CardFace.King, isLarge));
                // Rows count downwards, so the last one that differs is where the Q's tail ends.
                // Last throws if the two faces match throughout the strip, so a deck that draws no
                // letters cannot pass.
                int lowest = Enumerable.Range(0, (int)CardFace.IndexStrip).Last(y =>
                    Enumerable.Range(0, queen.Width).Any(x => Differs(queen.GetPixel(x, y), king.GetPixel(x, y))));
                // Rows count from 0, hence the >=: a depth of 40 shows rows 0 to 39, and ink in
                // row 40 is already covered. The theme's own depth must also keep within the bound
                // that depends on the print size alone.
                if (lowest >= CardFace.IndexDepth(theme, isLarge) || CardFace.IndexDepth(theme, isLarge) > CardFace.DeepestIndex(isLarge))
                {
                    faults.Add($"{Path.GetFileNameWithoutExtension(file)}{(isLarge ? " large" : "")}: the Q reaches row {lowest} " +
                        $"of {CardFace.IndexDepth(theme, isLarge)}, at most {CardFace.DeepestIndex(isLarge)}");
                }
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Every_rank_of_any_deck_ends_clear_of_the_card_above_it_in_the_wastes_fan()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        TableStage.Lay("Kh");
        for (int i = 0; i < 2; i++)
        {
            // Each tap waits for the table to rest, since the positions read below would be wrong
            // for a card still in flight.
            game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
            game.RunUntil(() => ChessViewMgr.Inst.IsAtRest);
        }

        // How much of a covered card shows, in the units of its face, less a gap so that the rank never meets the edge.
        var fan = ChessDataMgr.Inst.HideData.Waste.Select(card => ChessViewMgr.Inst.CardViews[card.Index].Node.WorldRect).ToArray();
        // The distance between two left edges as a share of the card's width, scaled to the face:
        // edges 0.5 apart on cards 2 wide show a quarter of the face's columns.
        float shows = (fan[1].Min.X - fan[0].Min.X) / fan[0].Width * CardFace.Size.X;
        const float Gap = 4;

        List<string> faults = [];
        foreach (var (file, theme) in Themes())
        {
            // The second argument is a count, so the ranks end on the king only while Ace is 1.
            foreach (var (rank, isLarge) in
                from rank in Enumerable.Range(CardFace.Ace, CardFace.King)
                from isLarge in new[] { false, true }
                select (rank, isLarge))
            {
                using var sign = Pixels(CardFace.DrawRank(theme, 1, rank, isLarge));
                // The rightmost column with ink. Last throws on a blank drawing, so a missing rank
                // fails too.
                int right = Enumerable.Range(0, sign.Width).Last(x => Enumerable.Range(0, sign.Height).Any(y => sign.GetPixel(x, y).Alpha > Faint));
                if (right > shows - Gap)
                {
                    faults.Add($"{Path.GetFileNameWithoutExtension(file)} {rank}{(isLarge ? " large" : "")}: ink to column {right} of {shows:0.#}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The lowest pip, measured up from the lowest ink to the blank between it and the one above, on the plain deck.
    [Fact]
    public void Every_rank_draws_its_pips_at_one_size()
    {
        using var game = GameSession.Start();
        var (_, theme) = Themes().Single(deck => Path.GetFileNameWithoutExtension(deck.File) == "BigClassic");
        // Nine ranks from 2 on, so 2 to 10; the ace and the court cards are left out.
        var heights = CardFace.Suits.Index().SelectMany(suit => Enumerable.Range(2, 9).Select(rank =>
        {
            using var art = Sprite.FromSvg("pips", CardFace.DrawArt(theme, suit.Index, rank, isLarge: false))
                .Rasterize((int)CardFace.Size.X, (int)CardFace.Size.Y);
            using var pixels = new SKBitmap(art.Width, art.Height);
            art.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            // From four up, the left column alone, clear of the middle pips that stand between its rows.
            int across = rank >= 4 ? pixels.Width * 3 / 8 : pixels.Width;
            bool IsInked(int y) => Enumerable.Range(0, across).Any(x => pixels.GetPixel(x, y).Alpha > Faint);
            int lowest = Enumerable.Range(0, pixels.Height).Last(IsInked);
            // Climbs from the lowest ink to the first blank row. With ink in rows 180 to 200, that
            // row is 179 and the height 200 - 179 = 21, the number of inked rows.
            int top = Enumerable.Range(0, lowest).Reverse().First(y => !IsInked(y));
            return (Card: $"{suit.Item} {rank}", Height: lowest - top);
        })).ToList();

        Assert.All(CardFace.Suits, suit =>
        {
            var ranks = heights.Where(pip => pip.Card.StartsWith(suit, StringComparison.Ordinal)).ToList();
            // Pips are compared within their suit, as suits may differ in height. One row of slack
            // allows for an edge that rasterizing puts on either side of a row.
            Assert.True(ranks.Max(pip => pip.Height) - ranks.Min(pip => pip.Height) <= 1, string.Join(", ", ranks));
        });
    }

    private static IEnumerable<(string File, DeckTheme Theme)> Themes()
    {
        string[] parts = Directory.GetFiles(Folders.Content("Decks/parts"), "*.svg");
        // Each theme is built from all the shared parts with its own file last, and only when the
        // loop reaches it.
        return Directory.GetFiles(Folders.Content("Decks/themes"), "*.svg").Select(file => (file, new DeckTheme([.. parts, file])));
    }

    /// <summary>
    /// Adds up the three channels' differences and ignores alpha. The limit is 3 * 12 = 36, so 20 +
    /// 10 + 6 still counts as the same colour and 37 does not.
    /// </summary>
    private static bool Differs(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue) > 3 * Faint;

    private static SKBitmap Pixels(string svg)
    {
        // The image is disposed here once its pixels are copied into the bitmap, which the caller
        // owns and must dispose.
        using var image = Sprite.FromSvg("face", svg).Rasterize((int)CardFace.Size.X, (int)CardFace.Size.Y);
        var pixels = new SKBitmap(image.Width, image.Height);
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return pixels;
    }

    /// <summary>The highest row of the strip in which the art leaves a mark, if any.</summary>
    private static int? HighestInk(Sprite art)
    {
        using var image = art.Rasterize((int)CardFace.Size.X, (int)CardFace.Size.Y);
        using var pixels = new SKBitmap(image.Width, image.Height);
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        // The first inked row from the top is the highest, and art that starts below the strip is
        // never looked at.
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
