namespace Klondike.Game.Rules;

/// <summary>A move that could be made: a target of a card, or a hint.</summary>
public sealed class CheckResult : IStackObject
{
    public HintType HintType { get; set; }

    public int Order { get; set; }

    /// <summary>The card to move; none for a reset of the stock.</summary>
    public CardData? Target { get; set; }

    public Zone FromZone { get; set; }

    public HolderId FromHolderId { get; set; } = HolderId.None;

    public Zone ToZone { get; set; }

    public HolderId ToHolderId { get; set; } = HolderId.None;

    /// <summary>A pooled result that moves the card from where it lies now.</summary>
    public static CheckResult Create(CardData card, Zone toZone, HolderId toHolder) =>
        StackFactory<CheckResult>.Create().Set(card, toZone, toHolder);

    public CheckResult Set(CardData card, Zone toZone, HolderId toHolder)
    {
        (Target, FromZone, FromHolderId, ToZone, ToHolderId) = (card, card.ZoneType, card.HolderId, toZone, toHolder);
        return this;
    }

    public void Reset()
    {
        (Target, HintType, Order) = (null, HintType.None, -1);
        (FromZone, FromHolderId, ToZone, ToHolderId) = (Zone.None, HolderId.None, Zone.None, HolderId.None);
    }

    public override string ToString() => Target is null
        ? ToZone == Zone.Hide && ToHolderId == HideZoneData.StockId ? "Reset Hint Zone" : ""
        : $"{Order}: On {FromZone} Zone Holder {(int)FromHolderId}, {Target.CardStyle} of {Target.CardValue}" +
            $"move to {ToZone} Zone Holder {(int)ToHolderId}, hint type is {(int)HintType}";
}
