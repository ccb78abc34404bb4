namespace Klondike.Game.Home.Widgets;

/// <summary>The round button of an event on the home: its picture, a bar, a caption or countdown, and one tag at a time.</summary>
public sealed class EventEntry : Node
{
    private readonly CustomTimer timer;
    private readonly ClipPlayer idle;

    public EventEntry()
    {
        timer = Caption.Attach(new CustomTimer());
        idle = new(new Clip("Idle", 4).Looping().Rotate(Icon, (3, 0), (3.2f, 10), (3.45f, -10), (3.7f, 6), (4, 0)));
        Button = Look.Tappable(Look.Area(
            180,
            200,
            new Image("Atlas/Play/prop_disc").Fitted(156).At(0, 22).With(Icon),
            Progress,
            new Box(Colors.Shade, Box.Round).Sized(180, 46).At(0, -80).With(Caption),
            NewTag,
            Mark,
            Rank,
            Look.Area(136, 160, RedDot).At(0, 10)));
        this.Sized(180, 200).With(Button, idle);
    }

    public Button Button { get; }

    public Image Icon { get; } = new Image().Fitted(104).At(0, 8);

    public ProgressBar Progress { get; } = Look.Bar(132, 26).At(0, -40);

    public LangText Caption { get; } = Look.Plain("", Styles.Number with { Size = Styles.SmallestSize, Color = Color.White });

    public Badge NewTag { get; } = Look.Tag("TreatNewTag").At(44, 78).Hidden();

    /// <summary>A round waits to be started.</summary>
    public Badge Mark { get; } = new Badge(Tone.Green).Set(mark => mark.Label.SetText("!")).At(56, 78).Hidden();

    public Badge Rank { get; } = new Badge(Tone.Violet).At(56, 78).Hidden();

    public Node RedDot { get; } = Look.RedDot().Hidden();

    public void CountDownTo(DateTime end)
    {
        Caption.CleanupLang();
        timer.SetTime(end - Clock.Now);
        timer.StartCountDown();
    }

    /// <summary>Puts a word in the countdown's place.</summary>
    public void Say([TextKey] string key)
    {
        timer.Pause();
        Caption.Lang(key);
    }

    /// <summary>A new event shows nothing but that it is new.</summary>
    public void ShowTags(bool isNew, bool hasRedDot = false, bool hasMark = false, int? rank = null)
    {
        (NewTag.Active, RedDot.Active, Mark.Active) = (isNew, !isNew && hasRedDot, !isNew && hasMark);
        Rank.Active = !isNew && rank is not null;
        Rank.Label.SetText($"{rank}");
    }

    public void Start() => idle.Play();

    public void Stop()
    {
        timer.Pause();
        idle.Rewind();
    }
}
