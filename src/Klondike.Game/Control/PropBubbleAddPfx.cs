/*
 * Floats a "+N" bubble upward beside a prop's picture. OnEnter fills the bubble from the effect's
 * arguments, Arg0 for the number and Arg1 for the sprite, and OnPlay then starts the rise from the
 * position that OnEnter restored.
 */
namespace Klondike.Game.Control;

/// <summary>Shows "+N" beside a prop's picture, which is its argument.</summary>
public sealed class PropBubbleAddPfx : PfxBehaviour
{
    private const float RiseHeight = 70;
    private const float RiseSeconds = 0.5f;

    private readonly Image icon = new Image().Fitted(88);
    private readonly Label count = new("", Styles.Outlined with { Size = 56 });
    private readonly Node bubble;

    public PropBubbleAddPfx() => bubble = Add(Look.Row(8, icon, count));

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        (icon.Sprite, count.Text) = (info.Arg1 as Sprite, $"+{info.Arg0}");
        icon.Enabled = icon.Sprite is not null;
        // A slide still running from an earlier showing would go on moving the bubble after it is
        // put back at its origin.
        bubble.KillTweens();
        bubble.At(0, 0);
    }

    public override void OnPlay()
    {
        base.OnPlay();
        bubble.SlideTo(new(0, RiseHeight), RiseSeconds).Eased(Ease.OutCubic);
    }
}
