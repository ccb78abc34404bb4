namespace Klondike.Game.Results.Victory;

/// <summary>
/// A race at a glance: one lane for each racer, the player's in the middle, under a strip of the ground that holds the
/// goal's and the half-way gift's marks, with the title above the ground.
/// </summary>
public sealed class ResultTrack : Node
{
    /// <summary>How tall a racer may be: racers level with each other in lanes side by side keep a gap between them.</summary>
    public const float RacerSide = LaneStep - 12;

    /// <summary>The player's own stands larger, and still clear of the racers beside it.</summary>
    public const float PlayerSide = RacerSide + 10;

    /// <summary>How tall the track stands, its title included.</summary>
    public const float TrackHeight = 596;

    // The ground keeps a strip under the lowest lane, so that neither its racer nor the finish line meets the ground's rim.
    private const float StartX = -320, EndX = 280, LaneStep = 80, MarkBand = 72, LanesFoot = 16;
    private const float GroundHeight = MarkBand + (5 * LaneStep) + LanesFoot, FinishWidth = 36;
    private const float GroundFoot = 24, GroundY = GroundFoot + ((GroundHeight - TrackHeight) / 2);
    private const float MiddleY = GroundY - ((MarkBand - LanesFoot) / 2);
    private const float RankGap = 6;
    private const float PulseScale = 1.23f, PulseDelay = 0.1f, PulseSeconds = 0.3f;

    private static readonly int[] RobotLanes = [2, 1, -1, -2];

    private readonly IReadOnlyList<Node> robots;
    private readonly Box trail = new Box(Tone.Gold.Top, Tone.Amber.Bottom, Box.Round);
    // The player's place is white on a tag darker than any racer's colour, so that it reads as the player's, whichever
    // racer stands level with it.
    private static readonly Tone PlaceTone = new(Color.Hex(0x3b4a6b), Color.Hex(0x1d2742), Color.Hex(0x10162a));

    private readonly Badge total = new(Tone.Red), middle = new(Tone.Blue), rank = new(PlaceTone);
    private Tween? pulse;

    public ResultTrack([TextKey] string titleKey, Tone ground, Node player, IReadOnlyList<Node> robots)
    {
        (Player, this.robots) = (player, robots);
        this.Sized(Look.DialogWidth, TrackHeight).With(
            Title = Look.Text(titleKey, Styles.Number).Dock(Anchor.TopLeft).Set(title => title.AnchoredPosition = new(70, -14)),
            Ground = new Box(ground.Top, ground.Bottom, 30).Bordered(ground.Edge, 3).Sized(810, GroundHeight).At(0, GroundY));
        foreach (int lane in RobotLanes.Append(0))
        {
            Add(new Box(Color.White.WithAlpha(0.4f), Box.Round).Sized(EndX - StartX, 8).At((StartX + EndX) / 2, LaneY(lane)));
        }

        Node finish, flag;
        this.With(
            finish = new Image("Results/finish").Sized(FinishWidth, 5 * LaneStep).At(EndX, MiddleY),
            flag = Look.Icon(Icons.Flag, 72).At(EndX + 64, LaneY(2)),
            total.At(EndX, TopY),
            middle,
            trail);
        Marks = [finish, flag, total, middle];
        foreach (var (robot, lane) in robots.Zip(RobotLanes))
        {
            Add(robot.At(0, LaneY(lane)));
        }

        // The player's own stands a little larger, in front, with its rank beside it on its lane, where no racer stands and
        // the picture stays whole.
        Add(player.At(0, MiddleY).With(rank));
    }

    public Node Player { get; }

    public Node Title { get; }

    /// <summary>The field the lanes run on.</summary>
    public Node Ground { get; }

    /// <summary>The finish, its flag and the badges of the goal and the half-way gift.</summary>
    public IReadOnlyList<Node> Marks { get; }

    public IReadOnlyList<Node> Rivals => robots;

    /// <summary>The player's place in the race, beside its racer.</summary>
    public Badge Place => rank;

    /// <param name="middleWins">Where the half-way reward is marked; 0 for none.</param>
    public void Refresh(IEnumerable<Contestant> racers, int maxWins, int middleWins = 0)
    {
        float XOf(int wins) => float.Lerp(StartX, EndX, Math.Clamp((float)wins / Math.Max(1, maxWins), 0, 1));

        var field = racers.ToLookup(racer => racer.IsPlayer);
        var player = field[true].FirstOrDefault();
        total.Show(maxWins);
        middle.At(XOf(middleWins), TopY).Show(middleWins);
        rank.ShowPlace(player?.Rank ?? 0);
        pulse?.Kill();
        (Player.X, Player.Scale) = (XOf(player?.WinRecord ?? 0), Vector2.One);

        // The rank stands just ahead of the player, or just behind it, on its trail, where ahead it would cross the finish.
        rank.Rebuild();
        float beside = (PlayerSide / 2) + RankGap;
        bool behind = Player.X + beside + rank.Width > EndX - (FinishWidth / 2);
        (rank.Pivot, rank.X) = behind ? (Anchor.Right.Fraction(), -beside) : (Anchor.Left.Fraction(), beside);
        trail.Sized(Player.X - StartX, 20).At((StartX + Player.X) / 2, MiddleY);
        foreach (var (index, robot) in robots.Index())
        {
            var rival = field[false].ElementAtOrDefault(index);
            (robot.Active, robot.X) = (rival is not null, XOf(rival?.WinRecord ?? 0));
        }
    }

    public void PulsePlayer() => pulse = Tween.Sequence()
        .Interval(PulseDelay)
        .Append(Player.ScaleTo(PulseScale, PulseSeconds))
        .Append(Player.ScaleTo(1, PulseSeconds));

    private const float TopY = GroundY + ((GroundHeight - MarkBand) / 2);

    private static float LaneY(int lane) => MiddleY + (lane * LaneStep);
}
