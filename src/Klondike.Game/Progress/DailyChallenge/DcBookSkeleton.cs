namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>
/// The closed calendar book that opens over the tab: the cover swings up over the rings with a few blank pages fluttering
/// just behind it, and all are up together, so the month shows whole from the first frame that shows the book open.
/// Every part is hinged on the top edge.
/// </summary>
public sealed class DcBookSkeleton : Skeleton
{
    public const string Open = "book_open";

    public const float OpenSeconds = 0.6f;

    private const int SheetCount = 3;
    private const float SheetShowsAt = 0.05f;
    private const float CoverSeconds = 0.42f, SheetStagger = 0.06f, EmblemSide = 440;

    public DcBookSkeleton(float width, float height)
    {
        Size = new(width, height);
        MixSeconds = 0;
        // The sheets are of one size, so that they share a picture; each lies a little lower than the one above it.
        var sheets = Enumerable.Range(0, SheetCount).Select(index => Hinged(
            new Image("Atlas/DailyChallenge/book_sheet").Fill(6, 0, 6, 14).Set(sheet => sheet.Y = -4 * index))).ToArray();
        var emblem = Look.Icon("Atlas/DailyChallenge/book_emblem", EmblemSide).At(0, 110);
        var title = Look.Ribbon(Look.Title("DcHomeBtn"), 760).At(0, -250);
        var cover = Hinged(new Image("Atlas/DailyChallenge/book_cover").Fill(-14, 0, -14, -20).With(
            emblem, title, Look.Sparkle(100, Colors.Gold).At(-150, 290), Look.Sparkle(60, Colors.Gold).At(170, -40)));
        this.With(sheets.Reverse()).With(cover);

        var open = new Clip(Open, OpenSeconds)
            .ScaleY(cover, (0, 1), (CoverSeconds, 0, Ease.InQuad))
            .Show(cover, (0, true), (CoverSeconds, false))
            .Scale(emblem, (0, 1), (0.12f, 1.08f, Ease.OutSine), (0.24f, 1));
        foreach (var (index, sheet) in sheets.Index())
        {
            // Each page leaves a little later than the one above it but no later than the cover, so it trails its edge.
            // Hidden under the cover at first, so that the first frame of the tab draws one large picture fewer.
            float start = (index + 1) * SheetStagger;
            open.ScaleY(sheet, (start, 1), (CoverSeconds, 0, Ease.InQuad))
                .Show(sheet, (0, false), (SheetShowsAt, true), (CoverSeconds, false));
        }

        AddAnimations(open);
    }

    private static Node Hinged(Node part) => part.Set(node => node.Pivot = Anchor.Top.Fraction());
}
