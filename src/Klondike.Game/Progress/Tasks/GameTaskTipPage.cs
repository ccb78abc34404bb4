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
/// box bar. A brown edge and a shade keep it apart from the paper of the page it lies on.
/// </summary>
public sealed class GameTaskTipUI : BaseUI
{
    private const float BubbleWidth = 600, Shade = 6;

    public GameTaskTipUI() : base(hasBackdrop: false)
    {
        Desc.Apply(Styles.Body with { Size = 38 });
        TipContent = Look.Column(0, Desc.Wide(BubbleWidth - 70)).Padded(35, 28)
            .Behind(new Box(Colors.Paper, Colors.DarkPaper, 34).Bordered(Colors.LightBrown, 5))
            .Behind(new Box(Colors.Shade, 40), margin: -Shade);
        TipPos = new Node().Sized(0).With(
            TipContent.Pivoted(Anchor.Top).At(-BubbleWidth * 0.25f, -62),
            new Image("Tip/hollow_arrow").At(0, -44));
        Content = Look.FullScreen(TipPos);
    }

    public Node TipPos { get; }

    public Node TipContent { get; }

    public LangText Desc { get; } = Look.Plain();
}
