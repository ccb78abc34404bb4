namespace Klondike.Game.Events.Balloon;

/// <summary>The invitation to the next balloon race: five balloons over the hills, the time left and the start.</summary>
public sealed class BalloonStartUI : BaseUI, IRoundStartView
{
    private const float FlightY = -50;

    public BalloonStartUI()
    {
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Timer = clock.Label.Attach(new CustomTimer());
        // The middle balloon leads, yet its crown floats under the clock at the scene's top.
        Balloons = [.. Enumerable.Range(0, 5).Select(index => new Image($"Atlas/Balloon/balloon_{index + 1}")
            .Sized(110, 154).At(-300 + (index * 150), FlightY + (index == 2 ? 40 : (index % 2 == 0 ? -10 : 10))))];
        var flight = Look.Area(800, 400, Balloons);
        var scene = new Box(Color.Hex(0x7cc8f4), Color.Hex(0xfde9c4), 34).Bordered(Colors.DarkSand, 5).Sized(800, 400).With(
            new Image("Atlas/Balloon/balloon_hills").Fill(5),
            flight,
            Clock = clock.Dock(Anchor.Top, 0, -22));
        Content = Look.Dialog(
            Look.Title("TalviBalloonTitle"),
            Close = Look.CloseButton(),
            scene,
            Desc = Look.Body("TalviBalloonText1"),
            StartButton = Look.Button("StartBtn", Tone.Green)).OverHomeButtons(0);
        Float = scene.Attach(new ClipPlayer(new Clip("Float", 3)
            .Y(flight, (0, -10), (1.5f, 8, Ease.InOutSine), (3, -10, Ease.InOutSine)).Looping()));
    }

    public IReadOnlyList<Image> Balloons { get; }

    /// <summary>The time left, over the scene's sky.</summary>
    public Node Clock { get; }

    public Button Close { get; }

    public CustomTimer Timer { get; }

    public LangText Desc { get; }

    public ToneButton StartButton { get; }

    public ClipPlayer Float { get; }
}
