namespace Klondike.Game.UI.Style;

/// <summary>A prop's icon over its count, on a sand-coloured tile.</summary>
public sealed class RewardTile : Node
{
    private const int CardsInPack = 10;

    public RewardTile(float width)
    {
        Tile = Look.Well(0, 0).Fill();
        Icon = new Image { Enabled = false }.Fitted(width * 0.62f).Dock(Anchor.Top, 0, -width * 0.08f);
        Count = new LangText(Styles.Number with { Size = Math.Max(Styles.SmallestSize, width * 0.24f) })
            .Band(Anchor.Bottom, width * 0.32f, width * 0.04f);
        this.With(Tile, Icon, Count).Size = SizeFor(width);
    }

    public Box Tile { get; }

    public Image Icon { get; }

    public LangText Count { get; }

    public static Vector2 SizeFor(float width) => new(width, width * 1.08f);

    /// <summary>Decks are counted in cards, whatever the reward's own count.</summary>
    public static int ShownCount(ConfigIdCount reward) => reward.Type switch
    {
        PropType.DeckOne => 1,
        PropType.DeckPkg => CardsInPack,
        _ => reward.Count,
    };

    public RewardTile Show(ConfigIdCount reward) => Show(reward.Type, ShownCount(reward));

    public RewardTile Show(PropType type, int count)
    {
        Icon.Sprite = ResManager.GetPropSprite(type);
        Icon.Enabled = Icon.Sprite is not null;
        Count.SetText(Numbers.Times(count));
        return this;
    }
}
