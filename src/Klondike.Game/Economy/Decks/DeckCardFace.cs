namespace Klondike.Game.Economy.Decks;

/// <summary>One collectible card of a deck: in colour when owned, greyed when not, with a badge and a glow when new.</summary>
public sealed class DeckCardFace : Node
{
    private static readonly Color IsCollectedColor = Color.White, NoCollectedColor = new(0.5f, 0.5f, 0.5f, 1);

    private readonly GreyEffect grayEffect = new();
    private readonly Image card = new();
    private readonly Node effectParent = new();
    private PfxInfo? glow;

    public DeckCardFace(float width, float height)
    {
        card.With(grayEffect);
        // The badge stands inside the card, between the corner signs and the figure's crown: on an edge it would seem to
        // belong to the card above as much as to this one.
        this.Sized(width, height).With(effectParent, card.Fill(), New.From(Anchor.Top, 0, -100).Hidden());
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
