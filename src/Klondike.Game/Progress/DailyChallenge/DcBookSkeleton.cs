namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>
/// The closed calendar book that opens over the tab: the cover swings up over the rings, hinged on its top edge, and
/// uncovers the month itself, so that its days, dates and title show from the first frame that shows the book open. The
/// cover turns in perspective, its free edge narrowing and darkening as it swings away from the player.
/// </summary>
public sealed class DcBookSkeleton : Skeleton
{
    public const string Open = "book_open";

    public const float OpenSeconds = 0.6f;

    private const float CoverSeconds = 0.42f, EmblemSide = 500, MonthSize = 72, WeekDay = 86, WeekDayNameSize = 34;

    // How far the eye stands from the book, in the cover's heights: the nearer, the more the free edge narrows.
    private const float EyeDistance = 2;

    // How dark the cover turns once edge-on, lit from the front.
    private const float EdgeOnShade = 0.45f;

    public DcBookSkeleton(float width, float height)
    {
        Size = new(width, height);
        MixSeconds = 0;
        // The emblem, the title and the month stand together in the middle of the cover, however tall it is.
        var emblem = Look.Icon("Atlas/DailyChallenge/book_emblem", EmblemSide).At(0, 230);
        var title = Look.Ribbon(Look.Title("DcHomeBtn"), 760).At(0, -150);
        var shade = new Box(Color.Black.WithAlpha(0)).Fill();
        var cover = Hinged(new RenderTarget("Cover").Fill(-14, 0, -14, -20).With(
            new Image("Atlas/DailyChallenge/book_cover").Fill().With(
                emblem,
                title,
                Month.At(0, -320),
                Look.Row(14, Week).At(0, -470),
                Look.Sparkle(100, Colors.Gold).At(-170, 430),
                Look.Sparkle(60, Colors.Gold).At(190, 60)),
            shade));
        this.With(cover);

        float turned = 0;
        var open = new Clip(Open, OpenSeconds)
            .Value(() => turned, turn => Turn(cover, shade, turned = turn), (0, 0), (CoverSeconds, 1, Ease.InQuad))
            .Show(cover, (0, true), (CoverSeconds, false))
            .Scale(emblem, (0, 1), (0.12f, 1.08f, Ease.OutSine), (0.24f, 1));
        AddAnimations(open);
    }

    /// <summary>The month that the book opens on, stamped in gold on the cover's lower half.</summary>
    public LangText Month { get; } = new(Styles.On(Color.Hex(0x7a1a12), MonthSize) with { Color = Colors.Gold });

    /// <summary>
    /// A week stamped in gold under the month, its days named and ordered as the calendar's columns, the chosen date's with
    /// a star: the cover says that a day is played at a time, and which.
    /// </summary>
    public IReadOnlyList<WeekDayStamp> Week { get; } = [.. Enumerable.Range(0, 7).Select(day => new WeekDayStamp((DayOfWeek)day))];

    /// <summary>Stars the day of the week of that date.</summary>
    public void StampWeek(DateTime chosen)
    {
        foreach (var day in Week)
        {
            day.Star.Active = day.Day == chosen.DayOfWeek;
        }
    }

    // A quarter turn away from the player, from lying flat (0) to edge-on (1): the cover's height shows as its cosine,
    // and its free edge, a sine of its height further from the eye, narrows as a projection has it.
    private static void Turn(RenderTarget cover, Box shade, float turn)
    {
        float angle = turn * MathF.PI / 2;
        cover.Scale = cover.Scale with { Y = MathF.Cos(angle) };
        cover.Lean = 1 - (EyeDistance / (EyeDistance + MathF.Sin(angle)));
        shade.Color = Color.Black.WithAlpha(EdgeOnShade * turn);
    }

    private static T Hinged<T>(T part)
        where T : Node => part.Set(node => node.Pivot = Anchor.Top.Fraction());

    /// <summary>One day of the cover's week: its name over a square, which holds a star on the chosen day.</summary>
    public sealed class WeekDayStamp : ColumnGroup
    {
        public WeekDayStamp(DayOfWeek day) : base(6)
        {
            Day = day;
            Label = Look.Text(day.GetWeekLangKey(), Styles.On(Color.Hex(0x7a1a12), WeekDayNameSize) with { Color = Colors.Gold }).AtMost(WeekDay);
            this.With(Label, new Box(Colors.Gold with { A = 0.35f }, 14).Sized(WeekDay, WeekDay).With(Star));
        }

        public DayOfWeek Day { get; }

        public LangText Label { get; }

        public Image Star { get; } = Look.Icon(Icons.Star, WeekDay - 18).Hidden();
    }
}
