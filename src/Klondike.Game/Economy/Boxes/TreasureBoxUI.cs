namespace Klondike.Game.Economy.Boxes;

/// <summary>A box in the light with its one reward above it, the player's count on top and two ways to claim.</summary>
public sealed class TreasureBoxUI : BaseUI
{
    // On a taller screen the count, the title and the buttons move out most, the box and its reward less, so that the parts
    // stay one scene rather than leave bare bands above and below it.
    private const float EdgeSpread = 0.75f, MiddleSpread = 0.5f;

    public TreasureBoxUI() : base(isDark: true)
    {
        Image title;
        var page = Look.FullScreen(
            BoxItem = new BoxStage(1.6f).At(0, -250),
            ButtonsAndPropNum = Look.FullScreen(
                title = Look.Ribbon(Look.Title("TreasureBox2Title")).At(0, 640),
                PropCount = Look.Counter(Icons.Diamond, 330, 88).Rimmed().At(0, 830),
                ButtonGroup = Look.Row(
                    36,
                    SingleButton = Look.Button("ClaimBtn", Tone.Green, 400, 150),
                    DoubleButton = Look.VideoButton("ClaimBtn", 500, 150)).At(0, -700)),
            PropPos = new Node().At(0, 360),

            // Without a box the reward has the box's room too, and stands between the title and the buttons.
            NoBoxPropPos = new Node().Scaled(3).At(0, -50));
        Content = page;
        BlackImage!.With(RevealSky.Boxes.PartsAt(BoxItem.Y));

        var spread = new (Node Node, float Weight)[]
        {
            (title, EdgeSpread), (PropCount, EdgeSpread), (ButtonGroup, EdgeSpread),
            (BoxItem, MiddleSpread), (PropPos, MiddleSpread), (NoBoxPropPos, MiddleSpread),
        }.Select(part => (part.Node, part.Weight, part.Node.Y)).ToList();
        page.Attach(new SizeWatcher(() =>
        {
            float extra = Math.Max((page.Height / RootCanvas.ReferenceSize.Y) - 1, 0);
            foreach (var (node, weight, y) in spread)
            {
                node.Y = y * (1 + (extra * weight));
            }
        }));
    }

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
