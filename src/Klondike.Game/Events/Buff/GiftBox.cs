namespace Klondike.Game.Events.Buff;

/// <summary>The event's gift box in the colour of a level. What is put into it stands between its back and its front.</summary>
public sealed class GiftBox : Node
{
    public static readonly Vector2 LidPlace = new(0, 196);

    private const string Atlas = "Atlas/ValmereBuff";

    private readonly Image inside = new Image().Sized(340, 56).At(0, 142);
    private readonly Image outside = new Image().Sized(340, 250);

    public GiftBox() => this.With(inside, Contents, outside, Lid);

    public Node Contents { get; } = new();

    public Image Lid { get; } = new Image { AnchoredPosition = LidPlace }.Sized(400, 220);

    public GiftBox Show(int level)
    {
        Lid.Sprite = Sprites.Get(Atlas, ResDefine.BoxLidSprites[level - 1]);
        outside.Sprite = Sprites.Get(Atlas, ResDefine.BoxOutsideSprites[level - 1]);
        inside.Sprite = Sprites.Get(Atlas, ResDefine.BoxInsideSprites[level - 1]);
        return this;
    }
}
