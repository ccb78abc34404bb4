namespace Klondike.Game.Rules;

/// <summary>The report of one thing that happened to one card.</summary>
public record struct CardOperateInfo
{
    public CardOperateType OperateType;
    public CardAction CardAction;
    public int CardId;

    /// <summary>Where the card came from; for a flip, where it lies.</summary>
    public Zone FromZone;
    public HolderId FromHolder;
    public Zone ToZone;
    public HolderId ToHolder;

    /// <summary>Set on the first card of an operation that moves several.</summary>
    public bool IsHead;

    /// <summary>How many cards the operation moves.</summary>
    public int Num;
    public bool IsDrag;

    public override readonly string ToString() =>
        $"{OperateType}, {CardAction}, CardId: {CardId}, FromZone: {FromZone}, FromHolder: {FromHolder}, " +
        $"ToZone: {ToZone}, ToHolder: {ToHolder}, IsHead: {IsHead}, Num: {Num}";
}
