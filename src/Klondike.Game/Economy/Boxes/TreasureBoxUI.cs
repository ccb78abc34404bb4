namespace Klondike.Game.Economy.Boxes;

/// <summary>A box in the light with its one reward above it, the player's count on top and two ways to claim.</summary>
public sealed class TreasureBoxUI : BaseUI
{
    public TreasureBoxUI() : base(isDark: true) => Content = Look.FullScreen(
        BoxItem = new BoxStage(1.6f).At(0, -250),
        ButtonsAndPropNum = Look.FullScreen(
            Look.Ribbon(Look.Title("TreasureBox2Title")).At(0, 640),
            PropCount = Look.Counter(Icons.Diamond, 330, 88).Rimmed().At(0, 830),
            ButtonGroup = Look.Row(
                36,
                SingleButton = Look.Button("ClaimBtn", Tone.Green, 400, 150),
                DoubleButton = Look.VideoButton("ClaimBtn", 500, 150)).At(0, -700)),
        PropPos = new Node().At(0, 360),
        NoBoxPropPos = new Node().Scaled(3).At(0, 60));

    public BoxStage BoxItem { get; }

    public Node ButtonsAndPropNum { get; }

    public Counter PropCount { get; }

    public Node ButtonGroup { get; }

    public ToneButton SingleButton { get; }

    public ToneButton DoubleButton { get; }

    public Node PropPos { get; }

    /// <summary>Holds and magnifies a reward that comes without a box.</summary>
    public Node NoBoxPropPos { get; }
}
