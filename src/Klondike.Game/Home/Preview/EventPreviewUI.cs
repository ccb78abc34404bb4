/*
 * Cuts its nine items into three rows of three and sets them in a dialog with a close button.
 */
namespace Klondike.Game.Home.Preview;

/// <summary>Nine cells, one for each feature that can be locked.</summary>
public sealed class EventPreviewUI : BaseUI
{
    public EventPreviewUI() => Content = Look.Dialog(
        Look.Title("EventPreviewBtn"),
        CloseBtn = Look.CloseButton(),
        Look.Heading("EventPreviewTitle"),
        Look.Column(18, [.. Items.Chunk(3).Select(row => Look.Row(18, row))]),
        Look.Small("EventPreviewText")).OverHomeButtons(0);

    public Button CloseBtn { get; }

    /// <summary>
    /// Initialised before the constructor's body runs, so the layout can already split it into
    /// rows.
    /// </summary>
    public IReadOnlyList<EventPreviewItem> Items { get; } = [.. Enumerable.Range(0, 9).Select(_ => new EventPreviewItem())];
}
