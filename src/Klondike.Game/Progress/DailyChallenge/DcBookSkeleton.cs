namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>
/// The closed calendar book that opens over the tab: the cover swings up over the rings, hinged on its top edge, and
/// uncovers the month itself, so that its days, dates and title show from the first frame that shows the book open.
/// </summary>
public sealed class DcBookSkeleton : Skeleton
{
    public const string Open = "book_open";

    public const float OpenSeconds = 0.6f;

    private const float CoverSeconds = 0.42f, EmblemSide = 500, MonthSize = 72, WeekDay = 70;

    public DcBookSkeleton(float width, float height)
    {
        Size = new(width, height);
        MixSeconds = 0;
        // The emblem, the title and the month stand together in the middle of the cover, however tall it is.
        var emblem = Look.Icon("Atlas/DailyChallenge/book_emblem", EmblemSide).At(0, 230);
        var title = Look.Ribbon(Look.Title("DcHomeBtn"), 760).At(0, -150);
        var cover = Hinged(new Image("Atlas/DailyChallenge/book_cover").Fill(-14, 0, -14, -20).With(
            emblem,
            title,
            Month.At(0, -320),
            Week().At(0, -480),
            Look.Sparkle(100, Colors.Gold).At(-170, 430),
            Look.Sparkle(60, Colors.Gold).At(190, 60)));
        this.With(cover);

        var open = new Clip(Open, OpenSeconds)
            .ScaleY(cover, (0, 1), (CoverSeconds, 0, Ease.InQuad))
            .Show(cover, (0, true), (CoverSeconds, false))
            .Scale(emblem, (0, 1), (0.12f, 1.08f, Ease.OutSine), (0.24f, 1));
        AddAnimations(open);
    }

    /// <summary>The month that the book opens on, stamped in gold on the cover's lower half.</summary>
    public LangText Month { get; } = new(Styles.On(Color.Hex(0x7a1a12), MonthSize) with { Color = Colors.Gold });

    // A week of days stamped in gold under the month, today's with a star: the cover says that a day is played at a time.
    private static Node Week() => Look.Row(14, Enumerable.Range(0, 7).Select(day => new Box(Colors.Gold with { A = 0.35f }, 14)
        .Sized(WeekDay, WeekDay).With(day == 3 ? [Look.Icon(Icons.Star, WeekDay - 18)] : [])));

    private static Node Hinged(Node part) => part.Set(node => node.Pivot = Anchor.Top.Fraction());
}
