/*
 * Builds the offline dialog in one expression, setting Go on the way so that NetworkStatePage can
 * attach its click.
 */
namespace Klondike.Game.Home.Network;

/// <summary>The notice that there is no connection.</summary>
public sealed class NetworkStateUI : BaseUI
{
    public NetworkStateUI() => Content = Look.Dialog(
        Look.Title("NoNetworkTitle"),
        Look.Icon("Icons/offline", 320),
        Look.Body("NoNetworkText1"),
        Go = Look.Button("NoNetworkBtn", Tone.Green, 560));

    public Button Go { get; }
}
