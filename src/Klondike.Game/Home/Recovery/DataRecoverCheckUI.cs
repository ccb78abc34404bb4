namespace Klondike.Game.Home.Recovery;

/// <summary>A warning and two buttons.</summary>
public sealed class DataRecoverCheckUI : BaseUI
{
    public DataRecoverCheckUI() => Content = Look.Dialog(
        Look.Title("CompensationConfirmTitle"),
        Close = Look.CloseButton(),
        Look.Icon(Icons.Warning, 200),
        Look.Body("CompensationConfirmText"),
        Look.Row(40, YesBtn = Look.Button("ConfirmBtn", Tone.Amber), NoBtn = Look.Button("CancelBtn", Tone.Green)));

    public Button Close { get; }

    public Button YesBtn { get; }

    public Button NoBtn { get; }
}
