namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The diary of one date: pages of faces to choose from, a kind word and the button that keeps the choice.</summary>
public sealed class DcDiaryUI : BaseUI
{
    public const string EmojiGroupName = "EmojiGroup";

    private const float ListWidth = 604, ListHeight = 500, ArrowSide = 96;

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
            Look.Row(4, Look.Area(ArrowSide, ArrowSide, LeftButton), EmojiLoopList, Look.Area(ArrowSide, ArrowSide, RightButton)),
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

    public ToneButton SaveButton { get; }
}
