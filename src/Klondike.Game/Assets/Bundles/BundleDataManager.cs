using Newtonsoft.Json;

namespace Klondike.Game.Assets.Bundles;

public enum BundleFileStatus
{
    InPackage,
    Downloaded,
    NeedDownload,
}

/// <summary>A bundle and where its file is.</summary>
public sealed record BundleInfoEx(BundleInfo BundleInfo, BundleFileStatus FileStatus);

/// <summary>Knows from the manifests which bundle holds an asset and where that bundle lies.</summary>
public sealed class BundleDataManager(BundleSettings settings, EBundleRuntimeEnv env)
{
    private const string CleanedVersionKey = "UpdateBundleOfAppVersion";

    private readonly Dictionary<string, string> bundleOfAsset = [];
    private readonly Dictionary<string, BundleInfoEx> bundles = [];
    private Manifest package = new() { BundleVersion = "0.0.1" };
    private Manifest? stored;

    public BundleSettings Settings => settings;

    public string ManifestName { get; } = env == EBundleRuntimeEnv.PreRelease ? "manifest_prerelease.json" : "manifest.json";

    public string BundleUrl { get; } = $"{settings.Host.TrimEnd('/')}/{settings.ProjectName}/bundle/" +
        $"{(env == EBundleRuntimeEnv.Debug ? "debug" : "release")}/Android/{settings.BundleVersion}";

    /// <summary>The stored manifest if there is one, else the game's own.</summary>
    public Manifest LocalManifest => stored ?? package;

    public static string StoredPath(string name = "") => Path.Combine(Folders.Data(BundleSettings.Folder), name);

    public static string PackagePath(string name) => Path.Combine(Folders.Content(BundleSettings.Folder), name);

    /// <summary>Reads the manifests, drops what an earlier version of the game stored, and builds the maps.</summary>
    public void Init()
    {
        package = Read(PackagePath(ManifestName), "package") ?? package;
        stored = File.Exists(StoredPath(ManifestName)) ? Read(StoredPath(ManifestName), "persistent") : null;
        bool isCleaned = Version.TryParse(Prefs.GetString(CleanedVersionKey), out var cleaned) &&
            cleaned >= Version.Parse(BuildSettings.Version);
        if (!isCleaned || stored?.CanReplace(package) == false)
        {
            DeleteUselessBundle();
            Prefs.Set(CleanedVersionKey, BuildSettings.Version);
        }

        foreach (var info in LocalManifest.BundleInfos)
        {
            if (bundles.TryAdd(info.BundleName, new(info, CheckBundleFileStatus(info))))
            {
                info.Addressables.ForEach(path => bundleOfAsset.TryAdd(path, info.BundleName));
            }
        }
    }

    public BundleInfoEx? Find(string bundleName) => bundles.GetValueOrDefault(bundleName);

    /// <summary>Logs an error and gives null for a path that no bundle holds.</summary>
    public string? GetBundleName(string path)
    {
        if (!bundleOfAsset.TryGetValue(path, out string? name))
        {
            D.Error("[BundleManager] Bundle {0} is not in map.", path);
        }

        return name;
    }

    /// <summary>The bundles and everything they depend on, each once and after its dependencies.</summary>
    public List<string> WithDependencies(params IEnumerable<string> bundleNames)
    {
        var (seen, ordered) = (new HashSet<string>(), new List<string>());
        bundleNames.ToList().ForEach(Visit);
        return ordered;

        void Visit(string name)
        {
            if (seen.Add(name))
            {
                Find(name)?.BundleInfo.Dependencies.ForEach(Visit);
                ordered.Add(name);
            }
        }
    }

    /// <param name="checkFile">Also ask whether the bundle is here, rather than only known.</param>
    public bool Exist(string path, bool checkFile) =>
        bundleOfAsset.TryGetValue(path, out string? name) &&
        (!checkFile || VerifyFileInPackage(name) || bundles[name].FileStatus != BundleFileStatus.NeedDownload);

    public string[] GetAssetPathsByFolder(string prefix) =>
        [.. bundleOfAsset.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal))];

    public bool VerifyFileInPackage(string bundleName) =>
        package.BundleInfos.Exists(info => info.BundleName == bundleName && !info.IsRemoteOnly);

    public BundleFileStatus CheckBundleFileStatus(BundleInfo info) =>
        File.Exists(StoredPath(info.BundleName)) ? BundleFileStatus.Downloaded
        : info.IsRemoteOnly || !VerifyFileInPackage(info.BundleName) ? BundleFileStatus.NeedDownload
        : BundleFileStatus.InPackage;

    public void UpdateBundleInfoStatus(BundleInfo info, BundleFileStatus status) => bundles[info.BundleName] = new(info, status);

    /// <summary>The maps stay as they are; the new set takes effect at the next launch.</summary>
    public void SaveServerManifestToPersistent(byte[] file, Manifest manifest)
    {
        try
        {
            AtomicFile.Write(StoredPath(ManifestName), file);
            stored = manifest;
        }
        catch (Exception error) when (error.IsFileError())
        {
            D.Error("[BundleManager] Writing manifest failed. Path {0}. Error {1}", StoredPath(ManifestName), error.Message);
        }
    }

    public void DeleteBundle(string bundleName) => Delete(() => [StoredPath(bundleName)]);

    /// <summary>Goes back to the game's own set: deletes the stored manifest and every file that set does not name.</summary>
    public void DeleteUselessBundle()
    {
        stored = null;
        Delete(() => Directory.GetFiles(StoredPath()).Except(package.BundleInfos.Select(info => StoredPath(info.BundleName))));
    }

    private static void Delete(Func<IEnumerable<string>> files)
    {
        try
        {
            foreach (string file in Directory.Exists(StoredPath()) ? files() : [])
            {
                File.Delete(file);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            D.Error("[BundleManager] Deleting a stored bundle failed. Error {0}", error.Message);
        }
    }

    private static Manifest? Read(string path, string kind)
    {
        try
        {
            return Manifest.Parse(DataFile.Read(path, Download.DefaultLimit));
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            D.Error("[BundleManager] Reading {0} manifest failed. Error {1}", kind, error.Message);
            return null;
        }
    }
}
