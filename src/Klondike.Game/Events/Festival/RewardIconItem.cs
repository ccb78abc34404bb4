namespace Klondike.Game.Events.Festival;

/// <summary>One prop of a festival reward: its icon and count, a tick once taken, and a tip while it is out of reach.</summary>
public sealed class RewardIconItem : Node
{
    public const float Side = 118, IconSide = 86;

    private const float IconY = 16, CountY = -36;

    /// <summary>A prop out of reach is drawn dimmed, as the card under it is.</summary>
    private static readonly Color LockedTint = Color.Hex(0xa8a39b);

    private Action? tipAction;

    public RewardIconItem()
    {
        TipButton = new Button().Sized(Side);
        Holder(Icon, Count, this).With(Collected.From(Anchor.TopRight, -16, -24), TipButton);
        TipButton.Clicked += () => tipAction?.Invoke();
    }

    public Image Icon { get; } = new Image().Fitted(IconSide);

    public LangText Count { get; } = NewCount();

    public Node Collected { get; } = Look.Icon(Icons.Tick, 54).Hidden();

    public Button TipButton { get; }

    public void Enter(Sprite? sprite, int count, bool isCollected, bool isLocked, Action? tip)
    {
        (Icon.Sprite, Icon.Enabled) = (sprite, sprite is not null);
        Icon.Color = isLocked ? LockedTint : Color.White;
        Count.SetText(Numbers.Times(count));
        Collected.Active = isCollected;
        tipAction = tip;
    }

    public void Exit() => tipAction = null;

    /// <summary>Edged thickly enough to read on the shine behind a reward and on a dimmed card.</summary>
    public static LangText NewCount() => Look.Plain("", Styles.Outlined with { Size = 40, Outline = new(Color.Hex(0x4a2a0c), 6) });

    /// <summary>A reward's picture over its count, as every reward of a festival's card stands.</summary>
    public static Node Holder(Node picture, Node count, Node? holder = null) =>
        (holder ?? new Node()).Sized(Side).With(picture.At(0, IconY), count.At(0, CountY));
}
