namespace Klondike.Game.Events.Buff;

/// <summary>The day's wins as a bar with a stop under each of the four gifts.</summary>
public sealed class ValmereBuffProgressItem : Node
{
    private const float BarWidth = 760;
    private const float ProgressUpSeconds = 0.5f;
    private const float NarrowPlate = 92, WidePlate = 140, TickSize = 44, TickRoom = 48;

    /// <summary>
    /// Wins, and how far along the groove's inside the fill ends at them. The last win before a gift crosses half of that
    /// gift's stop.
    /// </summary>
    private static readonly (int Wins, float Fill)[] Marks =
        [(0, 0), (4, 0.112f), (5, 0.189f), (9, 0.341f), (10, 0.427f), (14, 0.58f), (15, 0.666f), (19, 0.819f), (20, 1)];

    private readonly ProgressBar bar = Look.Bar(BarWidth, 44, Tone.Green);
    private readonly List<(Box Plate, LangText Text, Node Tick)> stops = [];
    private Tween? filling;

    public ValmereBuffProgressItem()
    {
        this.Sized(BarWidth, Look.SmallestTarget).With(bar);
        Buttons = [.. Enumerable.Range(0, ValmereBuffDataManager.Instance.LevelTable.Count - 1).Select(AddStop)];
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>How far from the bar's middle the gift of that index stands.</summary>
    public static float StopX(int index) => (index - 1.5f) * 188;

    public void Enter(int progress, bool showsProgress)
    {
        var table = ValmereBuffDataManager.Instance.LevelTable;
        foreach (var (i, (plate, text, tick)) in stops.Index())
        {
            var (from, to) = (table[i], table[i + 1]);
            bool isNext = showsProgress && from <= progress && progress < to;
            var tone = progress >= to ? Tone.Green : isNext ? Tone.Amber : Tone.Grey;
            plate.Gradient = (tone.Top, tone.Bottom);
            bool isWon = progress >= to;
            plate.Width = isNext || isWon ? WidePlate : NarrowPlate;
            text.Apply(Styles.On(tone.Edge, 36));
            text.SetText(isNext ? $"<color=#f3f4d4>{progress}</color>/{to}" : $"{to}");
            text.X = isWon ? TickRoom / 2 : 0;
            tick.Active = isWon;
        }

        bar.FillAmount = FillOf(progress);
    }

    public void Exit() => filling?.Kill();

    /// <returns>How long the bar takes.</returns>
    public float ShowProgressUp(int progress)
    {
        Exit();
        filling = Tween.Value(bar.FillAmount, FillOf(progress), ProgressUpSeconds, fill => bar.FillAmount = fill);
        return ProgressUpSeconds;
    }

    private static float FillOf(int progress)
    {
        if (progress >= ValmereBuffDataManager.Instance.FullProgress)
        {
            return 1;
        }

        int above = Math.Max(Array.FindIndex(Marks, mark => mark.Wins > progress), 1);
        var (low, high) = (Marks[above - 1], Marks[above]);
        return float.Lerp(low.Fill, high.Fill, (float)(progress - low.Wins) / (high.Wins - low.Wins));
    }

    private Button AddStop(int index)
    {
        var (plate, text) = (new Box(Color.White, Box.Round).Bordered(Color.White, 4).Sized(NarrowPlate, 68), Look.Plain());
        // A gift already won says so on its stop, also once the bar is full and the colours alone no longer tell; the
        // tick stands inside the stop, before its number, so that it covers neither the number nor the gift above.
        var tick = Look.Icon(Icons.Tick, TickSize).From(Anchor.Left, (TickRoom / 2) + 6).Hidden();
        stops.Add((plate, text, tick));
        return Add(Look.Tappable(plate.With(text, tick)).At(StopX(index), 0));
    }
}
