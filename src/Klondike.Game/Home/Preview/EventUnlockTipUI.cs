/*
 * Builds the dialog's fixed layout and exposes the picture, the text and the three buttons, which
 * EventUnlockTipPage fills and wires.
 */
namespace Klondike.Game.Home.Preview;

/// <summary>The offer to open a locked event by video.</summary>
public sealed class EventUnlockTipUI : BaseUI
{
    public EventUnlockTipUI() => Content = Look.Dialog(
        Look.Title("EventUnlockTitle"),
        CloseBtn = Look.CloseButton(),
        Look.Showcase(ActivityIcon, 380),
        Desc,
        Look.Small("EventUnlockText2"),
        Look.Row(30, CancelBtn = Look.Button("CancelBtn", Tone.Amber, 330), ConfirmBtn = Look.VideoButton("ConfirmBtn", 420))).OverHomeButtons(0);

    /// <summary>
    /// Shows a lock until the page sets a sprite; given a null one, the page keeps the picture
    /// already here.
    /// </summary>
    public Image ActivityIcon { get; } = Look.Icon(Icons.Lock, 260);

    public LangText Desc { get; } = Look.Body();

    public Button CloseBtn { get; }

    public Button CancelBtn { get; }

    public Button ConfirmBtn { get; }
}
