namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The shelves of the daily challenge's trophies, a year at a time.</summary>
public sealed class TotemRoomUI : BaseUI
{
    private const float ListHeight = 1300, ShortestList = 400, ListMargin = 3, FadeDepth = 64, BandHeight = 96, TabsGap = 16;

    // A little of the room above a row, so that its tiles do not touch the well's edge.
    private const float RowLead = 10;

    // The well's own colour at its top and its foot, which the shelves fade into where more of them lie beyond the edge.
    private static readonly Color WellTop = Color.Hex(0xebd3a3), WellFoot = Color.Hex(0xf4e2bc);

    private readonly Box list;

    // Which year each shelf holds, for the band that names it while its own title lies above the well.
    private readonly List<(TrophyTitle Title, Node Shelf)> years = [];
    private readonly TrophyTitle bandTitle = new();

    public TotemRoomUI()
    {
        var content = new ColumnGroup(16).Padded(0, 24);
        ScrollView = new ScrollView(content).Fill(ListMargin);
        Content = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            list = Look.Well(Look.ContentWidth + 40, ListHeight).With(ScrollView, TopFade, BottomFade, YearBand),
            Hint);
        YearBand.With(new Box(WellTop, WellTop.WithAlpha(0)).Sized(Look.ContentWidth + 40, FadeDepth).Dock(Anchor.Bottom, 0, -FadeDepth), bandTitle);
        ScrollView.Scrolled += ShowFades;
    }

    /// <summary>Shown while shelves lie above the top of the well.</summary>
    public Box TopFade { get; } = new Box(WellTop, WellTop.WithAlpha(0), 30).Band(Anchor.Top, FadeDepth).Hidden();

    /// <summary>Names the year of the shelves at the top of the well while that year's own title lies above it.</summary>
    public Box YearBand { get; } = new Box(WellTop, 30).Band(Anchor.Top, BandHeight).Hidden();

    /// <summary>The year that the band names, or none while it is hidden.</summary>
    public string? BandYear => YearBand.Active ? bandTitle.Year.Text : null;

    /// <summary>Shown while shelves lie below its foot.</summary>
    public Box BottomFade { get; } = new Box(WellFoot.WithAlpha(0), WellFoot, 30).Band(Anchor.Bottom, FadeDepth).Hidden();

    /// <summary>How a trophy is earned, which a first visit's lone empty month does not say by itself.</summary>
    public LangText Hint { get; } = Look.Text("TrophyRoomText", Styles.Body with { Size = 38 }).Wide(Look.ContentWidth);

    public LangText Title { get; } = Look.Title("TrophyRoomTittle");

    public Button Close { get; }

    public ScrollView ScrollView { get; }

    /// <summary>
    /// Shrinks the shelves to the months there are, so that a player's first months do not stand in an empty room, and
    /// brings the current month into view.
    /// </summary>
    public void FitList()
    {
        LayoutGroup.RebuildAll(ScrollView.Content);
        FindYears();

        EvenHint();

        // The dialog stands in the middle of the screen and leaves the tabs under it in sight: on a short screen its well
        // holds fewer shelves and scrolls.
        LayoutGroup.RebuildAll(Content!);
        float besideList = Content!.Height - list.Height;
        float tallest = Math.Clamp(Rect.Height - (2 * (HomeTapUI.BarHeight + TabsGap)) - besideList, ShortestList, ListHeight);
        float end = ScrollView.Content.Height, room = tallest - (2 * ListMargin);

        // Scrolled to its end, the well starts at a year or a row of months, not across the middle of one; over a row
        // it leaves room for the band that names the row's year.
        float start = Stops().Where(stop => end - stop <= room).DefaultIfEmpty(end - room).Min();
        list.Height = Math.Clamp(end - start + (2 * ListMargin), ShortestList, tallest);
        LayoutGroup.RebuildAll(Content);
        ScrollView.ScrollToEnd();
        ShowFades();
    }

    /// <summary>Narrows the hint as far as it keeps its number of lines, so that its last line is not a word or two alone.</summary>
    private void EvenHint()
    {
        Hint.Width = Look.ContentWidth;
        int lines = Hint.Layout.Lines.Count;
        var (narrow, wide) = (Look.ContentWidth / 2, Look.ContentWidth);
        while (lines > 1 && wide - narrow > 2)
        {
            float width = (narrow + wide) / 2;
            Hint.Width = width;
            (narrow, wide) = Hint.Layout.Lines.Count > lines ? (width, wide) : (narrow, width);
        }

        Hint.Width = wide;
    }

    /// <summary>How far under the top of the shelves the well may start: at a year's title, or over a row of months with
    /// room above it for the band that names the row's year.</summary>
    private IEnumerable<float> Stops()
    {
        foreach (var part in ScrollView.Content.Children)
        {
            float top = TopOf(part);
            if (part is GridGroup shelf)
            {
                float pitch = shelf.CellSize.Y + shelf.Spacing.Y;
                for (float row = 0; row < part.Height; row += pitch)
                {
                    yield return Math.Max(top + row - RowLead - BandHeight, 0);
                }
            }
            else
            {
                yield return Math.Max(top - RowLead, 0);
            }
        }
    }

    // The column lays its parts from its top edge, from which each one's place is measured, y upward.
    private static float TopOf(Node part) => -(part.Y + (part.Height * (1 - part.Pivot.Y)));

    private void FindYears()
    {
        years.Clear();
        var parts = ScrollView.Content.Children;
        for (int i = 0; i + 1 < parts.Count; i++)
        {
            if (parts[i] is TrophyTitle title && parts[i + 1] is GridGroup shelf)
            {
                years.Add((title, shelf));
            }
        }
    }

    private void ShowFades()
    {
        float hidden = ScrollView.Content.Height - ScrollView.Viewport.Height, offset = ScrollView.Offset;

        // The year whose shelf reaches the top of the well, once its title has gone up out of it.
        var (title, _) = years.LastOrDefault(year => TopOf(year.Shelf) - BandHeight < offset);
        YearBand.Active = title is not null && TopOf(title) + 1 < offset;
        if (title is not null)
        {
            bandTitle.SetYear(title.Year.Text);
        }

        TopFade.Active = offset > 1 && !YearBand.Active;
        BottomFade.Active = offset < hidden - 1;
    }
}
