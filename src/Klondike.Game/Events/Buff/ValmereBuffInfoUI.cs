namespace Klondike.Game.Events.Buff;

/// <summary>Four gifts of growing size over the bar of the day's wins, and the time until they are gone.</summary>
public sealed class ValmereBuffInfoUI : BaseUI
{
    public ValmereBuffInfoUI()
    {
        var clock = Look.Counter(Icons.Clock, 300);
        Timer = clock.Label.Attach(new CustomTimer());
        GiftButtons = [.. Enumerable.Range(0, ProgressItem.Buttons.Count).Select(Gift)];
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
            Look.Body("ValmeregiftText3")).OverHomeButtons();
    }

    public Button CloseButton { get; }

    public CustomTimer Timer { get; }

    public ValmereBuffProgressItem ProgressItem { get; } = new();

    public IReadOnlyList<Button> GiftButtons { get; }

    /// <summary>Shines behind the highest gift reached.</summary>
    public Node Glow { get; } = Look.Area(0, 0, Look.Rays(280), Look.Glow(260));

    /// <summary>Stands over the highest gift reached.</summary>
    public Node CorgiAnim { get; } = new();

    public Node CorgiParent { get; } = new();

    public ClipPlayer Hop { get; }

    private static Button Gift(int index)
    {
        float scale = 0.33f + (index * 0.04f);
        var box = new GiftBox().Show(index + 1).Scaled(scale).At(0, (125 * scale) - 90);
        return Look.Tappable(Look.Area(170, 180, box)).At(ValmereBuffProgressItem.StopX(index), -96);
    }
}
