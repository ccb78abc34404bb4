namespace Klondike.Game.Economy.Decks;

/// <summary>One collectible card of a deck: in colour when owned, greyed when not, with a badge and a glow when new.</summary>
public sealed class DeckCardFace : Node
{
    private const float NewScale = 0.7f;

    private static readonly Color IsCollectedColor = Color.White, NoCollectedColor = new(0.5f, 0.5f, 0.5f, 1);

    private readonly GreyEffect grayEffect = new();
    private readonly Image card = new();
    private readonly Node effectParent = new();
    private PfxInfo? glow;

    public DeckCardFace(float width, float height)
    {
        card.With(grayEffect);
        // The badge sits on the card, in the middle of the blank band between the corner signs and the figure, which every
        // deck leaves under its index: there it covers neither, no card beside it covers it, and it belongs to this card
        // rather than to the one above or below.
        float band = (CardFace.DeepestIndex(isLarge: false) + CardFace.IndexStrip) / 2 / CardFace.Size.Y;
        this.Sized(width, height).With(effectParent, card.Fill(), New.Scaled(NewScale).From(Anchor.Top, 0, -band * height).Hidden());
    }

    public Node New { get; } = Look.Tag("DrawNewTag");

    public bool IsCollected { get; private set; }

    public void Enter(Sprite? sprite, bool isCollected, bool isNew, float duration)
    {
        IsCollected = isCollected;
        card.Sprite = sprite;
        card.Color = isCollected ? IsCollectedColor : NoCollectedColor;
        grayEffect.Enabled = !isCollected;
        New.Active = isNew;
        if (duration > 0)
        {
            card.Alpha = 0;
            card.FadeTo(1, duration);
        }

        if (isNew)
        {
            glow = new PfxInfo(PfxType.DeckSide) { Parent = effectParent, OriginPos = effectParent.Position, IsLoop = true };
            PfxMgr.Inst.Show(glow.Value);
        }
    }

    public void Exit()
    {
        if (glow is { } shown)
        {
            PfxMgr.Inst.RecyclePfx(shown);
            glow = null;
        }

        card.Color = Color.Clear;
        New.Active = false;
    }
}
