namespace Klondike.Game.Core.Config;

/// <summary>Loads the main configuration when it is created, and later the part that comes with the asset bundles.</summary>
public sealed class ConfigMgr : Singleton<ConfigMgr>
{
    private bool isMainLoaded;

    /// <summary>Whether both files were there and whole. The game cannot start otherwise.</summary>
    public bool InitSuccess { get; private set; }

    public static void Create() => new ConfigMgr().LoadConfig(Configs.MainPath);

    public static bool IsAllRewardBox(int boxId) => ConfTreasureBox.Get(boxId)?.Type == TreasureBoxType.AllReward;

    public void LoadRemoteConfig()
    {
        InitSuccess = LoadRemoteConfig(Configs.BundlePath) && isMainLoaded;
        if (InitSuccess)
        {
            RewardRewrite.Run();
        }
    }

    private static bool LoadRemoteConfig(string path)
    {
        Configs.InitBundle();
        bool isLoaded = Load(ResManager.LoadAsset(path), "[ConfigMgr] Load remote config failed");
        if (!isLoaded)
        {
            // Whatever was downloaded must not stop the next launch too.
            BundleManager.Instance.DeleteBundle(path);
            BundleManager.Instance.DataManager.DeleteUselessBundle();
        }

        return isLoaded;
    }

    private static bool Load(byte[]? bytes, string failure)
    {
        bool isLoaded = bytes is { Length: > 0 } && ConfigLoader.LoadConfig(bytes);
        if (!isLoaded)
        {
            D.Error(failure);
        }

        return isLoaded;
    }

    private void LoadConfig(string path)
    {
        Configs.InitMain();
        isMainLoaded = Load(ResManager.LoadBytes(path), "[ConfigMgr] Load config failed");
    }
}
