namespace Klondike.Game.Events.Treats;

/// <summary>The week's treat event: its name and time left over two tabs, the reward track and the contest.</summary>
public sealed class TreatContestUI : BaseUI
{
    // Low enough that the ribbon and the close button stand below the home's top bar, which stays in sight.
    public const float PageWidth = 820, PageHeight = 960 - TipRoom;

    // The locked contest tab answers a tap with a tip that stands over it, so while it is locked the clock and the info
    // button stand above the tip's room rather than in it; once it is open the tabs move up and the lists take that room.
    private const float ClockRow = 90, TipRoom = 100;

    /// <summary>How deep a list fades out towards an end beyond which more of it lies.</summary>
    public const float EdgeFade = 90;

    /// <summary>How much of a taller screen's extra height the lists take, leaving the rest above and below the paper.</summary>
    private const float TallShare = 0.8f;

    private readonly Node clockArea;

    public TreatContestUI()
    {
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Clock = clock;
        Timer = clock.Label.Attach(new CustomTimer());
        Content = Look.Dialog(
            Title = Look.Title(),
            Close = Look.CloseButton(),
            clockArea = Look.Area(Look.ContentWidth, ClockRow + TipRoom, clock.Dock(Anchor.Top), InfoButton.Dock(Anchor.TopLeft)),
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
    /// Gives the tabs' contents their height: the room for the unlock tip while the contest is locked, and on a screen
    /// taller than the design's a share of what it has more.
    /// </summary>
    public void FitPages(bool hasTipRoom)
    {
        float tall = Math.Max(0, Height - RootCanvas.ReferenceSize.Y) * TallShare;
        clockArea.Height = ClockRow + (hasTipRoom ? TipRoom : 0);
        PageGroup.Height = PageHeight + (hasTipRoom ? 0 : TipRoom) + tall;
    }
}
