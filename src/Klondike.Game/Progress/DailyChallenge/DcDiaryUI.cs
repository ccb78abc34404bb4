namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The diary of one date: pages of faces to choose from, a kind word and the button that keeps the choice.</summary>
public sealed class DcDiaryUI : BaseUI
{
    public const string EmojiGroupName = "EmojiGroup";

    // The arrows stand clear of the faces beside them; the dots under the faces say which page of how many shows, so a
    // page with one arrow still reads as one of a row of pages rather than as a lopsided grid.
    private const float ListWidth = 604, ListHeight = 500, ArrowSide = 80, ArrowGap = 20, DotSide = 24, DotGap = 18;

    private static readonly Color ShownDot = Colors.DarkGold, OtherDot = Colors.LightBrown.WithAlpha(0.4f);

    public DcDiaryUI()
    {
        EmojiLoopList = new ScrollList<EmojiGroup>(ScrollDirection.LeftToRight) { IsPaged = true, SnapTime = 0.15f, SnapThreshold = 5 }
            .Sized(ListWidth, ListHeight);
        EmojiLoopList.Template(EmojiGroupName, () => new EmojiGroup());
        EmojiLoopList.CanScroll = false;
        var date = Look.Row(12, Look.Icon(Icons.Calendar, 64), DateTime).Padded(28, 10)
            .Behind(new Box(Color.Hex(0x6b4210, 0.9f), Color.Hex(0x4a2c0a, 0.9f), Box.Round));
        var contentBg = Look.Column(
            20,
            ContentTitle,
            date,
            Look.Column(
                16,
                Look.Row(ArrowGap, Look.Area(ArrowSide, ArrowSide, LeftButton), EmojiLoopList, Look.Area(ArrowSide, ArrowSide, RightButton)),
                PageDots),
            Wishes.Wide(Look.ContentWidth - 40))
            .Padded(40, 28).Behind(Look.Well(0, 0));   // the page arrows stand in from the well's edge
        Content = Look.Dialog(Title, Close = Look.CloseButton(), contentBg, SaveButton = Look.Button("SaveBtn", Tone.Green, 480));
    }

    public LangText Title { get; } = Look.Title("DcdiaryTitle");

    public Button Close { get; }

    public LangText ContentTitle { get; } = Look.Heading("DcdiarystatusTitle");

    public LangText DateTime { get; } = Look.Plain("", Styles.On(Color.Hex(0x3a2006), 40));

    public ScrollList<EmojiGroup> EmojiLoopList { get; }

    public ToggleGroup EmojiToggles { get; } = new();

    public Button LeftButton { get; } = Look.RoundButton(Signs.Back, Tone.Amber, ArrowSide);

    public Button RightButton { get; } = Look.RoundButton(Signs.Next, Tone.Amber, ArrowSide);

    public LangText Wishes { get; } = Look.Text("", Styles.Body with { Color = Colors.LightBrown });

    /// <summary>A dot for each page of faces, the shown one's lit; none where all the faces fit on one.</summary>
    public RowGroup PageDots { get; } = Look.Row(DotGap);

    public void ShowPage(int page, int pages)
    {
        while (PageDots.Children.Count < pages)
        {
            PageDots.Add(new Box(OtherDot, Box.Round).Sized(DotSide));
        }

        foreach (var (index, dot) in PageDots.Children.OfType<Box>().Index())
        {
            dot.Active = index < pages;
            dot.Color = index == page ? ShownDot : OtherDot;
        }

        PageDots.Active = pages > 1;
    }

    public ToneButton SaveButton { get; }
}
