namespace Klondike.Game.Rules;

/// <summary>One of the 52 cards: what it is, where it lies and which way up.</summary>
public sealed class CardData(ConfCardAsset config)
{
    public ConfCardAsset Config { get; } = config;

    public CardStyle CardStyle { get; } = EnumUtils.GetEnumValue<CardStyle>(config.CardStyle);

    public CardValue CardValue { get; } = EnumUtils.GetEnumValue<CardValue>(config.CardValue);

    public int CardStyleInt => (int)CardStyle;

    public int CardValueInt => (int)CardValue;

    /// <summary>The card's id, 0 to 51.</summary>
    public int Index { get; private set; }

    public Zone ZoneType { get; private set; }

    public HolderId HolderId { get; private set; } = HolderId.None;

    /// <summary>The card lies face up.</summary>
    public bool IsUnlock { get; set; }

    public bool IsAce => CardValue == CardValue.One;

    public bool IsKing => CardValue == CardValue.King;

    public void SetIndex(int index) => Index = index;

    public void SetZoneHolder(Zone zone, HolderId holder) => (ZoneType, HolderId) = (zone, holder);

    public void Reset()
    {
        IsUnlock = false;
        SetZoneHolder(Zone.None, HolderId.None);
    }

    /// <summary>Whether <paramref name="target"/> may be laid on this card.</summary>
    public bool IsReadyToJoinZone(CardData target, bool isTargetSmallerThan, bool isSameCardType) =>
        CardValueInt == target.CardValueInt + (isTargetSmallerThan ? 1 : -1)
        && (isSameCardType ? CardStyle == target.CardStyle : !IsSameColorCard(target.CardStyle));

    /// <summary>Whether <paramref name="next"/> is one lower and of the other colour.</summary>
    public bool TakesOnTableau(CardData next) => IsReadyToJoinZone(next, isTargetSmallerThan: true, isSameCardType: false);

    /// <summary>Whether <paramref name="next"/> is one higher and of the same suit.</summary>
    public bool TakesOnFoundation(CardData next) => IsReadyToJoinZone(next, isTargetSmallerThan: false, isSameCardType: true);

    public bool IsSameColorCard(CardStyle style) => style != CardStyle.None && style.IsRed() == CardStyle.IsRed();

    public override string ToString() =>
        $"Style {CardStyle}, Value {CardValueInt}, Unlock {IsUnlock}, Zone {ZoneType}, Holder {HolderId}";
}
