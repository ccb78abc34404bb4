namespace Klondike.Game.UI.Style;

/// <summary>A glossy bar in a dark groove, with a text across it.</summary>
public sealed class ProgressBar : Node
{
    private const float Inset = 5;

    private readonly Box gloss;
    private readonly Box groove = new Box(Color.Hex(0x3d2208, 0.72f), Color.Hex(0x6b4210, 0.66f), Box.Round).Fill();
    private bool startsRound;

    public ProgressBar(float width, float height, Tone tone)
    {
        gloss = new Box(Color.White.WithAlpha(0.4f), Box.Round).Fill(height * 0.25f, height * 0.08f, height * 0.25f, height * 0.48f);
        Fill = new Box(tone.Top, tone.Bottom, Box.Round).Dock(Anchor.Left, Inset).With(gloss);
        Label = new LangText(Styles.Outlined with { Size = Math.Max(Styles.SmallestSize, height * 0.6f) });
        this.With(groove, Fill, Label);
        this.Sized(width, height);
    }

    public LangText Label { get; }

    /// <summary>As long, of the groove's inside, as its share.</summary>
    public Box Fill { get; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            OnSizeChanged();
        }
    }

    /// <summary>Paints the groove in these colours instead of the see-through dark.</summary>
    public ProgressBar Grooved(Color top, Color bottom)
    {
        groove.Gradient = (top, bottom);
        return this;
    }

    /// <summary>Draws a rim round the groove, so that the bar's edge stays plain over any ground and the fill reads as
    /// lying inside it.</summary>
    public ProgressBar Rimmed(Color color, float width = 3)
    {
        groove.Bordered(color, width);
        return this;
    }

    /// <summary>Keeps the text between the bar's round ends, clear of the round dot that a little progress fills, and shrinks it
    /// down to this size where it would run longer, so that a count reads whole in a short bar.</summary>
    public ProgressBar CountsBetweenEnds(float minSize)
    {
        float end = Inset + Size.Y - (2 * Inset);
        Label.Fill(end, 0, end, 0);
        (Label.BestFit, Label.MinFontSize, Label.Wraps) = (true, minSize, false);
        return this;
    }

    /// <summary>Fills any share above nothing at least twice as long as the groove is deep, so that the first steps of a short
    /// bar read as the start of its fill, a pill, rather than as a dot.</summary>
    public ProgressBar StartsRound()
    {
        startsRound = true;
        OnSizeChanged();
        return this;
    }

    /// <summary>Fills the bar and writes "current/total" on it.</summary>
    public void Show(int current, int total)
    {
        FillAmount = (float)current / total;
        Label.SetText($"{current}/{total}");
    }

    // The fill is as long as its share of the groove, so that a small share shows small; one shorter than the groove is
    // deep is a dot of that length, which keeps the ends round, unless the bar starts round.
    protected override void OnSizeChanged()
    {
        var room = Size - new Vector2(2 * Inset);
        float length = FillAmount * room.X;
        if (startsRound && FillAmount > 0)
        {
            length = Math.Min(Math.Max(length, 2 * room.Y), room.X);
        }

        Fill.Active = FillAmount > 0;
        Fill.Size = new(length, Math.Min(length, room.Y));
        gloss.Active = length >= room.Y;
    }
}
