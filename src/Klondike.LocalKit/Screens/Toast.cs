using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>A notification that lies over the top of the screen for a moment. Clicks pass through it.</summary>
public sealed class Toast : RowGroup
{
    private const float Seconds = 5;
    private const float FadeSeconds = 0.3f;
    private const float TextWidth = 740;

    private float age;

    internal Toast(NotificationText text) : base(
        32,
        Cards(100),
        new ColumnGroup(
            4,
            Heading(text.Title, 40).Column(TextWidth, Anchor.TopLeft),
            Sentence(text.Content, 34, LightBrown).Column(TextWidth, Anchor.TopLeft)))
    {
        (BlocksPointer, Alpha) = (false, 0);
        this.Padded(new Padding(40, 36, 40, 42)).Behind(Card()).Dock(Anchor.Top, 0, -40);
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
