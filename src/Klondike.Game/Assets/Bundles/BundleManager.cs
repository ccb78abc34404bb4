/*
 * Gives the game its bundled assets by path, through a loader and a downloader that share one
 * BundleDataManager. Init builds the maps and has to run before assets are loaded. Load and Unload
 * raise and lower the counts of the asset's bundle and its dependencies, while
 * ManualDownloadBundle queues fetches that Update carries out tick by tick.
 */
namespace Klondike.Game.Assets.Bundles;

/// <summary>Assets that come in bundles, shipped with the game or fetched from the content server.</summary>
public sealed class BundleManager : Component
{
    private readonly BundleDownloaderManager downloader;

    private BundleManager(BundleDataManager data) => (DataManager, Loader, downloader) = (data, new(data), new(data));

    public static BundleManager Instance => PerRun.Get<BundleManager>();

    public BundleDataManager DataManager { get; }

    public BundleLoader Loader { get; }

    public string BundleVersion { get; private set; } = "";

    public int BundleCode { get; private set; }

    public static BundleManager Create(Node owner, BundleSettings settings, EBundleRuntimeEnv env = EBundleRuntimeEnv.Release) =>
        PerRun.Set(owner.Attach(new BundleManager(new(settings, env))));

    public IEnumerator<Wait> Init()
    {
        // Has to come first: the version and code are copied from the manifest read here, and stay
        // the same even if the update stores a newer one.
        DataManager.Init();
        (BundleVersion, BundleCode) = (DataManager.LocalManifest.BundleVersion, DataManager.LocalManifest.BundleCode);
        if (DataManager.Settings.EnableRemoteBundle && HostSystem.IsInternetReachable)
        {
            var update = StartRoutine(downloader.UpdateFromServer());
            // With the default of 40 the launch goes on while the update runs; with -1 it waits
            // for the update to end.
            if (DataManager.Settings.CheckRemoteBundleDelayTime < 0)
            {
                yield return Wait.For(update);
            }
        }
    }

    public bool Exist(string path, bool checkFile) => DataManager.Exist(path, checkFile);

    /// <summary>The asset's bytes. Its bundle stays open until <see cref="Unload"/>.</summary>
    public byte[]? Load(string path)
    {
        byte[]? asset = Loader.Load(path);
        if (asset is null)
        {
            D.Error("[BundleManager] Sync load asset failed: " + path);
        }

        return asset;
    }

    /// <summary>Loads in the next frame.</summary>
    public Routine LoadAsync(string path, Action<byte[]?> onComplete) => After(0, () => onComplete(Load(path)));

    public void Unload(string path)
    {
        // Exist is asked first because GetBundleName would log an error for an unknown path.
        if (Exist(path, checkFile: false) && DataManager.GetBundleName(path) is { } name)
        {
            Loader.UnloadByBundleName(name);
        }
    }

    public void DeleteBundle(string path)
    {
        if (DataManager.GetBundleName(path) is { } name)
        {
            // Only the stored file goes: an open bundle keeps serving from memory, and the map's
            // status stays until the loader fails to open the file.
            DataManager.DeleteBundle(name);
        }
    }

    /// <summary>Fetches the bundles of these assets with their dependencies. Progress is in bytes: so far, and in all.</summary>
    public void ManualDownloadBundle(IReadOnlyList<string> paths, Action<bool>? callback, Action<long, long>? progress = null)
    {
        // One unknown path refuses the whole call, and the callback then runs at once rather than
        // in a later tick.
        string? unknown = paths.FirstOrDefault(path => !Exist(path, checkFile: false));
        if (paths.Count == 0 || unknown is not null)
        {
            D.Error("[BundleManager] Manual bundle " + (unknown is null ? "path array is null" : "dose not exist, " + unknown));
            callback?.Invoke(false);
            return;
        }

        downloader.Enqueue(DataManager.WithDependencies(paths.Select(path => DataManager.GetBundleName(path)!)), callback, progress);
    }

    protected override void Update() => downloader.OnTick();
}
