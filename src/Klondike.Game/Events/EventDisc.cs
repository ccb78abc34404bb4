namespace Klondike.Game.Events;

/// <summary>An event's picture on a disc, with its bar and one tag at a time.</summary>
public sealed class EventDisc : Node
{
    private const float BarWidth = 132, BarHeight = 26, BarY = -62, CountingWidth = 188, CountingHeight = 40;

    private const float IconSide = 104;

    /// <summary>How far over the disc's middle its picture stands.</summary>
    public const float IconY = 8;

    // A bar that counts is deep enough to hide a band of the picture, so it hangs under the picture, on the disc's rim.
    private const float CountingY = IconY - (IconSide / 2) - (CountingHeight / 2);

    /// <summary>How far under the disc's middle a counting bar ends.</summary>
    public const float CountingFoot = CountingY - (CountingHeight / 2);

    // The count may shrink this far to keep clear of the bar's ends, where its goal runs long.
    private const float CountMinSize = 26;

    private readonly bool countsSteps;

    /// <param name="countsSteps">Its bar is taller and says how far the event has come, where the event counts its steps.</param>
    public EventDisc(bool countsSteps = false)
    {
        this.countsSteps = countsSteps;
        // A bar that counts is a counter of its own: an opaque groove in a light rim, which its digits read clearly over.
        Progress = countsSteps
            ? Look.Bar(CountingWidth, CountingHeight).Grooved(Color.Hex(0x5a3412), Color.Hex(0x35200a)).Rimmed(Color.Hex(0xfff1cf))
                .CountsBetweenEnds(CountMinSize).At(0, CountingY)
            : Look.Bar(BarWidth, BarHeight).At(0, BarY);
        var idle = new Clip("Idle", 4).Looping().Rotate(Icon, (3, 0), (3.2f, 10), (3.45f, -10), (3.7f, 6), (4, 0));
        this.Sized(156).With(
            new Image("Atlas/Play/prop_disc").Fitted(156),
            Icon,
            Progress,
            NewTag,
            Mark,
            Rank,
            Look.Area(136, 136, RedDot),
            new ClipPlayer(idle) { PlayOnEnable = true });
    }

    public Image Icon { get; } = new Image().Fitted(IconSide).At(0, IconY);

    public ProgressBar Progress { get; }

    public Badge NewTag { get; } = Look.Tag("TreatNewTag").At(30, 54).Scaled(0.85f);

    public Badge Mark { get; } = new Badge(Tone.Green).Set(mark => mark.Label.SetText("!")).At(56, 56);

    public Badge Rank { get; } = new Badge(Tone.Violet).At(56, 56);

    public Node RedDot { get; } = Look.RedDot();

    public void Show(EventFace face)
    {
        var tags = face.Tags is { IsNew: false } settled ? settled : new(IsNew: true);
        (NewTag.Active, RedDot.Active, Mark.Active, Rank.Active) = (tags.IsNew, tags.HasRedDot, tags.HasMark, tags.Rank is not null);
        Rank.Label.SetText($"{tags.Rank}");
        Icon.Sprite = Sprites.Get(face.Picture);
        Progress.FillAmount = face.Progress;
        Progress.Label.SetText(countsSteps && face.Steps is var (done, goal) && goal > 0 ? $"{Math.Clamp(done, 0, goal)}/{goal}" : "");
    }

    /// <summary>Counts, while the bar fills towards what the event has done, the steps that this much of the bar stands for.</summary>
    public void CountAt(EventFace face, float fill)
    {
        if (face.Steps is var (_, goal))
        {
            CountAt(goal, fill);
        }
    }

    /// <summary>Counts the steps that this much of a bar with this goal stands for.</summary>
    public void CountAt(int goal, float fill)
    {
        if (countsSteps && goal > 0)
        {
            Progress.Label.SetText($"{(int)Math.Round(Math.Clamp(fill, 0, 1) * goal)}/{goal}");
        }
    }
}
