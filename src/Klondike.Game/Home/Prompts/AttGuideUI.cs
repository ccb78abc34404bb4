namespace Klondike.Game.Home.Prompts;

/// <summary>Explains the system's question about tracking before it is asked.</summary>
public sealed class AttGuideUI : BaseUI
{
    public AttGuideUI() => Content = Look.Dialog(
        Look.Title("ATTGuideTitle"),
        Look.Showcase(Look.Icon("Prompts/shield", 250), 320),
        Look.Body("ATTGuideText"),
        ContinueButton = Look.Button("CommonBtnContinue", Tone.Green, 480)).OverHomeButtons(0);

    public Button ContinueButton { get; }
}
