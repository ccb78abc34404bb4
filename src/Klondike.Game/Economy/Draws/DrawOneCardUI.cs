namespace Klondike.Game.Economy.Draws;

/// <summary>One large card over the place where its pack bursts, and under it what the card brings.</summary>
public sealed class DrawOneCardUI : DrawCardUI
{
    public const float CardScale = 2.5f;

    // Under the card rather than over its foot, so that the whole picture of a duplicate stays in sight; the words
    // stand where the diamonds would when a new card brings none.
    private const float BringsY = -390;

    public DrawOneCardUI()
    {
        PayoutCount = Look.Plain("", Styles.On(Color.Hex(0x123c7a), 64));
        PayoutIcon = Look.Icon(Icons.Diamond, 88);
        Payout = Look.Row(6, PayoutIcon, PayoutCount).Tall(112).Padded(30, 0).Behind(new Box(Colors.Shade, Box.Round));
        Note = new LangText(Styles.Light).Wide(900);
        Cards.With(
            CardHolder = new Node().Scaled(CardScale).At(0, DeckY).With(CardItem = new CardItem(showsPayout: false)),
            Brings = Look.Column(14, Payout, Note).At(0, BringsY));
        Spread(Deck, 0.5f);
        Spread(CardHolder, 0.5f);
        Spread(Brings, 0.8f);
    }

    /// <summary>Magnifies the card; the card itself moves within it.</summary>
    public Node CardHolder { get; }

    public CardItem CardItem { get; }

    /// <summary>What the card brings, under it.</summary>
    public ColumnGroup Brings { get; }

    /// <summary>The diamonds that a duplicate brings.</summary>
    public RowGroup Payout { get; }

    public Image PayoutIcon { get; }

    public LangText PayoutCount { get; }

    /// <summary>Says what the card brings: a new card for the collection, or diamonds for one the player has.</summary>
    public LangText Note { get; }
}
