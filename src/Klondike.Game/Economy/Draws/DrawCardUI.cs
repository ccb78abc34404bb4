namespace Klondike.Game.Economy.Draws;

/// <summary>What both draw pages show around their cards: the title, the pack's landing place, the page's own counter and
/// deck for collecting locally, and the collect button.</summary>
public abstract class DrawCardUI : BaseUI
{
    // The counter and the deck stand side by side, or the one that shows stands alone in the middle. Beside the counter
    // the deck keeps out past the title's end, so that the cards flying to it pass the title by.
    private const float TopY = 875, CounterX = -150, DeckX = 420, DeckFadeSeconds = 0.2f;

    private readonly List<(Node Node, float Y, float Weight)> spread = [];

    protected DrawCardUI() : base(isDark: true)
    {
        var page = Look.FullScreen(
            PropCount = Look.Counter(Icons.Diamond, 320, 88).Rimmed().At(CounterX, TopY),
            DeckIcon = Look.Icon(Icons.Deck, 150).At(DeckX, TopY),
            TitleBg = Look.Ribbon(Look.Title("LotteryTitle")).At(0, 710),
            Deck = new Node().At(0, DeckY),
            Cards = new Node().Fill(),
            CollectBtn = Look.Button("CollectBtn", Tone.Green, 460, 150).At(0, -700));
        Content = page;
        BlackImage!.With(RevealSky.Parts(DeckY));
        Spread(PropCount, 1);
        Spread(DeckIcon, 1);
        Spread(TitleBg, 1);
        Spread(CollectBtn, 0.85f);

        // A taller screen moves the parts apart by its extra share of height, the title and the button most, so that
        // neither a bare band above nor one below is left; the cards stand in the middle.
        page.Attach(new SizeWatcher(() => Stretch(Math.Max(page.Height / RootCanvas.ReferenceSize.Y, 1))));
    }

    public Counter PropCount { get; }

    public Image DeckIcon { get; }

    public Node TitleBg { get; }

    /// <summary>Where the pack lands and the cards come from.</summary>
    public Node Deck { get; }

    public ToneButton CollectBtn { get; }

    /// <summary>Holds the cards of the draw, above the pack and below the button.</summary>
    protected Node Cards { get; }

    protected static float DeckY => 80;

    /// <summary>
    /// Places the counter and the deck that collecting on the page flies to; one alone stands in the middle. The counter
    /// shows from the start, and the deck, a bare picture that would read as nothing in particular over the draw, only
    /// once the cards set out for it.
    /// </summary>
    public void ShowTargets(bool counter, bool deck)
    {
        (PropCount.Active, DeckIcon.Active, DeckIcon.Alpha) = (counter, deck, 0);
        (PropCount.X, DeckIcon.X) = (deck ? CounterX : 0, counter ? DeckX : 0);
    }

    /// <summary>Brings in the deck as the collected cards leave for it.</summary>
    public void ShowDeck() => DeckIcon.FadeTo(1, DeckFadeSeconds);

    /// <summary>Keeps the node's place on the usual screen, to be moved on a taller one by this share of its extra height.</summary>
    protected void Spread(Node node, float weight) => spread.Add((node, node.Y, weight));

    protected virtual void Stretch(float stretch)
    {
        foreach (var (node, y, weight) in spread)
        {
            node.Y = y * (1 + ((stretch - 1) * weight));
        }
    }
}
