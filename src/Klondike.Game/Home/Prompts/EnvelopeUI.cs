namespace Klondike.Game.Home.Prompts;

/// <summary>A letter that rises from its envelope, with the corgi looking over its edge.</summary>
public abstract class EnvelopeUI : BaseUI
{
    protected EnvelopeUI([TextKey] string acceptKey, Node emblem)
    {
        var letter = Look.Area(
            780,
            640,
            CorgiParent = new Node().Sized(0).At(0, 450).Scaled(1.25f),
            new Box(Color.White, Colors.DarkPaper, 36) { RaycastTarget = true }.Bordered(Colors.DarkSand, 5).Fill(),
            Tip = Look.Text("", Styles.Body).Sized(660, 250).At(0, 150),
            emblem.At(0, -50),
            Close = Look.CloseButton()).At(0, 80);
        var post = Look.Area(
            0,
            0,
            new Image("Prompts/envelope_back").At(0, -100),
            letter,
            new Image("Prompts/envelope_front").At(0, -230));
        // Over the envelope's lower edge and as wide as the home's mode buttons, so that nothing of those shows round it.
        SureBtn = Look.Button(acceptKey, Tone.Green, 680, 156).At(0, -515);
        // Its button keeps its place over the home's mode buttons wherever the screen puts them.
        Content = Look.Area(Look.DialogWidth, 1400, post, SureBtn).OverHomeButtons(0);
        Anim = Attach(new ClipPlayer(new Clip("Arrive", 0.9f)
            .Scale(post, (0, 0.6f), (0.3f, 1, Ease.OutBack))
            .Fade(post, (0, 0), (0.15f, 1))
            .Y(letter, (0, -110), (0.15f, -110), (0.55f, letter.Y, Ease.OutBack))
            .Y(CorgiParent, (0, 40), (0.45f, 40), (0.9f, CorgiParent.Y, Ease.OutBack))
            .Scale(SureBtn, (0, 0), (0.3f, 0), (0.6f, 1, Ease.OutBack))));
    }

    public ClipPlayer Anim { get; }

    public Node CorgiParent { get; }

    public LangText Tip { get; }

    public Button SureBtn { get; }

    public Button Close { get; }
}
