namespace Klondike.Game.Rules.Commands;

/// <summary>What a card command does. For a draw, <paramref name="Id"/> is the number of cards.</summary>
public readonly record struct CardCmdInfo(
    int Id,
    Zone FromZone = Zone.None,
    HolderId FromHolder = HolderId.A,
    Zone ToZone = Zone.None,
    HolderId ToHolder = HolderId.A,
    bool IsDrag = false);

/// <summary>A command that changes the table, reports each card it touches and can be undone.</summary>
public abstract class BaseCardCmd : BaseCmd
{
    public CardCmdInfo Info { get; protected set; }

    protected CardData Card => Root.CacheCards[Info.Id];

    /// <summary>The route of the cards in the direction that the command is running.</summary>
    private CardCmdInfo Route => IsUndoCmd ? new(Info.Id, Info.ToZone, Info.ToHolder, Info.FromZone, Info.FromHolder) : Info;

    private CardOperateType Cause => IsUndoCmd ? CardOperateType.Undo : Operate;

    public void Init(CardOperateType operate, ChessDataMgr model, CardCmdInfo info)
    {
        Init(operate, model);
        Info = info;
        IsSupportUndo = true;
    }

    public override void Release()
    {
        base.Release();
        Info = default;
    }

    /// <summary>A fresh command that can undo this one while this one is still being animated.</summary>
    internal abstract BaseCardCmd Copy();

    protected T Copy<T>() where T : BaseCardCmd, new() => CmdFactory.CreateForCard<T>(Operate, Root, Info);

    protected void Move(CardData card)
    {
        var route = Route;
        Root.RemoveCard(card, route.FromZone, route.FromHolder);
        Root.AddCard(card, route.ToZone, route.ToHolder);
    }

    protected void ReportMove(CardData card, bool isHead = true, int num = 1, bool isDrag = false)
    {
        var route = Route;
        Root.OperateCard(new CardOperateInfo
        {
            OperateType = Cause,
            CardAction = CardAction.Move,
            CardId = card.Index,
            FromZone = route.FromZone,
            FromHolder = route.FromHolder,
            ToZone = route.ToZone,
            ToHolder = route.ToHolder,
            IsHead = isHead,
            Num = num,
            IsDrag = isDrag,
        });
    }

    protected void Flip(CardData card, bool faceUp, bool isHead = true, int num = 1)
    {
        card.IsUnlock = faceUp;
        Root.OperateCard(new CardOperateInfo
        {
            OperateType = Cause,
            CardAction = faceUp ? CardAction.FlipFront : CardAction.FlipBack,
            CardId = card.Index,
            FromZone = card.ZoneType,
            FromHolder = card.HolderId,
            IsHead = isHead,
            Num = num,
        });
    }

    /// <summary>Turns one card over between the stock and the waste; an undo takes the two steps in reverse.</summary>
    protected void TurnOver(CardData card, bool isHead, int num)
    {
        bool faceUp = Route.ToHolder == HideZoneData.WasteId;
        if (!IsUndoCmd)
        {
            Flip(card, faceUp, isHead, num);
        }

        Move(card);
        ReportMove(card, isHead, num);
        if (IsUndoCmd)
        {
            Flip(card, faceUp, isHead, num);
        }
    }
}
