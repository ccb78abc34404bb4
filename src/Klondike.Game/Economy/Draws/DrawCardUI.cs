namespace Klondike.Game.Economy.Draws;

/// <summary>What both draw pages show around their cards: the title, the pack's landing place, the page's own counter and
/// deck for collecting locally, and the collect button.</summary>
public abstract class DrawCardUI : BaseUI
{
    protected DrawCardUI() : base(isDark: true) => Content = Look.FullScreen(
        PropCount = Look.Counter(Icons.Diamond, 320, 88).Rimmed().At(-210, 850),
        DeckIcon = Look.Icon(Icons.Deck, 150).At(430, 850),
        TitleBg = Look.Ribbon(Look.Title("LotteryTitle")).At(0, 690),
        Deck = new Node().At(0, DeckY),
        Cards = new Node().Fill(),
        CollectBtn = Look.Button("CollectBtn", Tone.Green, 460, 150).At(0, -720));

    public Counter PropCount { get; }

    public Image DeckIcon { get; }

    public Node TitleBg { get; }

    /// <summary>Where the pack lands and the cards come from.</summary>
    public Node Deck { get; }

    public ToneButton CollectBtn { get; }

    /// <summary>Holds the cards of the draw, above the pack and below the button.</summary>
    protected Node Cards { get; }

    protected static float DeckY => 60;
}
