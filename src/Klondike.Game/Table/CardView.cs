namespace Klondike.Game.Table;

/// <summary>One of the 52 cards on screen. It knows no rules: it does as it is told and passes touches on.</summary>
public sealed partial class CardView
{
    private readonly ChessViewMgr manager;
    private readonly CardData card;
    private bool isShardActive;
    private bool hasShard;
    private bool isLent;

    public CardView(ChessViewMgr manager, Node parent, CardData card)
    {
        (this.manager, this.card) = (manager, card);
        Node = ResManager.Load<CardViewUI>(CardViewUI.AssetPath, parent)!.Named(card.Config.CardFace);
        var listener = Node.Listener;
        listener.OnDown += _ => OnDown();
        listener.OnUp += _ => manager.Controller?.DoPointUpCard(card.Index);
        listener.OnClick += _ => OnClick();
        listener.OnDragBegin += OnDragBegin;
        listener.OnDragging += OnDragging;
        listener.OnDragEnd += _ => OnDragEnd();
    }

    public CardViewUI Node { get; }

    public Vector2 Position => Node.Position;

    /// <summary>False while the card glides; it then ignores taps.</summary>
    public bool IsReady => moveTween is null;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// The card shows the side that the rules give it. A card that a move has just turned up still lies face down on
    /// screen until the move has played, and a tap meant for the card that covered it must not take it.
    /// </summary>
    public bool IsShowingItsSide => !IsFlipping && IsFaceUp == card.IsUnlock;

    private bool TakesTouch => IsReady && !IsDragging && IsShowingItsSide;

    /// <summary>The side that shows now, which in a flip is not yet the one asked for.</summary>
    public bool IsFaceUp { get; private set; }

    /// <summary>Another card covers all of this one but its left edge; its art is hidden while its face is up.</summary>
    public bool IsCoverAsked { get; private set; }

    public bool IsMasked => Node.MaskImage.Enabled;

    public bool IsShownWithOverdraw => Node.Alpha > 0;

    /// <summary>Lays the card face down for a new table.</summary>
    public void Load(bool withShard)
    {
        hasShard = withShard;
        if (withShard && !isShardActive)
        {
            Node.MonthlyFestivalShard.Sprite = ChessViewMgr.GetShardSprite(isSmall: true);
            isShardActive = Node.MonthlyFestivalShard.Sprite is not null;
        }

        SetFlipState(faceUp: false, force: true);
        ShowCardWithOverdraw();
    }

    /// <summary>Returns the card to the stock, face down and still.</summary>
    public void Cleanup()
    {
        Lend(false);
        CleanupAnim();
        IsDragging = false;
        HideMask();
        CoverArt(false);
        CleanupMonthlyFestivalShard();
        HideShadow();
        ShowCardWithOverdraw();
    }

    public void SetActive(bool isShown) => Node.Active = isShown;

    /// <summary>
    /// While another picture of this card is on show, such as the ace that a gift hands out, the card keeps its place in
    /// the rules but is not drawn, so that it never shows twice.
    /// </summary>
    public void Lend(bool isLentOut)
    {
        isLent = isLentOut;
        ShowUnlessLent();
    }

    public void ShowShadow() => Node.ShadowImage.Enabled = true;

    public void HideShadow() => Node.ShadowImage.Enabled = Node.LiftShadow.Enabled = false;

    public bool IsLifted => Node.LiftShadow.Enabled;

    /// <summary>Hides the face's art below the index, while another card covers all of this one but its left edge.</summary>
    public void CoverArt(bool isCovered)
    {
        IsCoverAsked = isCovered;
        Node.StripCover.Enabled = isCovered && IsFaceUp;
    }

    public void ShowMask() => Node.MaskImage.Enabled = true;

    public void HideMask() => Node.MaskImage.Enabled = false;

    public void ShowCardWithOverdraw() => Node.Alpha = 1;

    /// <summary>Stops drawing a card that others cover.</summary>
    public void HideCardWithOverdraw() => Node.Alpha = 0;

    public void SetTouchAreaBottomDis(float distance) =>
        Node.TouchArea.OffsetMin = Node.TouchArea.OffsetMin with { Y = -distance };

    public Vector2 GetMonthlyFestivalShardPos() => Node.MonthlyFestivalShard.WorldRect.Center;

    public void CleanupMonthlyFestivalShard() => hasShard = Node.MonthlyFestivalShard.Active = false;

    /// <summary>Forgets the shard's picture; the next table that gives this card a shard fetches the new month's.</summary>
    public void ReleaseMonthlyFestivalShard()
    {
        CleanupMonthlyFestivalShard();
        (Node.MonthlyFestivalShard.Sprite, isShardActive) = (null, false);
    }

    public void FlipCard(bool faceUp)
    {
        IsFaceUp = faceUp;
        Node.FaceImage.Sprite = manager.GetCardSprite(card, faceUp);
        Node.StripCover.Sprite = manager.GetCoverSprite(card);
        CoverArt(IsCoverAsked);
        Node.MonthlyFestivalShard.Active = faceUp && hasShard && isShardActive;
        ShowUnlessLent();
    }

    private void ShowUnlessLent() => Node.Active = !isLent;

    private void OnDown()
    {
        if (TakesTouch && !IsMasked)
        {
            manager.Controller?.DoPointDownCard(card.Index);
        }
    }

    private void OnClick()
    {
        if (TakesTouch)
        {
            manager.Controller?.DoClickCard(card.Index);
        }
    }

    private void OnDragBegin(PointerEvent pointer)
    {
        // The card is held where it was pressed, or it would trail the pointer by the way that made the press a drag.
        if (TakesTouch)
        {
            IsDragging = manager.Controller?.DoDragCardBegin(card.Index, Screen.ToWorld(pointer.PressPosition)) == true;
        }
    }

    private void OnDragging(PointerEvent pointer)
    {
        if (IsDragging)
        {
            manager.Controller?.DoDraggingCard(pointer.WorldPosition);
        }
    }

    // Even a card that something else has set moving is let go, or it would never take a tap again.
    private void OnDragEnd()
    {
        if (IsDragging)
        {
            IsDragging = false;
            manager.Controller?.DoDragCardEnd();
        }
    }
}
