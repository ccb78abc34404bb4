namespace Klondike.Game.Economy.Draws;

/// <summary>How far a revealed card has come.</summary>
public enum CardAnimState
{
    BeforeShowCardBack,
    ShowCardBack,
    ShowCardFace,
    ShowDiamond,
}

/// <summary>A drawn card, and the deck it flies in from.</summary>
/// <param name="CardOriginPos">In the world.</param>
public readonly record struct CardItemInfo(Vector2 CardOriginPos, DeckPacketLotteryItem Info);

/// <summary>
/// One card of a ten-card draw. It flies in face down from the deck, turns over, and shows a badge if it is new or its
/// diamonds if it is a duplicate; on collect it flies itself or its diamonds away. The draw is paid before it shows.
/// </summary>
public sealed class CardItem : Node
{
    public const float CardScale = 1.3f;

    private const float CardFlyDuration = 0.183f, CardRotateDuration = 0.15f, NewDuration = 0.05f, DiamondDelay = 0.15f;
    private const float SettleSeconds = 0.5f, Overshoot = 1.1f, CollectSeconds = 0.4f, LandingScale = 0.8f;
    private const float LandingShare = 0.7f;

    private static readonly Vector2 NewScale = new(1.5f);
    private static readonly DrawFlights.DiamondMotion PayoutMotion = new(0.8f, CollectSeconds, 0, new(Ease.OutCubic), -1);

    private readonly Node flip = new();
    private readonly Image card = new Image().Sized(CardFace.Size.X * CardScale, CardFace.Size.Y * CardScale);
    // On the top edge between the corners, clear of the rank and the suit.
    private readonly Badge newBadge = Look.Tag("DrawNewTag").Floating().From(Anchor.Top, 0, 22);

    // Inside the tag, before its word, in the colour that the summary under the cards gives the card's rarity.
    private readonly Box rarity = DrawTenCardsUI.RarityDot();

    // Says why a duplicate turns dim and pays diamonds: the player has the card already. It stands where a new card's tag
    // would, and the payout sits on the lower edge, so that the card's picture stays in sight between them.
    private readonly Badge ownedTag = Look.Tag("DrawOwnedTag", Tone.Blue);
    private readonly Node diamondItem, diamond, payout;
    private readonly LangText diamondCount = new(Styles.On(Color.Hex(0x123c7a), 40));
    private readonly Node effectParent = new();
    private readonly ClipPlayer animation;
    private CardItemInfo info;
    private PfxInfo pfxInfo;
    private Vector2 home;

    /// <param name="showsPayout">False where the page shows a duplicate's diamonds itself, away from the card.</param>
    public CardItem(bool showsPayout = true)
    {
        diamond = Look.Icon(Icons.Diamond, 60);
        payout = Look.Row(2, diamond, diamondCount).Tall(64).Padded(12, 0).Behind(new Box(Colors.Shade, Box.Round));
        diamondItem = new Node().Sized(card.Size.X, card.Size.Y).With(
            ownedTag.From(Anchor.Top, 0, 22),
            payout.From(Anchor.Bottom, 0, 6));
        payout.Active = showsPayout;
        var dim = new Box(Color.Hex(0x10213a, 0.45f), 14).Fill().Hidden();
        animation = new(new Clip("DiamondReveal", 0.45f)
            .Show(dim, (0, true))
            .Fade(dim, (0, 0), (0.2f, 1))
            .Scale(ownedTag, (0, 0), (0.25f, 1.2f, Ease.OutCubic), (0.45f, 1))
            .Scale(payout, (0, 0), (0.25f, 1.2f, Ease.OutCubic), (0.45f, 1))
            .Fade(diamondItem, (0, 0), (0.12f, 1)));
        card.With(dim, newBadge.With(rarity));
        (rarity.SiblingIndex, newBadge.Gap) = (newBadge.Label.SiblingIndex, 8);
        this.Sized(card.Size.X, card.Size.Y).With(effectParent, flip.With(card), diamondItem, animation);
    }

    public CardItemInfo Info => info;

    public bool IsNewBadgeShown => newBadge.Active && newBadge.Alpha > 0;

    /// <summary>The dot on the tag of a new card, coloured as its rarity.</summary>
    public Box RarityDot => rarity;

    public bool IsOwnedTagShown => ownedTag.IsShown;

    /// <summary>A duplicate's diamonds and their count.</summary>
    public Node Payout => payout;

    /// <summary>Its place at rest, which the fly-in starts from and comes back to.</summary>
    public void Rest(Vector2 anchored) => AnchoredPosition = home = anchored;

    public void Enter(CardItemInfo cardInfo)
    {
        info = cardInfo;
        RefreshState();
    }

    /// <summary>Face down, with everything visible and opaque.</summary>
    public void RefreshState()
    {
        animation.Sample(0);
        card.Sprite = DeckPacketHandler.GetDeckBack(info.Info.DeckId);
        diamondCount.SetText(Numbers.Times(DiamondsOf(info.Info)));
        var level = ConfDeckPacketLevel.Get(info.Info.LevelID);
        rarity.Active = level is not null;
        if (level is not null)
        {
            DrawTenCardsUI.Tint(rarity, level);
        }
        ResetState();
    }

