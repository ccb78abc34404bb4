namespace Klondike.Game.Progress.Tasks;

/// <summary>Where the tip points: the world position of the button that asked for it.</summary>
public readonly record struct GameTaskTipInfo(Vector2 TipPosition);

/// <summary>A bubble that explains the corgi's task beside its row. The next tap anywhere closes it.</summary>
public sealed class GameTaskTipPage : GamePage<GameTaskTipUI, GameTaskTipInfo>
{
    protected override string ScreenName => "how_pat_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        SendScreenShow("task_scr");
        View.Desc.Lang("DailytaskTutorial15");
        View.TipPos.Position = Arg.TipPosition;
        View.Fit(View.TipPos.ToLocal(Vector2.Zero).X);
    }

    protected override void AddEvent()
    {
        base.AddEvent();

        // The tap that opened the tip is still being told about; the next one closes it.
        StartRoutine(ListenFromNextFrame());
        UntilClosed(() => InputMgr.Inst.OnTap -= OnTap);
    }

    private IEnumerator<Wait> ListenFromNextFrame()
    {
        yield return Wait.Frame;
        InputMgr.Inst.OnTap += OnTap;
    }

    private void OnTap(Vector2 point) => Close();
}

/// <summary>
/// A paper bubble beside the button, on the left, its arrow pointing at it: it lies on the corgi's own row, over the words
/// and the bar that it explains, and leaves the row's reward and the rows above and below it in sight. A brown edge and a
/// shade keep it apart from the paper of the page it lies on.
/// </summary>
public sealed class GameTaskTipUI : BaseUI
{
    private const float Shade = 6, PadX = 18, PadY = 6, TextSize = 36;

    // The bubble stands inside its row, this far in from the row's top and bottom edges, so that it reads as the row's own:
    // its three lines of words sit a little closer than usual for that.
    private const float RowMargin = 6, LineSpacing = 0.9f;
    private const float WordsHeight = FixTaskItem.RowHeight - (2 * (RowMargin + PadY));

    // From the button's middle to the bubble's edge: past the button's rim and the arrow's length.
    private const float ArrowX = -52, BubbleRight = ArrowX - 14;

    // The bubble keeps this far in from the row's left edge.
    private const float RowInset = 10;

    public GameTaskTipUI() : base(hasBackdrop: false)
    {
        Desc.Apply(Styles.Body with { Size = TextSize });
        Desc.LineSpacing = LineSpacing;
        TipContent = Look.Column(0, Desc).Padded(PadX, PadY);
        TipContent.Behind(new Box(Colors.Paper, Colors.DarkPaper, 34).Bordered(Colors.LightBrown, 5))
            .Behind(new Box(Colors.Shade, 40), margin: -Shade);
        TipPos = new Node().Sized(0).With(
            TipContent.Pivoted(Anchor.Right).At(BubbleRight, -FixTaskItem.InfoAboveMiddle),
            new Image("Tip/hollow_arrow").Rotated(90).At(ArrowX, 0));
        Content = Look.FullScreen(TipPos);
    }

    public Node TipPos { get; }

    public ColumnGroup TipContent { get; }

    public LangText Desc { get; } = Look.Plain();

    /// <summary>Widens the bubble to reach from the button to the row's left edge, given the list's middle beside the button.</summary>
    public void Fit(float listMiddle)
    {
        float left = listMiddle - (FixTaskItem.RowWidth / 2) + RowInset;
        Desc.Sized(BubbleRight - left - (2 * PadX), WordsHeight);
        TipContent.Rebuild();
    }
}
