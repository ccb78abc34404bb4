namespace Klondike.Game.Progress.Tasks;

/// <summary>Where the tip points: the world position of the button that asked for it, and the world rectangle of its row.</summary>
public readonly record struct GameTaskTipInfo(Vector2 TipPosition, Rect Row);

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
        View.Fit(Arg.TipPosition, Arg.Row);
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
/// A paper bubble over the row under the corgi's, its arrow reaching up to the button: the row that it explains stays lit and
/// whole, and the rest of the page lies in a shade, so that the bubble reads as laid over the page. It covers the next row
/// whole, so that no end of that row's words or bar peeks out from under it. A brown edge and a shade keep it apart from the
/// paper of the page it lies on.
/// </summary>
public sealed class GameTaskTipUI : BaseUI
{
    private const float ShadeDepth = 6, PadX = 24, PadY = 14, TextSize = 38;

    // The light reaches this far past the row's edges, and the bubble reaches as far past the next row's foot. Its corners
    // round about the row's own, so that the band follows the row's shape.
    private const float LitMargin = TaskContent.RowGap / 2, LitRadius = Look.RowRadius + LitMargin;

    // The arrow's base lies on the bubble's top edge, over its border.
    private const float ArrowHeight = 46, ArrowOverlap = 7;

    // The bubble keeps this far in from the row's sides.
    private const float RowInset = 10;

    private static readonly Color Dark = Color.Black.WithAlpha(0.45f);

    public GameTaskTipUI() : base(hasBackdrop: false)
    {
        Desc.Apply(Styles.Body with { Size = TextSize });
        TipContent = Look.Column(0, Desc).Padded(PadX, PadY);
        TipContent.Behind(new Box(Colors.Paper, Colors.DarkPaper, 34).Bordered(Colors.LightBrown, 5))
            .Behind(new Box(Colors.Shade, 40), margin: -ShadeDepth);
        Shade = new HoleOverlay { Hole = Lit, Color = Dark };
        TipPos = new Node().Sized(0).With(Lit, TipContent.Pivoted(Anchor.Top), Arrow);
        Content = Look.FullScreen(Shade.Fill(), TipPos);
    }

    public Node TipPos { get; }

    public ColumnGroup TipContent { get; }

    public LangText Desc { get; } = Look.Plain();

    public Image Arrow { get; } = new("Tip/hollow_arrow");

    /// <summary>The shade over the page, but for the lit band round the row.</summary>
    public HoleOverlay Shade { get; }

    /// <summary>The band round the row that the shade leaves lit.</summary>
    public Node Lit { get; } = new();

    /// <summary>Stands at the button, at the row's scale, and lays the bubble under the row and the shade round it.</summary>
    public void Fit(Vector2 button, Rect row)
    {
        TipPos.Position = button;
        TipPos.Scale = new(row.Width / FixTaskItem.RowWidth / (TipPos.Parent?.WorldScale.X ?? 1));
        var lit = Rect.Around(TipPos.ToLocal(row.Center), new Vector2(FixTaskItem.RowWidth, FixTaskItem.RowHeight) + new Vector2(2 * LitMargin));
        float top = lit.Min.Y, bottom = lit.Min.Y - TaskContent.RowGap - FixTaskItem.RowHeight;
        Desc.Sized(FixTaskItem.RowWidth - (2 * (RowInset + PadX)), top - bottom - (2 * PadY));
        TipContent.At(lit.Center.X, top);
        TipContent.Rebuild();
        Arrow.At(0, top + (ArrowHeight / 2) - ArrowOverlap);

        Lit.Sized(lit.Width, lit.Height).At(lit.Center.X, lit.Center.Y);
        Shade.HoleRadius = LitRadius * TipPos.Scale.X;
    }
}
