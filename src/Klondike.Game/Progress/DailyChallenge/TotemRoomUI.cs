namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The shelves of the daily challenge's trophies, a year at a time.</summary>
public sealed class TotemRoomUI : BaseUI
{
    private const float ListHeight = 1300, ShortestList = 560, ListMargin = 3, FadeDepth = 64;

    // A little of the room above a row, so that its tiles do not touch the well's edge.
    private const float RowLead = 10;

    // The well's own colour at its top and its foot, which the shelves fade into where more of them lie beyond the edge.
    private static readonly Color WellTop = Color.Hex(0xebd3a3), WellFoot = Color.Hex(0xf4e2bc);

    private readonly Box list;

    public TotemRoomUI()
    {
        var content = new ColumnGroup(16).Padded(0, 24);
        ScrollView = new ScrollView(content).Fill(ListMargin);
        Content = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            list = Look.Well(Look.ContentWidth + 40, ListHeight).With(ScrollView, TopFade, BottomFade),
            Hint);
        ScrollView.Scrolled += ShowFades;
    }

    /// <summary>Shown while shelves lie above the top of the well.</summary>
    public Box TopFade { get; } = new Box(WellTop, WellTop.WithAlpha(0), 30).Band(Anchor.Top, FadeDepth).Hidden();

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
        float end = ScrollView.Content.Height, room = ListHeight - (2 * ListMargin);

        // Scrolled to its end, the well starts at a year or a row of months, not across the middle of one.
        float start = Stops().Where(stop => end - stop <= room).DefaultIfEmpty(end - room).Min();
        list.Height = Math.Clamp(end - start + (2 * ListMargin), ShortestList, ListHeight);
        LayoutGroup.RebuildAll(Content!);
        ScrollView.ScrollToEnd();
        ShowFades();
    }

    /// <summary>How far under the top of the shelves each year's title and each row of months begins.</summary>
    private IEnumerable<float> Stops()
    {
        // The column lays its parts from its top edge, from which each one's place is measured, y upward.
        foreach (var part in ScrollView.Content.Children)
        {
            float top = -(part.Y + (part.Height * (1 - part.Pivot.Y)));
            yield return Math.Max(top - RowLead, 0);
            if (part is GridGroup shelf)
            {
                float pitch = shelf.CellSize.Y + shelf.Spacing.Y;
                for (float row = pitch; row < part.Height; row += pitch)
                {
                    yield return top + row - RowLead;
                }
            }
        }
    }

    private void ShowFades()
    {
        float hidden = ScrollView.Content.Height - ScrollView.Viewport.Height;
        TopFade.Active = ScrollView.Offset > 1;
        BottomFade.Active = ScrollView.Offset < hidden - 1;
    }
}
