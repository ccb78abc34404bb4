/*
 * Offers one shared instance per kind of connection. The constructor is private and FromValue
 * returns only these instances, so comparing references, as HostSystem does, is enough.
 */
namespace Klondike.Game.Platform.Device;

/// <summary>The kind of connection the device has.</summary>
public sealed class NetworkStatus
{
    public static readonly NetworkStatus
        Unset = new("unset"), NoNetwork = new("no_network"), NetworkWiFi = new("wifi"),
        Network2G = new("2G"), Network3G = new("3G"), Network4G = new("4G"), Network5G = new("5G");

    /// <summary>
    /// Must stay below the instances: static fields are initialised in textual order, and the array
    /// would otherwise hold nulls.
    /// </summary>
    private static readonly NetworkStatus[] Known = [NoNetwork, NetworkWiFi, Network2G, Network3G, Network4G, Network5G];

    private NetworkStatus(string value) => Value = value;

    public string Value { get; }

    /// <summary>
    /// The match is exact and case-sensitive: wifi gives NetworkWiFi, while WIFI or null gives
    /// Unset.
    /// </summary>
    public static NetworkStatus FromValue(string? value) => Array.Find(Known, status => status.Value == value) ?? Unset;

    public override string ToString() => Value;
}
