using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>
/// A notification that lies for a moment over the lower part of the screen, just above the bars that games keep at the
/// foot (and above a banner there), where it hides neither a header's buttons and counters nor those bars. Clicks pass
/// through it.
/// </summary>
public sealed class Toast : RowGroup
{
    private const float Seconds = 5;
    private const float FadeSeconds = 0.3f;
    private const float TextWidth = 740;

    /// <summary>Clears a prop bar with its labels, or a row of tabs.</summary>
    internal const float FootClearance = 290;

    private float age;

    /// <param name="lift">How far a banner at the foot reaches up.</param>
    internal Toast(NotificationText text, float lift) : base(
        32,
        Cards(100),
        new ColumnGroup(
            4,
            Heading(text.Title, 44).Column(TextWidth, Anchor.TopLeft),
            Sentence(text.Content, 38, LightBrown).Column(TextWidth, Anchor.TopLeft)))
    {
        (BlocksPointer, Alpha) = (false, 0);
        this.Padded(new Padding(40, 36, 40, 42)).Behind(Card()).Dock(Anchor.Bottom, 0, lift + FootClearance);
    }

    protected override void Update()
    {
        age += Clock.Delta;
        Alpha = Math.Clamp(Math.Min(age, Seconds - age) / FadeSeconds, 0, 1);
        if (age >= Seconds)
        {
            Destroy();
        }
    }
}
