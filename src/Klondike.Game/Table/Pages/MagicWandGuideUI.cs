namespace Klondike.Game.Table.Pages;

/// <summary>
/// A wand that draws an ace out of a column, over and over, and the bar's wand button lit through the dimming, so that the
/// guide shows where the wand is. A tap anywhere goes on.
/// </summary>
public sealed class MagicWandGuideUI : BaseUI
{
    private const string Back = "Atlas/Play/guide_back";

    public MagicWandGuideUI()
    {
        var (buried, ace, wand) = (new Image(Back), new Image("Atlas/Play/ace_heart"), Look.Icon(Icons.Wand, 190));
        var glints = new ParticleSystem(ParticleStyle.Burst with { Speed = (200, 600) }).At(-190, 10);
        var card = new Node().With(buried, ace);
        var felt = new Box(Colors.Felt, Colors.DarkFelt, 36).Bordered(Colors.DarkSand, 6).Sized(Look.ContentWidth, 480).With(
            new Box(Color.White.WithAlpha(0.12f), 14).Bordered(Color.White.WithAlpha(0.4f), 3).Sized(142, 200).At(220, 90),
            new Image(Back).At(-200, 100), new Image(Back).At(-200, 66), card, new Image(Back).At(-200, -2),
            new Image("Atlas/Play/guide_card").At(-200, -40), wand.At(0, -110), glints);
        Demonstration = Attach(new ClipPlayer(new Clip("Rescue", 3).Looping()
            .Rotate(wand, (0, 20), (0.2f, 0), (0.4f, 70), (0.9f, 0), (3, 20))
            .Call(0.4f, glints.Play)
            .Move(card, (0.4f, new(-200, 32)), (0.8f, new(-20, 70)), (1.3f, new(-20, 70)), (1.8f, new(220, 90)))
            .ScaleX(card, (0.8f, 1), (0.95f, 0), (1.1f, 1))
            .Show(buried, (0, true), (0.95f, false))
            .Show(ace, (0, false), (0.95f, true))
            .Fade(card, (2.7f, 1), (3, 0))));
        Content = Look.Dialog(
            Look.Title("WandGuideTitle"),
            felt,
            Look.Body("WandGuideText1"),

            // On the paper, as its last line: below the dialog it would meet the lit wand where the dialog grows.
            Look.Text("TapcloseBtn", Styles.Small));
        // A tap anywhere closes it, and so does the back key, as on any dialog.
        MaskButton = Add(BackWay.Mark(new Button().Fill()));
        WandMark = Add(new Node(nameof(WandMark)).Sized(0).With(
            Look.Glow(300),
            new Image("Atlas/Play/prop_disc").At(0, -6).With(Look.Icon(Icons.Wand, 92).At(0, 6), WandCount.At(62, 50), WandPlus.At(62, 50)),
            Look.Text("MagicwandTitle", Styles.Light with { Size = 36, Wraps = false }).At(0, -102)).Hidden());
    }

    /// <summary>A lit copy of the bar's wand button, laid over it while the bar shows.</summary>
    public Node WandMark { get; }

    /// <summary>The count on the lit copy: the light would wash out the bar's own badge under the dimming.</summary>
    public Badge WandCount { get; } = new(Tone.Red);

    /// <summary>The plus that the bar shows in place of the count when no wand is left.</summary>
    public Node WandPlus { get; } = PropWidget.Plus();

    public Button MaskButton { get; }

    public ClipPlayer Demonstration { get; }
}
