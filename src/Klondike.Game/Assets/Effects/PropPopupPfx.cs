namespace Klondike.Game.Assets.Effects;

/// <summary>A gain floating up beside its picture. The arguments are the count and a sprite.</summary>
public sealed class PropPopupPfx : PfxBehaviour
{
    private readonly Image icon = new Image().Fitted(96);
    private readonly Label count = new("", Styles.Outlined with { Size = 60 });

    public PropPopupPfx() => Attach(Pfx.Floating(Add(Look.Row(gap: 10, icon, count))));

    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        (count.Text, icon.Sprite, icon.Active) = ($"+{info.Arg0}", info.Arg1 as Sprite, info.Arg1 is Sprite);
    }
}
