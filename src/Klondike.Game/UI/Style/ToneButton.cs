namespace Klondike.Game.UI.Style;

/// <summary>A glossy button that stands on a lip, sinks onto it when pressed, and turns grey when it cannot be used.</summary>
public sealed class ToneButton : Button
{
    private const float Gap = 14;

    // The words keep out of the rounded ends, whose curve would otherwise crowd the last letter.
    private const float LeastSideMargin = 30;

    private readonly Box lip = new(Color.White);
    private readonly Box gloss = new(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.1f));
    private readonly Box shadow = new(Color.Black.WithAlpha(0.16f));
    private readonly bool isRound;
    private Tone tone;

    public ToneButton(Tone tone, float width, float height, string? icon = null, bool isRound = false)
    {
        (this.tone, this.isRound) = (tone, isRound);
        Icon = icon is null ? new Image().Hidden() : new Image(icon);
        Row = new RowGroup(Gap, Icon, Label);
        this.With(shadow, lip, Face.With(gloss, Row)).Sized(width, height);
        StateChanged += Refresh;
        Refresh();
    }

    public LangText Label { get; } = new(Styles.Title);

    /// <summary>The colour it shows while it can be used.</summary>
    public Tone Tone => tone;

    /// <summary>Grey though it can be tapped: for a button whose tap, for now, only says why it does nothing.</summary>
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Stands before the label; inactive on a button that was made without one.</summary>
    public Image Icon { get; }

    /// <summary>The icon and the label.</summary>
    public RowGroup Row { get; }

    /// <summary>The part that sinks.</summary>
    public Box Face { get; } = new(Color.White);

    protected override void OnSizeChanged()
    {
        float radius = isRound ? Box.Round : Height * 0.32f;
        float inset = Height * (isRound ? 0.18f : 0.1f);
        shadow.Radius = lip.Radius = Face.Radius = gloss.Radius = radius;
        gloss.Fill(inset, Height * 0.07f, inset, Height * 0.48f);
        Icon.Fitted(Height * (isRound ? 0.52f : 0.6f));
        Label.FontSize = Math.Clamp(MathF.Round(Height * 0.39f), Styles.SmallestSize, 72);
        float sideMargin = Math.Max(LeastSideMargin, radius);
        Label.MaxWidth = Math.Max(Width - (2 * sideMargin) - (Icon.Active ? Icon.Width + Gap : 0), 0);
        Label.Active = !isRound;
        Refresh();
    }

    private void Refresh()
    {
        var shown = Interactable && !IsMuted ? tone : Tone.Grey;
        float depth = MathF.Round(Height * 0.08f);
        float sunk = IsPressed ? depth * 0.75f : 0;
        shadow.Fill(2, depth * 2, 2, sunk - (depth * 0.6f));
        lip.Fill(0, depth, 0, 0).Color = shown.Edge;
        Face.Fill(0, sunk, 0, depth - sunk).Bordered(Color.Lerp(shown.Bottom, shown.Edge, 0.6f), 3);
        Face.Gradient = (shown.Top, shown.Bottom);
        Face.Color = IsPressed ? new(0.92f, 0.92f, 0.92f) : Color.White;
        var lettering = Styles.On(shown.Edge, Label.FontSize);
        (Label.Outline, Label.Shadow) = (lettering.Outline, lettering.Shadow);
    }
}
