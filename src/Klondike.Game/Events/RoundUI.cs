namespace Klondike.Game.Events;

/// <summary>
/// A round's full page: the title and the clock over the event's picture, a line on a ribbon, the tracks, and the way
/// into a game at the foot, which stands as far over the screen's foot at every shape. The panel takes the whole screen,
/// whatever its shape. Of the height past the design's, the header's band may take a share as open sky above its picture,
/// which keeps its size, and the tracks take the rest.
/// </summary>
public abstract class RoundUI : BaseUI
{
    // The open sky gets clouds once it is tall enough for them, under the clock and over the top of the picture's own sky.
    private const float CloudsFrom = 150, CloudsHeight = 280, CloudsMaxScale = 1.3f, CloudsBelowTop = 200, CloudsDrop = 0.35f;

    private readonly RoundLook look;
    private readonly Node sky, ground;
    private readonly Image clouds = new("Atlas/ValmereBuff/clouds");

    protected RoundUI(RoundLook look) : base(hasBackdrop: false)
    {
        this.look = look;
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Clock = clock;
        Timer = clock.Label.Attach(new CustomTimer());
        Scenery = new Node().Band(Anchor.Bottom, look.TopHeight).With(look.TopPicture.Fill());
        sky = new Box(look.WallTop).Fill();
        ground = new Node().With(look.Ground ?? new Node());
        TopBg = new Node().Band(Anchor.Top, look.TopHeight).With(
            sky,
            Scenery,
            clouds,
            Look.Ribbon(Title = Look.Title(look.TitleKey), 700).From(Anchor.Top, 0, -90),
            clock.Dock(Anchor.Top, 0, look.ClockY));
        float bottom = GameButtonGroupUI.LeastFootBand;
        TrackGroup = new Node().Fill(0, look.TracksTop, 0, bottom).With(Tutor);
        PanelBottom = new Node().Band(Anchor.Bottom, bottom).With(GameButtonGroup.Dock(Anchor.Bottom, 0, GameButtonGroupUI.FootMargin));
        GoalRibbon = Look.Ribbon(Desc = Look.Text("", Styles.On(Tone.Red.Edge, 40) with { Wraps = false }), 900);
        Panel = new Node().Fill().With(
            ground,
            TopBg,
            GoalRibbon.Dock(Anchor.Top, 0, look.RibbonY),
            TrackGroup,
            PanelBottom);
        Content = Look.FullScreen(
            Look.Wallpaper(look.WallTop, look.WallBottom),
            Panel,
            ButtonGroup.Fill().With(
                CloseButton.Dock(Anchor.TopRight, -24, -26),
                InfoButton.Dock(Anchor.TopLeft, 30, -34)));
        Attach(new SizeWatcher(() => Adapt(Size)));
    }

    public Node Panel { get; }

    public Node TopBg { get; }

    /// <summary>The event's picture at the foot of the header's band, with what stands on it.</summary>
    public Node Scenery { get; }

    public LangText Title { get; }

    /// <summary>The clock's counter under the title, which holds <see cref="Timer"/>.</summary>
    public Node Clock { get; }

    public CustomTimer Timer { get; }

    public LangText Desc { get; }

    /// <summary>The ribbon over the tracks that holds <see cref="Desc"/>, the round's goal.</summary>
    public Node GoalRibbon { get; }

    /// <summary>The marks just under the goal's ribbon, such as the places' medals over the lanes, that a box's tip may fall on.</summary>
    public virtual IEnumerable<Node> MarksUnderTips => [];

    public Node TrackGroup { get; }

    public Node PanelBottom { get; }

    public GameButtonGroup GameButtonGroup { get; } = new();

    /// <summary>What the event's guide lights up.</summary>
    public Node Tutor { get; } = new();

    public Node ButtonGroup { get; } = new();

    public ToneButton CloseButton { get; } = Look.RoundButton(Signs.Close, Tone.Red, 104);

    public ToneButton InfoButton { get; } = Look.InfoButton();

    public void Adapt(Vector2 screen)
    {
        Panel.Fill();
        float rise = GameButtonGroupUI.FootRise(screen.Y), bottom = GameButtonGroupUI.FootBand(screen.Y);
        GameButtonGroup.Dock(Anchor.Bottom, 0, rise);
        float grown = Math.Max(0, screen.Y - RootCanvas.ReferenceSize.Y) * SkyShare;
        TopBg.Band(Anchor.Top, look.TopHeight + grown);
        ground.Fill(0, look.TopHeight + grown, 0, 0);
        sky.Active = grown > 0;
        clouds.Active = grown >= CloudsFrom;
        clouds.Scaled(Math.Min(grown / CloudsHeight, CloudsMaxScale)).Dock(Anchor.Top, 0, -CloudsBelowTop - (grown * CloudsDrop));
        GoalRibbon.Dock(Anchor.Top, 0, look.RibbonY - grown);
        TrackGroup.Fill(0, look.TracksTop + grown, 0, bottom);
        PanelBottom.Band(Anchor.Bottom, bottom);
        FitTracks(screen, screen.Y - look.TracksTop - grown - bottom);
    }

    /// <summary>The share of a tall screen's extra height that goes to the sky over the header's picture.</summary>
    protected virtual float SkyShare => 0;

    /// <summary>Fits the tracks to the room the panel leaves them.</summary>
    /// <param name="room">The height between the top of the tracks and the foot.</param>
    protected abstract void FitTracks(Vector2 screen, float room);
}
