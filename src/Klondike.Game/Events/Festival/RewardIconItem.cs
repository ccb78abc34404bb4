namespace Klondike.Game.Events.Festival;

/// <summary>One prop of a festival reward: its icon with its count beside it, a tick once taken, and a tip while it is out
/// of reach.</summary>
public sealed class RewardIconItem : RowGroup
{
    public const float IconSide = 96;

    /// <summary>Between a picture and its count, so that the count's edge never meets the picture.</summary>
    private const float CountGap = 10;

    /// <summary>A prop out of reach is drawn dimmed, as the card under it is.</summary>
    private static readonly Color LockedTint = Color.Hex(0xa8a39b);

    private Action? tipAction;

    public RewardIconItem()
        : base(CountGap)
    {
        TipButton = new Button().Fill();
        Icon.With(Collected.From(Anchor.TopRight, -18, -18));
        this.With(Icon, Count, TipButton);
        TipButton.Clicked += () => tipAction?.Invoke();
    }

    public Image Icon { get; } = new Image().Fitted(IconSide);

    public LangText Count { get; } = NewCount();

    public Node Collected { get; } = Look.Icon(Icons.Tick, 44).Hidden();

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
    public static LangText NewCount() => Look.Plain("", Styles.Outlined with { Size = 44, Outline = new(Color.Hex(0x4a2a0c), 6) });

    /// <summary>A reward's picture with its count beside it, as every reward of a festival's card stands.</summary>
    public static RowGroup Holder(Node picture, Node count) => new(CountGap, picture, count);
}
