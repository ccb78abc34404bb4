namespace Klondike.Game.Home.Help;

/// <summary>
/// A title over three slots that appear one after another. All of the screen is one button. The notes stand on panels of
/// their own, so a deep dim, not a black one, leaves the page that they explain a shade in sight behind them.
/// </summary>
public abstract class HelpUI : BaseUI
{
    /// <summary>The least room between the title's ribbon and the first note.</summary>
    public const float TitleMargin = 40;

    /// <summary>The least room above the title's ribbon, under the screen's top edge: clear of a phone's status bar.</summary>
    public const float TopMargin = 110;

    // Deep enough that the page's brightest labels do not read between the notes.
    private const float StepSeconds = 0.45f, BackdropAlpha = 0.97f, ArrowLean = 30;
    private const float PopSeconds = 0.35f;

    private const float ArrowSize = 96;

    // The gap between two notes holds the arrow with room to spare from both borders, upright or leaning, so that the notes
    // stand apart as steps, each leading to the next.
    private const float NoteGap = ArrowSize + 24;

    // The ribbon is wider than a dialog's for the longest event name.
    private const float RibbonWidth = 860, RibbonHeight = 164;
    private const float NoteToRibbon = 56, ContinueUnder = 80;

    // A tall phone first stands each note taller, with larger pictures, then shares what is left out between the gaps
    // between the notes and, as much as each other, the room over the ribbon and the foot under the words. The words keep
    // their place under the last note, so that the notes fill the screen as one group with no bare band at either end.
    private const float NoteShare = 0.12f, MostNoteStretch = 120, EndShare = 0.2f, GapShare = (1 - (2 * EndShare)) / 3;

    /// <summary>How far a shade fades out past its dark part.</summary>
    public const float ShadeFade = 220;

    private const float ShadeAlpha = 0.85f;

    private const float ContinueHeight = 60;

    /// <param name="sway">How far the notes lie to the left and right in turn.</param>
    protected HelpUI(float sway) : base(backdropAlpha: BackdropAlpha)
    {
        Slots = [.. Enumerable.Range(0, 3).Select(i => new Node().At(i % 2 == 0 ? -sway : sway, 0))];
        // Between notes that lie to the left and right in turn, each arrow leans from one note towards the next.
        Node[] arrows = [.. Slots.SkipLast(1).Select((slot, i) => Look.Icon(Signs.Step, ArrowSize).Rotated(ArrowLean * MathF.Sign(Slots[i + 1].X - slot.X)))];
        Arrows = arrows;
        Node[] sequence = [Slots[0], arrows[0], Slots[1], arrows[1], Slots[2], ContinueText];
        var clip = new Clip("Show", (sequence.Length * StepSeconds / 2) + PopSeconds);
        foreach (var (index, piece) in sequence.Index())
        {
            float start = index * StepSeconds / 2;
            clip.Scale(piece, (start, 0), (start + PopSeconds, 1, Ease.OutBack));
        }

        Animation = Attach(new ClipPlayer(clip));
        Ribbon = Look.Ribbon(Title, RibbonWidth);
        var page = Look.FullScreen([TopShade, FootShade, Ribbon, .. sequence, Button.Fill()]);
        Content = page;

        page.Attach(new SizeWatcher(() =>
        {
            float extra = Math.Max(page.Height - RootCanvas.ReferenceSize.Y, 0);
            NoteStretch = Math.Min(extra * NoteShare, MostNoteStretch);
            StretchNotes();
            float left = extra - (Slots.Count * NoteStretch), gap = left * GapShare, note = FunctionInfoItem.NoteSize.Y + NoteStretch;
            float ribbonTop = (page.Height / 2) - TopMargin - (left * EndShare);
            Ribbon.At(0, ribbonTop - (RibbonHeight / 2));
            TopShade.Band(Anchor.Top, (page.Height / 2) - ribbonTop + RibbonHeight + ShadeFade);

            float pitch = note + NoteGap + gap;
            float first = ribbonTop - RibbonHeight - NoteToRibbon - gap - (note / 2);
            foreach (var (index, slot) in Slots.Index())
            {
                slot.Y = first - (index * pitch);
            }

            foreach (var (index, arrow) in arrows.Index())
            {
                arrow.Y = first - ((index + 0.5f) * pitch);
            }

            ContinueText.Y = Slots[^1].Y - (note / 2) - ContinueUnder;
            FootShade.Band(Anchor.Bottom, (page.Height / 2) + ContinueText.Y + ContinueHeight + ShadeFade);
        }));
    }

    /// <summary>How much taller than usual each note stands on this screen.</summary>
    public float NoteStretch { get; private set; }

    /// <summary>Stands the notes in the slots as tall as this screen has them.</summary>
    public void StretchNotes()
    {
        foreach (var note in Slots.SelectMany(slot => slot.Children).OfType<FunctionInfoItem>())
        {
            note.Stretch(NoteStretch);
        }
    }

    /// <summary>Darkens the top of the page explained, whose bar and title would otherwise peek out beside the ribbon.</summary>
    public Node TopShade { get; } = Shade(atTop: true);

    /// <summary>Darkens its foot, whose buttons would otherwise seem to carry the words under the notes.</summary>
    public Node FootShade { get; } = Shade(atTop: false);

    public LangText Title { get; } = Look.Title();

    public Image Ribbon { get; }


    public LangText ContinueText { get; } = Look.Plain("", Styles.Light);

    public IReadOnlyList<Node> Slots { get; }

    /// <summary>The arrows from each note to the next.</summary>
    public IReadOnlyList<Node> Arrows { get; }

    /// <summary>The whole screen: a tap, or Escape, skips the notes' entry and then closes the page.</summary>
    public Button Button { get; } = BackWay.Mark(new Button());

    public ClipPlayer Animation { get; }

    // A deeper dim over the backdrop's, fading out towards the middle.
    private static Node Shade(bool atTop)
    {
        Color dark = Color.Black.WithAlpha(ShadeAlpha), clear = Color.Black.WithAlpha(0);
        return new Node().With(
            new Box(dark).Fill(0, atTop ? 0 : ShadeFade, 0, atTop ? ShadeFade : 0),
            (atTop ? new Box(dark, clear) : new Box(clear, dark)).Band(atTop ? Anchor.Bottom : Anchor.Top, ShadeFade));
    }
}

public sealed class FunctionInfoUI() : HelpUI(sway: 0);

public sealed class VerticalFunctionInfoUI() : HelpUI(sway: 110);
