namespace Klondike.Game.Events.Dice;

/// <summary>The corgi pawn that walks the board, with a jump for each kind of step.</summary>
public sealed class MonopolyToken : Node
{
    private const float Side = 150;

    private readonly Node body;
    private readonly Image shadow;

    public MonopolyToken()
    {
        // The pawn stands in the cell's upper part, clear of the count along the cell's foot and of the next cell's.
        shadow = new Image(ParticleShapes.Glow) { Color = Color.Black.WithAlpha(0.4f) }.Sized(90, 30).At(0, -10);
        body = new Node().Sized(Side).With(
            new Image("Atlas/Monopoly/monopoly_token").Fitted(88, 38).At(0, -3),
            new Image("Atlas/Corgi/portrait").Fitted(76, 96).At(0, 24));
        this.Sized(Side).With(shadow, body);
        CorgiAnimation = Attach(new ClipPlayer(
            Jump("MonopolyCorgiJump1", height: 70, crouch: 0.92f, seconds: 0.4f),
            Jump("MonopolyCorgiJumpEnd", height: 70, crouch: 0.92f, seconds: 0.4f, landing: 0.8f),
            Jump("MonopolyCorgiJump2", height: 90, crouch: 0.8f, seconds: 0.5f),
            Spin("MonopolyCorgiJump3", height: 170, seconds: 0.6f)));
    }

    public ClipPlayer CorgiAnimation { get; }

    /// <summary>The pawn as drawn, without its shadow.</summary>
    public IEnumerable<Image> Parts => body.GetAll<Image>();

    public string? LastClip { get; private set; }

    public void Play(string clip)
    {
        LastClip = clip;
        CorgiAnimation.Play(clip);
    }

    /// <summary>A hop that leaves from a crouch and lands with a squash, the harder the lower <paramref name="landing"/>.</summary>
    private Clip Jump(string name, float height, float crouch, float seconds, float landing = 0.9f) => new Clip(name, seconds)
        .Y(body, (0, 0), (0.08f, -6), (0.08f + ((seconds - 0.08f) / 2), height, Ease.OutQuad), (seconds - 0.06f, 0, Ease.InQuad), (seconds, 0))
        .ScaleY(body, (0, 1), (0.08f, crouch), (0.16f, 1.08f), (seconds - 0.06f, 1), (seconds - 0.03f, landing), (seconds, 1))
        .Scale(shadow, (0, 1), (0.08f + ((seconds - 0.08f) / 2), 0.55f), (seconds - 0.06f, 1));

    /// <summary>The leap onto the big prize: high, with a full turn in the air.</summary>
    private Clip Spin(string name, float height, float seconds) => new Clip(name, seconds)
        .Y(body, (0, 0), (seconds * 0.45f, height, Ease.OutQuad), (seconds * 0.85f, 0, Ease.InQuad), (seconds, 0))
        .Rotate(body, (0, 0), (seconds * 0.85f, -360, Ease.InOutSine), (seconds, -360))
        .ScaleY(body, (0, 1), (seconds * 0.85f, 1), (seconds * 0.92f, 0.75f), (seconds, 1))
        .Scale(shadow, (0, 1), (seconds * 0.45f, 0.4f), (seconds * 0.85f, 1));
}
