namespace Klondike.Game.Economy.Draws;

/// <summary>One large card over the place where its pack bursts.</summary>
public sealed class DrawOneCardUI : DrawCardUI
{
    public const float CardScale = 2.3f;

    public DrawOneCardUI() =>
        Cards.With(CardHolder = new Node().Scaled(CardScale).At(0, DeckY).With(CardItem = new CardItem()));

    /// <summary>Magnifies the card; the card itself moves within it.</summary>
    public Node CardHolder { get; }

    public CardItem CardItem { get; }
}
