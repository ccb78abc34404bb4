namespace Klondike.Game.Table.Hud;

/// <summary>A button of the bottom bar: a picture on a gold-rimmed disc, over its name.</summary>
public class BarButton : Button
{
    private readonly ClipPlayer pulse;

    public BarButton(string name, string icon, [TextKey] string caption) : base(name)
    {
        Icon = Look.Icon(icon, 92).At(0, 6);
        Disc = new Image("Atlas/Play/prop_disc").At(0, 22).With(Icon);
        pulse = new(new Clip("Pulse", 0.26f).Scale(Disc, (0, 1), (0.08f, 0.86f), (0.26f, 1, Ease.OutBack)));
        this.Sized(170, 190).With(Disc, Look.Text(caption, Styles.Light with { Size = 36, Wraps = false }).At(0, -74), pulse);
    }

    public Image Icon { get; }

    protected Node Disc { get; }

    public void PlayScale() => pulse.Play();
}
