namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>A day of the calendar: its number on a tile that is bright where the day can be played.</summary>
public sealed class SimpleCalendarDay : Node
{
    public const string DarkTile = "Atlas/DailyChallenge/day_dark";
    public const string NormalTile = "Atlas/DailyChallenge/day_normal";
    public const string BrightTile = "Atlas/DailyChallenge/day_bright";

    private static readonly Color NormalColor = Colors.Brown;
    private static readonly Color UnreachableColor = Color.Hex(0xbfa57a);

    private readonly Image bg = new Image(BrightTile).Fill();
    private readonly LangText text = new(Styles.Number with { Size = 46 });

    public SimpleCalendarDay()
    {
        DayButton = Add(new Button().Fill().With(bg, Marks, text.Fill(0, 0, 0, 8), new ButtonScaleAnim()));
        Selection = DayButton.Add(new Node().Fill());
    }

    public Button DayButton { get; }

    /// <summary>Holds what the day has won: stage marks, its coin or its diary face.</summary>
    public Node Marks { get; } = new Node().Fill();

    /// <summary>Holds the selection mark, over everything else.</summary>
    public Node Selection { get; }

    /// <summary>Where a layer puts its marks on a cell.</summary>
    public static Node MarksOf(Node cell) => cell is SimpleCalendarDay day ? day.Marks : cell;

    public void Enter(SimpleCalendarDayInfo info)
    {
        Exit();
        bg.Sprite = Sprites.Get(!info.IsShow ? DarkTile : info.IsReachable ? BrightTile : NormalTile);
        text.Active = info.IsShow && info.IsShowDateText;
        text.SetText($"{info.Date.Day}");
        text.Color = info.IsReachable ? NormalColor : UnreachableColor;
        DayButton.Interactable = info.IsReachable;
        DayButton.AddListener(() => info.SelectDayCallback?.Invoke(info.Date));
    }

    public void Exit() => DayButton.RemoveAllListeners();
}
