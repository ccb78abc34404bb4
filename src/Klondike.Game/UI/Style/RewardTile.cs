namespace Klondike.Game.UI.Style;

/// <summary>A prop's icon over its count, on a sand-coloured tile; a kind that its icon does not explain names itself.</summary>
public sealed class RewardTile : Node
{
    private const int CardsInPack = 10;

    private readonly float width;

    public RewardTile(float width)
    {
        this.width = width;
        Tile = Look.Well(0, 0).Fill();
        Icon = new Image { Enabled = false };
        Count = new LangText(Styles.Number with { Size = Math.Max(Styles.SmallestSize, width * 0.24f) })
            .Band(Anchor.Bottom, width * 0.32f, width * 0.04f);
        Caption = new LangText(Styles.Small with { Size = Styles.SmallestSize, Color = Colors.Brown, Wraps = false })
        {
            BestFit = true,
            Active = false,
        }.Band(Anchor.Bottom, width * 0.18f, width * 0.3f);
        this.With(Tile, Icon, Caption, Count).Size = SizeFor(width);
        PlaceIcon(named: false);
    }

    public Box Tile { get; }

    public Image Icon { get; }

    public LangText Count { get; }

    public LangText Caption { get; }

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
        string? name = PropNames.ShownKey(type);
        Caption.Active = name is not null;
        Caption.Lang(name);
        PlaceIcon(named: name is not null);
        return this;
    }

    // A name takes a line above the count, so the icon gives up some of its height.
    private void PlaceIcon(bool named) =>
        Icon.Fitted(width * (named ? 0.42f : 0.62f)).Dock(Anchor.Top, 0, -width * (named ? 0.04f : 0.08f));
}
