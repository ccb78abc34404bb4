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
    private const float Shade = 6, PadX = 24, PadY = 14, TextSize = 38, Reach = 4000;

    // The light reaches this far past the row's edges, and the bubble reaches as far past the next row's foot.
    private const float LitMargin = TaskContent.RowGap / 2;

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
            .Behind(new Box(Colors.Shade, 40), margin: -Shade);
        Shades = [.. Enumerable.Range(0, 4).Select(_ => new Image(Dark))];
        TipPos = new Node().Sized(0).With(Shades).With(TipContent.Pivoted(Anchor.Top), Arrow);
        Content = Look.FullScreen(TipPos);
    }

    public Node TipPos { get; }

    public ColumnGroup TipContent { get; }

    public LangText Desc { get; } = Look.Plain();

    public Image Arrow { get; } = new("Tip/hollow_arrow");

    /// <summary>The shade above, below, left and right of the row.</summary>
    public IReadOnlyList<Image> Shades { get; }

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

        var (min, max) = (lit.Min, lit.Max);
        Place(Shades[0], Rect.Between(new(min.X - Reach, max.Y), new(max.X + Reach, max.Y + Reach)));
        Place(Shades[1], Rect.Between(new(min.X - Reach, min.Y - Reach), new(max.X + Reach, min.Y)));
        Place(Shades[2], Rect.Between(new(min.X - Reach, min.Y), min with { Y = max.Y }));
        Place(Shades[3], Rect.Between(max with { Y = min.Y }, new(max.X + Reach, max.Y)));
    }

    private static void Place(Image shade, Rect area) => shade.Sized(area.Width, area.Height).At(area.Center.X, area.Center.Y);
}