    public void ResetState()
    {
        (newBadge.Active, diamond.Active, card.Active) = (true, true, true);
        (newBadge.Scale, card.Scale, flip.Scale, flip.Rotation) = (Vector2.One, Vector2.One, Vector2.One, 0);
        (Alpha, newBadge.Alpha, diamondCount.Alpha, diamond.Alpha, diamondItem.Alpha) = (1, 1, 1, 1, 1);
        (AnchoredPosition, Scale, Active) = (home, Vector2.One, true);
    }

    public void Exit()
    {
        PfxMgr.Inst.RecyclePfx(pfxInfo);
        pfxInfo = default;
        StopRoutines();
        animation.Stop();
    }

    public void SetActive(CardAnimState state)
    {
        if (state == CardAnimState.BeforeShowCardBack)
        {
            return;
        }

        // A duplicate never wears the tag of a new card, so it takes no room over the card either.
        newBadge.Active = state != CardAnimState.ShowCardBack && !info.Info.IsDuplicate;
        diamondItem.Active = state == CardAnimState.ShowDiamond;
        card.Active = true;
    }

    public IEnumerator<Wait> ShowCardFly()
    {
        SetActive(CardAnimState.ShowCardBack);
        Alpha = 0;
        yield return Wait.Frame;
        var rest = Position;
        var origin = info.CardOriginPos;
        (Position, Scale) = (origin, Vector2.Zero);
        this.MoveTo(origin + ((rest - origin) * Overshoot), CardFlyDuration);
        this.ScaleTo(Vector2.One, CardFlyDuration);
        this.FadeTo(1, CardFlyDuration);
        yield return Wait.Seconds(CardFlyDuration);
        this.MoveTo(rest, SettleSeconds);
        yield return Wait.Seconds(SettleSeconds);
        AnchoredPosition = home;
    }

    public IEnumerator<Wait> ShowCardFace(Action? callback = null)
    {
        yield return Wait.For(ShowCardRotate());
        yield return Wait.Seconds(DiamondDelay);
        yield return Wait.For(ShowDiamondAnim());
        callback?.Invoke();
    }

    /// <summary>Turns the card over in two halves of that many seconds, and pops the badge of a new one.</summary>
    public IEnumerator<Wait> ShowCardRotate(float half = CardRotateDuration)
    {
        SetActive(CardAnimState.ShowCardFace);
        (newBadge.Alpha, newBadge.Scale) = (0, NewScale);
        flip.ScaleXTo(0, half);
        yield return Wait.Seconds(half);
        card.Sprite = DeckPacketHandler.GetDeckFace(info.Info.DeckId, info.Info.Card);
        flip.ScaleXTo(1, half);
        yield return Wait.Seconds(half);
        if (!info.Info.IsDuplicate)
        {
            newBadge.ScaleTo(Vector2.One, NewDuration);
            newBadge.FadeTo(1, NewDuration);
            ShowSideEffect();
        }

        yield return Wait.Seconds(NewDuration);
    }

    /// <summary>A new card waits as long as a duplicate shows its diamonds, so that all ten end together.</summary>
    public IEnumerator<Wait> ShowDiamondAnim()
    {
        float length = animation.Clip.Length;
        if (info.Info.IsDuplicate)
        {
            SetActive(CardAnimState.ShowDiamond);
            animation.Play();
        }

        yield return Wait.Seconds(length);
    }

    public void ShowSideEffect()
    {
        pfxInfo = new(PfxType.DeckSide) { Parent = effectParent, OriginPos = effectParent.Position, IsLoop = true };
        PfxMgr.Inst.Show(pfxInfo);
    }

    /// <summary>The duplicate's diamonds leave after the delay for the target, then the callback.</summary>
    public void ShowDiamondFly(float delay, Node target, Action? callback) =>
        ShowDiamondFly(PayoutMotion with { Stay = delay }, target, callback);

    public void ShowDiamondFly(DrawFlights.DiamondMotion motion, Node target, Action? callback)
    {
        DrawFlights.Diamonds(diamond.Position, DiamondsOf(info.Info), motion, target, callback);
        diamondItem.FadeTo(0, 0.3f).Delayed(0.15f);
    }

    /// <summary>The card itself leaves after the delay and vanishes into the target, then the callback.</summary>
    /// <remarks>It shrinks into the target, smaller than its height, so that the cards still on their way make a slim line
    /// rather than a pile over the target.</remarks>
    public void ShowCardFly(float delay, Action? callback, Node target) => ShowCardFly(delay, callback, target, CollectSeconds,
        Math.Min(LandingScale, LandingShare * Scale.Y * target.WorldRect.Height / WorldRect.Height));

    public void ShowCardFly(float delay, Action? callback, Node target, float seconds, float scale)
    {
        var to = target.WorldRect.Center;
        // It shrinks as fast as it goes aside, so that it is already small over what lies under its way.
        this.ScaleTo(scale, seconds).Eased(Ease.OutCubic).Delayed(delay);
        this.MoveXTo(to.X, seconds).Eased(Ease.OutCubic).Delayed(delay);
        this.MoveYTo(to.Y, seconds).Delayed(delay).OnComplete(() =>
        {
            Active = false;
            DrawFlights.CardLanded(target);
            callback?.Invoke();
        });
        newBadge.FadeTo(0, 0.2f).Delayed(0.3f);
    }

    public static int DiamondsOf(DeckPacketLotteryItem item) => ConfDeckPacketLevel.Get(item.LevelID)?.Diamonds ?? 0;
}
