namespace Klondike.Game.Home.Widgets;

/// <summary>An event's button on the home. It shows while the event is open, and follows the event's messages.</summary>
public class HomeEventWidget : BehaviourWidget
{
    /// <summary>The height of the button with its caption, at a phone's scale.</summary>
    public const float ButtonHeight = 200;

    private readonly CustomTimer timer;

    public HomeEventWidget(EventFace face)
    {
        Face = face;
        timer = Caption.Attach(new CustomTimer());
        Button = Look.Tappable(Look.Area(HomeUI.ColumnWidth, ButtonHeight, Disc, Pill.At(0, -80).With(Caption)));
        Button.AddListener(OnClickBtn);
        this.Sized(HomeUI.ColumnWidth, ButtonHeight).With(Button).Hidden();
    }

    public EventFace Face { get; }

    public Button Button { get; }

    public EventDisc Disc { get; } = new EventDisc().At(0, 22);

    /// <summary>The pill under the disc, which fills as the event goes on, with the caption across it.</summary>
    public ProgressBar Pill { get; } = Look.Bar(180, 46).Grooved(Colors.Shade, Colors.Shade);

    public LangText Caption { get; } = Look.Plain("", Styles.Outlined with { Size = Styles.SmallestSize, Color = Color.White });

    public override void Apply()
    {
        Subscriptions.Clear();
        Face.Listen(Subscriptions, Refresh);
        Refresh();
    }

    public override void DisApply()
    {
        Active = false;
        base.DisApply();
    }

    protected virtual void Refresh()
    {
        Active = Face.IsOpen;
        if (!Active)
        {
            return;
        }

        Disc.Show(Face);

        // The progress fills the caption's pill rather than a bar of its own laid over the disc's stand. A word such as
        // "Open" stands on a full pill, a badge, so that it does not read as a bar part way along as well.
        Disc.Progress.Active = false;
        Pill.FillAmount = Face.Caption.IsState ? 1 : Face.Progress;
        if (Face.Caption.End is { } end)
        {
            Caption.CleanupLang();
            timer.SetTime(end - Clock.Now);
            timer.StartCountDown();
        }
        else
        {
            timer.Pause();
            Caption.LangInfo(Face.Caption.Text);
        }
    }

    private void OnClickBtn()
    {
        ChessHandler.TryAddClickHomeEventIconCount();
        Face.Open(EventVisit.FromHome);
        Refresh();
    }
}
