namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The shelves of the daily challenge's trophies, a year at a time.</summary>
public sealed class TotemRoomUI : BaseUI
{
    private const float ListHeight = 1300;

    public TotemRoomUI()
    {
        var content = new ColumnGroup(16).Padded(0, 24);
        ScrollView = new ScrollView(content).Fill(3);
        Content = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            Look.Well(Look.ContentWidth + 40, ListHeight).With(ScrollView));
    }

    public LangText Title { get; } = Look.Title("TrophyRoomTittle");

    public Button Close { get; }

    public ScrollView ScrollView { get; }
}
