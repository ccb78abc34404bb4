namespace Klondike.Game.Table.Wand;

/// <summary>The wand, and the darkness with a lit slot for each card it lifts.</summary>
public sealed class MagicWandViewUI : Node
{
    public const string AssetPath = "Prefab/Chess/MagicWandViewUI";
    public const int MaskOrder = 5000;
    public const int CardOrder = MaskOrder + 1;

    /// <summary>The moment of the tap at which the star meets the card.</summary>
    public const float TouchTime = 0.4f;

    /// <summary>How far under the lifted row its word stands.</summary>
    public const float FreedDrop = 270;

    /// <summary>Across the rays that shine behind a lifted card, at the slot's own scale.</summary>
    public const float HaloSide = 440;

    // The wand swings about its handle, and its star rests on the node's origin.
    private static readonly Vector2 Handle = new(0.12f, 0.12f);
    private static readonly Vector2 Star = new(0.68f, 0.68f);

    public MagicWandViewUI() : base("MagicWand")
    {
        const float side = 250;
        BlocksPointer = false;
        CardMaskParent = new Node("Slots").Sized(0).At(0, 60);

        // The darkness reaches past the page's content, which a notch pushes down.
        // A word under the lifted cards says what has happened to them.
        FreedText = Look.Text("WandFreedText", Styles.Light with { Size = 56 }).Wide(900).At(0, 60 - FreedDrop);
        MaskGroup = new Node("Mask").Fill().With(new Image(Color.Hex(0x0b0820, 0.72f)).Fill(-400), CardMaskParent, FreedText).Hidden();
        MaskGroup.Attach(new Canvas { SortingOrder = MaskOrder });

        var wand = new Image(Icons.Wand) { Pivot = Handle, AnchoredPosition = (Handle - Star) * side }.Sized(side);
        var star = wand.Add(new Node().Sized(0).At(0, 0));
        star.LocalPosition = (Star - Handle) * side;
        star.Add(Pfx.Stardust()).PlayOnEnable = true;
        MoveClipTest = new Clip(nameof(MoveClipTest), 0.65f)
            .Scale(wand, (0, 0.3f), (0.35f, 1, Ease.OutBack)).Rotate(wand, (0, 30), (0.4f, -12), (0.65f, 0));
        HitClipTest = new Clip(nameof(HitClipTest), 0.55f)
            .Scale(wand, (0, 1)).Rotate(wand, (0, 0), (0.27f, 38, Ease.OutQuad), (TouchTime, -6, Ease.InCubic), (0.55f, 0));
        MagicAnim = Attach(new ClipPlayer(MoveClipTest, HitClipTest));
        MagicPfx = new PfxBehaviour(wand);
        MagicGroup = new Node("Wand").With(MagicPfx, new Canvas { SortingOrder = CardOrder + 1 }).Hidden();
        this.With(MaskGroup, MagicGroup);
    }

    public Node MaskGroup { get; }

    /// <summary>The word under the lifted cards.</summary>
    public LangText FreedText { get; }

    public Node CardMaskParent { get; }

    /// <summary>The slots; there are more as they are needed.</summary>
    public IReadOnlyList<Node> CardMaskList => CardMaskParent.Children;

    /// <summary>The rays and the glow behind a slot's card.</summary>
    public static Node HaloOf(Node slot) => slot.Children[0];

    public Node MagicGroup { get; }

    public PfxBehaviour MagicPfx { get; }

    public ClipPlayer MagicAnim { get; }

    /// <summary>The wand's flight out of its button.</summary>
    public Clip MoveClipTest { get; }

    /// <summary>Its tap on a card.</summary>
    public Clip HitClipTest { get; }

    public void AddSlot() => CardMaskParent.Add(new Node("Slot").With(
        new Node("Halo").Sized(HaloSide).With(Look.Rays(HaloSide), Look.Glow(360)),
        new Image("Table/hint_frame"),
        new ParticleSystem(ParticleStyle.Sparkles with { Size = (24, 52), Rate = 16 }) { PlayOnEnable = true }.Sized(230, 290)));
}
