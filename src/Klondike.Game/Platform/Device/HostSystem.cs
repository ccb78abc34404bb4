namespace Klondike.Game.Platform.Device;

/// <summary>What the game asks of the machine it runs on: its hardware, its browser and its connection.</summary>
public static class HostSystem
{
    /// <summary>Where the policy pages that ship with the game are addressed.</summary>
    public const string OwnPages = "klondike://pages/";

    private static readonly NativeClass Host = new("klondike.Host");

    public static bool IsInternetReachable => NativeUtils.GetNetworkStatus() != NetworkStatus.NoNetwork;

    /// <summary>The address of the content server; empty when there is none.</summary>
    public static string ContentServer => Host.Text("getContentServer");

    /// <summary>The game's page in a store; empty when there is none.</summary>
    public static string StoreUrl => Host.Text("getStoreUrl");

    public static HardwareInfo Hardware => KitJson.ReadOrEmpty<HardwareInfo>(Host.Text("getHardware"));

    public static void SetResolution(Resolution size) => Host.Call("setResolution", size.Width, size.Height);

    /// <summary>Opens a web address or one of our policy pages. Anything else could make the system run a program.</summary>
    public static void OpenUrl(string? url)
    {
        if (url is OwnPages + "tos.html" or OwnPages + "pp.html")
        {
            Host.Call("openUrl", url);
        }
        else if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Host.Call("openUrl", address.AbsoluteUri);
        }
        else if (!string.IsNullOrEmpty(url))
        {
            D.Error("[HostSystem] Refused to open '{0}': it is not a web address", url);
        }
    }
}
