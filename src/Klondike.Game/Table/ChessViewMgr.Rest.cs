namespace Klondike.Game.Table;

// Keeps the table true to the rules whenever it is still.
public sealed partial class ChessViewMgr
{
    private const float SamePlace = 0.005f;

    private bool isUnsettled;

    /// <summary>Nothing is dealt, queued, gliding, turning or held.</summary>
    public bool IsAtRest => !isUnsettled && !IsBusy;

    /// <summary>The last card that the animations left in the wrong place or on the wrong side, and that was put right.</summary>
    public string? LastStray { get; private set; }

    private bool IsBusy
    {
        get
        {
            bool isBusy = IsDealing || !PerformanceView.IsIdle;
            for (int i = 0; !isBusy && i < CardViews.Count; i++)
            {
                isBusy = CardViews[i] is not { IsReady: true, IsDragging: false, IsFlipping: false };
            }

            return isBusy;
        }
    }

    /// <summary>Where the card lies once every animation has ended.</summary>
    public Vector2 GetRestPosition(CardData card)
    {
        int index = Model.GetCardsById(card.ZoneType, card.HolderId).IndexOf(card);
        return card switch
        {
            { ZoneType: Zone.Play } => PlayView.GetRestPosition(card.HolderId, index),
            { ZoneType: Zone.Hide, HolderId: HideZoneData.WasteId } => HideView.GetWastePosition(index),
            _ => GetHolderPosition(card.ZoneType, card.HolderId, index),
        };
    }

    private void Tick()
    {
        if (!isRunning)
        {
            return;
        }

        PerformanceView.Tick(Clock.Delta);
        HideView.CoverFannedCards();
        if (IsBusy)
        {
            isUnsettled = true;
        }
        else if (isUnsettled && !Pointer.IsDown)
        {
            isUnsettled = false;
            Settle();
        }
    }

    // The rules run ahead of the screen, so moves that overlap can leave a card aiming for a place that has since shifted.
    private void Settle()
    {
        // The cards of a won game belong to the victory animation.
        if (Model.IsGameWin())
        {
            return;
        }

        foreach (var card in CardsFromBottom())
        {
            var (view, place) = (CardViews[card.Index], GetRestPosition(card));
            view.Node.BringToFront();
            view.ReleasePress();
            if (Vector2.Distance(view.Position, place) > SamePlace)
            {
                LastStray = $"{card} lay at {view.Position} instead of {place}";
                view.Moving(place);
                isUnsettled = true;
            }

            if (view.IsFaceUp != card.IsUnlock)
            {
                LastStray = $"{card} showed the wrong side";
                view.SetFlipStateByAnim(card.IsUnlock);
            }
        }

        RefreshOverdraw();
    }

    private void SnapToModel()
    {
        LoadCards();
        foreach (var card in CardsFromBottom())
        {
            CardViews[card.Index].Place(GetRestPosition(card), bringToFront: true);
            CardViews[card.Index].SetFlipState(card.IsUnlock);
        }

        foreach (var holder in Model.PlayData.Holders)
        {
            PlayView.SortCards(holder, animate: false);
        }

        RefreshOverdraw();
    }

    private void RefreshOverdraw()
    {
        foreach (var card in Model.PlayData.AllCards)
        {
            CardViews[card.Index].ShowCardWithOverdraw();
        }

        foreach (var holder in Model.ResultData.Holders)
        {
            ResultView.RefreshHolderCardsForOverdraw(holder);
        }

        HideView.RefreshHolderA();
        HideView.RefreshHolderB();
    }

    private IEnumerable<CardData> CardsFromBottom() =>
        Model.ResultData.AllCards.Concat(Model.PlayData.AllCards).Concat(Model.HideData.AllCards);
}
