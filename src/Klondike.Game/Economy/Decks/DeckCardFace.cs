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
        // The badge sits on the card's top right corner, as a waiting mark does: every deck draws its figure from just under
        // the corner signs down to the foot, so no place inside the card is clear of it, and a badge on the top or bottom edge
        // would seem to belong to the card above or below as much as to this one.
        this.Sized(width, height).With(effectParent, card.Fill(), New.Scaled(NewScale).From(Anchor.TopRight, -8, -2).Hidden());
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
