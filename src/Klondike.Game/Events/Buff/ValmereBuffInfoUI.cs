namespace Klondike.Game.Events.Buff;

/// <summary>Four gifts of growing size over the bar of the day's wins, and the time until they are gone.</summary>
public sealed class ValmereBuffInfoUI : BaseUI
{
    public ValmereBuffInfoUI()
    {
        var clock = Look.Counter(Icons.Clock, 300);
        Timer = clock.Label.Attach(new CustomTimer());
        EarnedMarks = [.. Enumerable.Range(0, ProgressItem.Buttons.Count).Select(_ => Look.Icon(Icons.Tick, 52).Hidden())];
        GiftButtons = [.. EarnedMarks.Select((mark, index) => Gift(index, mark))];
        Hop = CorgiAnim.Attach(new ClipPlayer(
            new Clip("Hop", 0.6f).Y(CorgiParent, (0, 70), (0.6f, 0, Ease.OutBounce)).Fade(CorgiParent, (0, 0), (0.15f, 1))));
        var stage = new Box(Color.Hex(0x7fd0ff), Color.Hex(0xe6f8ff), 36).Bordered(Colors.DarkSand, 5).Sized(820, 640).With(
            new Box(Color.Hex(0x8fdc55), Color.Hex(0x4fb234), 32).Fill(5, 440, 5, 5),
            new Image("Atlas/ValmereBuff/clouds").At(0, 190),
            clock.At(0, 250),
            Glow,
            CorgiAnim.With(CorgiParent.Scaled(0.56f)),
            ProgressItem.At(0, -244));
        Content = Look.Dialog(
            Look.Title("ValmeregiftTitle"),
            CloseButton = Look.CloseButton(),
            stage.With(GiftButtons),
            Done,
            Look.Body("ValmeregiftText3")).OverHomeButtons();
    }

    public Button CloseButton { get; }

    public CustomTimer Timer { get; }

    public ValmereBuffProgressItem ProgressItem { get; } = new();

    public IReadOnlyList<Button> GiftButtons { get; }

    /// <summary>A tick on each gift that the day's wins have earned.</summary>
    public IReadOnlyList<Node> EarnedMarks { get; }

    /// <summary>Says that the day's gifts are all earned, over the words that tell how to earn them.</summary>
    public LangText Done { get; } = Look.Text("ValmeregiftDoneText", Styles.Heading with { Color = Colors.Green }).Hidden();

    /// <summary>Shines behind the highest gift reached.</summary>
    public Node Glow { get; } = Look.Area(0, 0, Look.Rays(280), Look.Glow(260));

    /// <summary>Stands over the highest gift reached.</summary>
    public Node CorgiAnim { get; } = new();

    public Node CorgiParent { get; } = new();

    public ClipPlayer Hop { get; }

    private static Button Gift(int index, Node earned)
    {
        float scale = 0.33f + (index * 0.04f);
        var box = new GiftBox().Show(index + 1).Scaled(scale).At(0, (125 * scale) - 90);
        // On the box's front, at its lower corner, where the corgi standing on the lid leaves it in sight.
        var mark = earned.At(170 * scale, -90 + (30 * scale));
        return Look.Tappable(Look.Area(170, 180, box, mark)).At(ValmereBuffProgressItem.StopX(index), -96);
    }
}
