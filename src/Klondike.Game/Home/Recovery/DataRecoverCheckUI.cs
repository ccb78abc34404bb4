namespace Klondike.Game.Home.Recovery;

/// <summary>A warning and two buttons.</summary>
public sealed class DataRecoverCheckUI : BaseUI
{
    public DataRecoverCheckUI() => Content = Look.Dialog(
        Look.Title("CompensationConfirmTitle"),
        Close = Look.CloseButton(),
        Look.Icon(Icons.Warning, 200),
        Look.Body("CompensationConfirmText"),
        // As in every question that may cost something: the way back first, the loss on the right in red.
        Look.Row(40, NoBtn = Look.Button("CancelBtn", Tone.Amber), YesBtn = Look.Button("ConfirmBtn", Tone.Red)));

    public Button Close { get; }

    public Button YesBtn { get; }

    public Button NoBtn { get; }
}
