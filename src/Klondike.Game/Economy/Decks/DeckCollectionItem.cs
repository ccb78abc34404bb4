namespace Klondike.Game.Economy.Decks;

/// <summary>What a row hands to one of its slots.</summary>
public readonly record struct DeckCollectionItemInfo(UIDeckPacket Info, bool HasNew, Action<int, Vector2>? ButtonCallBack);

/// <summary>
/// One deck in the collection: its back, how many of its cards are owned, and marks for the deck in use and for news.
/// A drag that starts here scrolls the list, and the list's drag handler cancels the press, so no tap follows.
/// </summary>
public sealed class DeckCollectionItem : Node
{
    public const float SlotWidth = 190, SlotHeight = 300;

    // The card fills its slot, and a deck's count or the in-use tag stands on its foot, over the back's lower edge, rather
    // than in a band of its own under it, which the many decks without either would leave bare under every row.
    private static readonly Vector2 CardSize = new(186, 262);
    private const float MarkOverFoot = 54;

    private readonly Subscriptions subscriptions = new();
    private readonly ShineEffect shiny = new() { Duration = 1.2f, LoopDelay = 1.4f };
    private readonly ProgressBar progress = Look.Bar(168, 46, Tone.Green);
    private readonly Node inUse = Look.Tag("DeckuseText", Tone.Green);
    private readonly Node empty;
    private DeckCollectionItemInfo info;
    private bool hasInit;

    public DeckCollectionItem()
    {
        CardBack = new Image().Sized(CardSize.X, CardSize.Y).With(shiny);
        empty = Look.Area(CardSize.X, CardSize.Y,
            new Box(Color.Black.WithAlpha(0.18f), 16).Bordered(Color.White.WithAlpha(0.35f), 4).Fill(),
            Look.Icon(Icons.Lock, 72).Set(icon => icon.Alpha = 0.75f));
        Button = Look.Tappable(Look.Area(CardSize.X, CardSize.Y, empty, CardBack));
        this.Sized(SlotWidth, SlotHeight).With(
            Button.Dock(Anchor.Top, 0, -(SlotHeight - CardSize.Y) / 2),
            progress.From(Anchor.Bottom, 0, MarkOverFoot),
            inUse.From(Anchor.Bottom, 0, MarkOverFoot),
            RedDot.From(Anchor.Top, CardSize.X / 2 - 6, -4));
    }

    public Button Button { get; }

    public Image CardBack { get; }

    public Node RedDot { get; } = Look.RedDot();

    public int DeckId => info.Info.Id;

    public void Enter(DeckCollectionItemInfo info)
    {
        this.info = info;
        if (!hasInit)
        {
            hasInit = true;
            Button.AddListener(OnClickDeck);
        }

        RefreshState();
        RefreshRedDot();
        subscriptions.Add(MessageCmd.OnDeckBoxOpened, RefreshRedDot);
    }

    public void Exit()
    {
        subscriptions.Clear();
        shiny.Stop();
    }

    /// <summary>The card back's node, where the guide's flying back lands.</summary>
    public Node GetCardBackTrans() => CardBack;

    private void RefreshState()
    {
        var deck = info.Info;
        bool hasCards = deck.Current > 0, isComplete = deck.Current == deck.Total;
        Button.Interactable = CardBack.Active = hasCards;
        empty.Active = !hasCards;
        progress.Active = hasCards && !isComplete;
        inUse.Active = hasCards && isComplete && DeckPacketHandler.IsDeckInUsing(deck.Id);
        if (hasCards)
        {
            CardBack.Sprite = DeckPacketHandler.GetDeckSkin(deck.Id);
            progress.Show(deck.Current, deck.Total);
        }

        if (info.HasNew && hasCards)
        {
            shiny.Play();
        }
        else
        {
            shiny.Stop();
        }
    }

    private void RefreshRedDot()
    {
        var deck = info.Info;
        RedDot.Active = (deck.Current == deck.Total && !DeckPacketHandler.IsDeckBoxOpened(deck.Id)) || info.HasNew;
    }

    private void OnClickDeck() => info.ButtonCallBack?.Invoke(info.Info.Id, CardBack.Position);
}
