namespace Klondike.Game.Home.Help;

/// <summary>
/// A title over three slots that appear one after another. All of the screen is one button. The notes stand on panels of
/// their own, so a deep dim, not a black one, leaves the page that they explain a shade in sight behind them.
/// </summary>
public abstract class HelpUI : BaseUI
{
    private const float StepSeconds = 0.45f, BackdropAlpha = 0.9f;
    private const float PopSeconds = 0.35f;
    private const float Pitch = 460, ContinueY = -720;

    // Where the full pages hang their title's ribbon, from 86 to 104 under the top edge: the help's own, wider and deeper,
    // covers any of them whole rather than show the same title twice, one peeking out over the other.
    private const float TitleFromTop = -96, TitleScale = 1.14f;

    /// <param name="sway">How far the notes lie to the left and right in turn.</param>
    protected HelpUI(float sway) : base(backdropAlpha: BackdropAlpha)
    {
        Slots = [.. Enumerable.Range(0, 3).Select(i => new Node().At(i % 2 == 0 ? -sway : sway, Pitch * (1 - i)))];
        Node[] arrows = [.. Slots.SkipLast(1).Select(slot => Look.Icon(Signs.Down, 72).At(0, slot.Y - (Pitch / 2)))];
        Node[] sequence = [Slots[0], arrows[0], Slots[1], arrows[1], Slots[2], ContinueText];
        var clip = new Clip("Show", (sequence.Length * StepSeconds / 2) + PopSeconds);
        foreach (var (index, piece) in sequence.Index())
        {
            float start = index * StepSeconds / 2;
            clip.Scale(piece, (start, 0), (start + PopSeconds, 1, Ease.OutBack));
        }

        Animation = Attach(new ClipPlayer(clip));
        Ribbon = Look.Ribbon(Title).Scaled(TitleScale).From(Anchor.Top, 0, TitleFromTop);
        var page = Look.FullScreen([Ribbon, .. sequence, Button.Fill()]);
        Content = page;

        // A taller screen spreads the notes and the words under them apart, rather than leave bare bands.
        Node[] spread = [.. sequence];
        float[] heights = [.. spread.Select(part => part.Y)];
        page.Attach(new SizeWatcher(() =>
        {
            float stretch = Math.Max(page.Height / RootCanvas.ReferenceSize.Y, 1);
            foreach (var (part, y) in spread.Zip(heights))
            {
                part.Y = y * stretch;
            }
        }));
    }

    public LangText Title { get; } = Look.Title();

    /// <summary>Hangs the ribbon over that of a page that grows by this much on a wide screen, as its own ribbon does.</summary>
    public void HangRibbonOver(float growth) => Ribbon.Scaled(TitleScale * growth).From(Anchor.Top, 0, TitleFromTop * growth);

    /// <summary>The title's ribbon, where the page explained hangs its own.</summary>
    public Image Ribbon { get; }

    public LangText ContinueText { get; } = Look.Plain("", Styles.Light).At(0, ContinueY);

    public IReadOnlyList<Node> Slots { get; }

    /// <summary>The whole screen: a tap, or Escape, skips the notes' entry and then closes the page.</summary>
    public Button Button { get; } = BackWay.Mark(new Button());

    public ClipPlayer Animation { get; }
}

public sealed class FunctionInfoUI() : HelpUI(sway: 0);

public sealed class VerticalFunctionInfoUI() : HelpUI(sway: 110);
