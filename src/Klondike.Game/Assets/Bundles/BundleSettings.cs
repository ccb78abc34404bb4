namespace Klondike.Game.Assets.Bundles;

public enum EBundleRuntimeEnv
{
    Debug,
    PreRelease,
    Release,
}

/// <summary>Where bundles come from and how they are fetched.</summary>
public sealed record BundleSettings
{
    public const string Folder = "AssetBundle";

    /// <summary>The content server. Without one there is no remote update.</summary>
    public string Host { get; init; } = "";

    public bool EnableRemoteBundle => Host.Length > 0;

    public string ProjectName { get; init; } = "klondike";

    public string BundleVersion { get; init; } = "0.1.0";

    /// <summary>Seconds without progress after which a download is given up.</summary>
    public int RequestTimeout { get; init; } = 60;

    public int ConcurrentFileDownloadMaxNum { get; init; } = 2;

    /// <summary>Seconds from the launch to the remote check. When negative, the launch waits for the whole update.</summary>
    public int CheckRemoteBundleDelayTime { get; init; } = 40;
}
