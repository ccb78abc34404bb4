namespace Klondike.Game.Economy.Draws;

/// <summary>One large card over the place where its pack bursts.</summary>
public sealed class DrawOneCardUI : DrawCardUI
{
    public const float CardScale = 2.5f;

    // The one card stands as the page's middle, the button just under it rather than at the foot kept for ten cards.
    private const float CollectY = -440;

    public DrawOneCardUI()
    {
        Cards.With(CardHolder = new Node().Scaled(CardScale).At(0, DeckY).With(CardItem = new CardItem()));
        CollectBtn.At(0, CollectY);
    }

    /// <summary>Magnifies the card; the card itself moves within it.</summary>
    public Node CardHolder { get; }

    public CardItem CardItem { get; }
}
