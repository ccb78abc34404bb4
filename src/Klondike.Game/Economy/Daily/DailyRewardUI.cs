namespace Klondike.Game.Economy.Daily;

/// <summary>The day's three gift boxes on a shelf, and what they cost today.</summary>
public sealed class DailyRewardUI : BaseUI
{
    private const float BoxScale = 0.54f, SlotWidth = 224, SlotHeight = 300, SlotGap = 24;

    public DailyRewardUI()
    {
        Boxes = [.. Enumerable.Range(0, DailyRewardHandler.BoxCount).Select(Slot)];
        Content = Look.FullScreen(Look.Dialog(
            Look.Title("DailyRewardTitle"),
            CloseButton = Look.CloseButton(),
            Look.Well(Look.ContentWidth, SlotHeight + 60).With(Look.Row(SlotGap, Boxes.Select(box => box.Button))),
            Description = Look.Body().Wide(Look.ContentWidth)).OverHomeButtons(0));
    }

    public Button CloseButton { get; }

    public IReadOnlyList<GiftSlot> Boxes { get; }

    public LangText Description { get; }

    private static GiftSlot Slot(int id)
    {
        var figure = new GiftBoxSkeleton { Skin = GiftBoxSkeleton.SkinFor(id) }.Scaled(BoxScale);
        var mark = Mark(Tone.Blue, Look.Icon(Icons.Video, 60)).From(Anchor.TopRight, -26, -30);
        // At the shelf's size an open box with its lid fallen in front could pass for a shut one, so a tick over the
        // box's middle says it.
        var opened = Mark(Tone.Green, Look.Icon(Signs.Tick, 56).Set(tick => tick.Color = Color.White)).From(Anchor.Top, 0, -30).Hidden();
        var button = new Button().Sized(SlotWidth, SlotHeight).With(figure.At(0, -8), mark, opened);
        return new(button, figure, mark, opened);
    }

    private static Node Mark(Tone tone, Node sign) => new Box(tone.Top, tone.Bottom, Box.Round).Bordered(Color.White, 5).Sized(92)
        .With(sign).Floating();

    /// <summary>One box: what is tapped, the figure, the mark that says it needs a video, and the one that says it is open.</summary>
    public sealed record GiftSlot(Button Button, GiftBoxSkeleton Skeleton, Node VideoMark, Node OpenedMark);
}
