namespace Klondike.Game.Events.Treats;

/// <summary>The week's treat event: its name and time left over two tabs, the reward track and the contest.</summary>
public sealed class TreatContestUI : BaseUI
{
    // Low enough that the ribbon and the close button stand below the home's top bar, which stays in sight; above the
    // list, three lines for what the contest's clock counts.
    public const float PageWidth = 820, PageHeight = 960 - TipRoom, ViewHeight = PageHeight - 190;

    // The locked contest tab answers a tap with a tip that stands over it, so the clock and the info button stand above
    // the tip's room rather than in it.
    private const float ClockRow = 90, TipRoom = 100;

    private const float FootFade = 90;

    public TreatContestUI()
    {
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Clock = clock;
        Timer = clock.Label.Attach(new CustomTimer());
        Content = Look.Dialog(
            Title = Look.Title(),
            Close = Look.CloseButton(),
            Look.Area(Look.ContentWidth, ClockRow + TipRoom, clock.Dock(Anchor.Top), InfoButton.Dock(Anchor.TopLeft)),
            Look.Row(20, RewardToggle, RankToggle),
            PageGroup);
    }

    public LangText Title { get; }

    public Button Close { get; }

    public CustomTimer Timer { get; }

    /// <summary>The page's clock, with the time left in the week.</summary>
    public Node Clock { get; }

    public ToneButton InfoButton { get; } = Look.InfoButton();

    public TreatTab RewardToggle { get; } = new("LevelText");

    public TreatTab RankToggle { get; } = new("ContestText");

    /// <summary>Where the tabs' contents go.</summary>
    public Node PageGroup { get; } = Look.Area(PageWidth, PageHeight);

    /// <summary>
    /// Fades a list's foot into the paper under it, so that the row cut by the edge reads as more to scroll to rather than
    /// a row cut off.
    /// </summary>
    public static Box FadeFoot(ScrollView view)
    {
        var paper = Color.Hex(0xfdf2dc);
        return view.Add(new Box(paper.WithAlpha(0), paper).Sized(view.Width, FootFade).Dock(Anchor.Bottom));
    }
}
