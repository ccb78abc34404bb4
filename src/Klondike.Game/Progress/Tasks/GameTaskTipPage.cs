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

        // The arrow stays on the button and the bubble stands in the middle of the screen, over the list's rows, whose
        // width it shares; beside the button it would reach past the page's edge.
        View.TipContent.X = View.TipPos.ToLocal(Vector2.Zero).X;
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
/// A paper bubble that hangs under the button, its arrow pointing up at it: above, it would hide the tab's title and the
/// box bar. It is wide and low, two lines, so that it lies on the next row's upper half rather than on the whole row. A
/// brown edge and a shade keep it apart from the paper of the page it lies on.
/// </summary>
public sealed class GameTaskTipUI : BaseUI
{
    private const float BubbleWidth = 740, Shade = 6;

    public GameTaskTipUI() : base(hasBackdrop: false)
    {
        Desc.Apply(Styles.Body with { Size = 36 });
        TipContent = Look.Column(0, Desc.Wide(BubbleWidth - 60)).Padded(30, 20)
            .Behind(new Box(Colors.Paper, Colors.DarkPaper, 34).Bordered(Colors.LightBrown, 5))
            .Behind(new Box(Colors.Shade, 40), margin: -Shade);
        TipPos = new Node().Sized(0).With(
            TipContent.Pivoted(Anchor.Top).At(0, -62),
            new Image("Tip/hollow_arrow").At(0, -44));
        Content = Look.FullScreen(TipPos);
    }

    public Node TipPos { get; }

    public Node TipContent { get; }

    public LangText Desc { get; } = Look.Plain();
}
