using static Klondike.Game.UI.Tips.BalloonTipHorizontalAlign;

namespace Klondike.Game.Events.Letter;

/// <summary>One word of the round on its card: its tiles, its box, and the button that opens the box once it is spelled.</summary>
public sealed class WordItem : Node
{
    public const float CardWidth = 840, CardHeight = 148;

    private const float BoxSide = 128, BoxX = (CardWidth / 2) - 90, ButtonWidth = 170;

    // The button stands this far left of its box, so that it reads as the box's own without pressing against the gift.
    private const float ButtonGap = 24, ButtonX = BoxX - (BoxSide / 2) - ButtonGap - (ButtonWidth / 2);

    // The tiles start this far in from the card's left, and keep this far from its button or box.
    private const float TilesLeft = 30, TilesGap = 35;

    public WordItem()
    {
        Bord = new Node().Fill(-8).With(
            Look.Glow(0, Colors.Gold.WithAlpha(0.8f)).Fill(-30),
            new Box(Color.Clear, 38).Bordered(Colors.DarkGold, 7).Fill()).Hidden();
        WordButton = Look.Button("OpenBtn", Tone.Green, ButtonWidth, 104).At(ButtonX, -2);
        this.Sized(CardWidth, CardHeight).With(
            Bord,
            Look.ListRow(CardWidth, CardHeight),
            Tiles.Dock(Anchor.Left, TilesLeft, 2),
            Box.At(BoxX, 4),
            WordButton);
    }

    public WordTiles Tiles { get; } = new();

    public BoxCollectionItem Box { get; } = new(BoxSide, hasNumber: false);

    /// <summary>Lights the card while its box waits.</summary>
    public Node Bord { get; }

    public ToneButton WordButton { get; }

    /// <summary>
    /// The room for a word's tiles: up to its card's button where a card of the round shows one, so that the words' tiles
    /// stay alike, or else up to its box.
    /// </summary>
    public static float TilesRoom(bool isButtonShown) =>
        (isButtonShown ? ButtonX - (ButtonWidth / 2) : BoxX - (BoxSide / 2)) + (CardWidth / 2) - TilesLeft - TilesGap;

    public static BoxCollectionItemInfo BoxInfo(ValmereLetterBoxRewardInfo box) =>
        new(box.ID, box.IdCounts, RightAligning, BalloonTipVerticalAlign.Up, 0);
}
