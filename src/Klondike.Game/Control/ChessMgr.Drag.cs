namespace Klondike.Game.Control;

// Picking cards up, carrying them and dropping them. Positions are in the world.
public sealed partial class ChessMgr
{
    private const float DropReachSquared = 4;

    private readonly List<(CardView View, Vector2 Start)> follows = new(CardUtil.SuitSize);
    private CardData? dragCard;
    private Vector2 distancePointer;
    private List<CheckResult> dragResults = [];
    private HolderId playMovingId = HolderId.None;

    /// <summary>A card is being carried.</summary>
    public bool IsDraggingCard => dragCard is not null;

    public bool DoDragCardBegin(int cardId, Vector2 pointer)
    {
        var card = Model.CacheCards[cardId];
        if (!IsLocationAllowTouch(card.ZoneType, card.HolderId))
        {
            return false;
        }

        if (!IsInTutorialGame)
        {
            Model.TimerData.Resume();
            Model.QuickPlayData.Pause();
            Game.DragCount++;
        }

        Model.TipData.Reset(isResetCheck: false);
        if (!IsFreeToLift(card))
        {
            return false;
        }

        if (!card.IsUnlock)
        {
            FirstGameReport.SendRefusal(card, isDrag: true);
            return false;
        }

        Model.TipData.Pause();
        (dragCard, dragResults, distancePointer) = (card, Model.CheckNextTargets(card), ViewOf(card).Position - pointer);
        follows.Clear();
        foreach (var view in GroupViews(card))
        {
            view.Lift();
            view.Node.BringToFront();
            follows.Add((view, view.Position));
        }

        Messager.Dispatch(MessageCmd.OnDrawCardUndoGuideInterrupt);
        return true;
    }

    public void DoDraggingCard(Vector2 pointer)
    {
        if (dragCard is null)
        {
            return;
        }

        var held = pointer + distancePointer;

        // A carried card stays off the counters above the table and the buttons below it.
        if (UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.GetCardTouchLimit() is var (top, bottom))
        {
            held.Y = Math.Clamp(held.Y, bottom, top);
        }

        foreach (var (view, start) in follows)
        {
            view.SetPosition(held + start - follows[0].Start);
        }
    }

    public void DoDragCardEnd()
    {
        if (dragCard is not { } card)
        {
            return;
        }

        dragCard = null;
        follows.ForEach(follow => follow.View.Lower());
        Model.TipData.Resume();
        if (!IsInTutorialGame)
        {
            Model.QuickPlayData.Resume();
        }

        if (AcceptsInput && FindDropTarget(card) is { } target)
        {
            MakeMove(target, follows.Count, isDrag: true);
            return;
        }

        playMovingId = card.HolderId;
        FirstGameReport.SendRefusal(card, isDrag: true);
        foreach (var (view, start) in follows)
        {
            view.Moving(start, view == follows[^1].View ? () => playMovingId = HolderId.None : null);
        }

        CountAtThisMove(Game.StepsDragFailNumDict);
        AddOperateFailCount();
        AnalyzeMgr.SendNewFirstAction(NewFirstAction.TypeEnum.TypeInvalid, NewFirstAction.ActEnum.ActDrag);
    }

    private bool IsFreeToLift(CardData card) => card switch
    {
        { ZoneType: Zone.Play } => card.HolderId != playMovingId,
        { ZoneType: Zone.Hide, HolderId: HideZoneData.StockId } => true,
        _ => card == Model.GetLastCard(card.ZoneType, card.HolderId),
    };

    private CheckResult? FindDropTarget(CardData card)
    {
        CheckResult? best = null;
        float nearest = DropReachSquared;
        foreach (var target in dragResults)
        {
            // The buff's head start can take a card away while it is being held.
            bool isStale = (target.FromZone, target.FromHolderId) != (card.ZoneType, card.HolderId);
            float distance = DropDistanceSquared(ViewOf(card).Position, target);
            if (!isStale && distance < nearest && Allows(allowDragEndLocationList, target.ToZone, target.ToHolderId))
            {
                (best, nearest) = (target, distance);
            }
        }

        return best;
    }

    /// <summary>
    /// How far a card let go there is from a pile: from its last card, or from the place below it where the card would come
    /// to lie, whichever is nearer. A player aims at that place, and a card held there covers little of the last one.
    /// </summary>
    private static float DropDistanceSquared(Vector2 dropped, CheckResult target)
    {
        if (Model.GetLastCard(target.ToZone, target.ToHolderId) is not { } top)
        {
            return Vector2.DistanceSquared(dropped, Table.GetDefaultHolderPosition(target.ToZone, target.ToHolderId));
        }

        float onTop = Vector2.DistanceSquared(dropped, ViewOf(top).Position);
        if (target.ToZone != Zone.Play)
        {
            return onTop;
        }

        var below = Table.PlayView.GetRestPosition(target.ToHolderId, Model.PlayData.GetCardsCount(target.ToHolderId));
        return Math.Min(onTop, Vector2.DistanceSquared(dropped, below));
    }

    private void CleanupDrag()
    {
        (dragCard, playMovingId) = (null, HolderId.None);
        follows.Clear();
    }
}
