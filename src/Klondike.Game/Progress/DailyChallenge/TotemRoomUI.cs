namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The shelves of the daily challenge's trophies, a year at a time.</summary>
public sealed class TotemRoomUI : BaseUI
{
    private const float ListHeight = 1300, ShortestList = 560, ListMargin = 3;

    private readonly Box list;

    public TotemRoomUI()
    {
        var content = new ColumnGroup(16).Padded(0, 24);
        ScrollView = new ScrollView(content).Fill(ListMargin);
        Content = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            list = Look.Well(Look.ContentWidth + 40, ListHeight).With(ScrollView),
            Hint);
    }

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
        list.Height = Math.Clamp(ScrollView.Content.Height + (2 * ListMargin), ShortestList, ListHeight);
        LayoutGroup.RebuildAll(Content!);
        ScrollView.ScrollToEnd();
    }
}
