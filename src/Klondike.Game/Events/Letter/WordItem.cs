using static Klondike.Game.UI.Tips.BalloonTipHorizontalAlign;

namespace Klondike.Game.Events.Letter;

/// <summary>One word of the round on its card: its tiles, its box, and the button that opens the box once it is spelled.</summary>
public sealed class WordItem : Node
{
    public const float CardWidth = 840, CardHeight = 148;

    private const float BoxSide = 128;

    public WordItem()
    {
        Bord = new Node().Fill(-8).With(
            Look.Glow(0, Colors.Gold.WithAlpha(0.8f)).Fill(-30),
            new Box(Color.Clear, 38).Bordered(Colors.DarkGold, 7).Fill()).Hidden();
        WordButton = Look.Button("OpenBtn", Tone.Green, 190, 104).At(170, -2);
        this.Sized(CardWidth, CardHeight).With(
            Bord,
            Look.ListRow(CardWidth, CardHeight),
            Tiles.Dock(Anchor.Left, 30, 2),
            Box.At((CardWidth / 2) - 90, 4),
            WordButton);
    }

    public WordTiles Tiles { get; } = new();

    public BoxCollectionItem Box { get; } = new(BoxSide, hasNumber: false);

    /// <summary>Lights the card while its box waits.</summary>
    public Node Bord { get; }

    public ToneButton WordButton { get; }

    public static BoxCollectionItemInfo BoxInfo(ValmereLetterBoxRewardInfo box) =>
        new(box.ID, box.IdCounts, RightAligning, BalloonTipVerticalAlign.Up, 0);
}
