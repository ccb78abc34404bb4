/*
 * Serves asset bytes from zip bundles that it holds unpacked in memory. Load finds the bundle of a
 * path, opens its dependencies and then the bundle itself, and adds one to the count of each.
 * UnloadByBundleName walks the same list and takes the counts off again, so loads and unloads have
 * to be paired. The data manager's maps must be built first.
 */
using System.IO.Compression;

namespace Klondike.Game.Assets.Bundles;

/// <summary>Opens each bundle once, together with what it depends on, and closes it when nobody holds it any more.</summary>
public sealed class BundleLoader(BundleDataManager data)
{
    private const int LargestAsset = 64 << 20;

    private readonly Dictionary<string, (Dictionary<string, byte[]> Assets, int RefCount)> open = [];

    public int RefCount(string bundleName) => open.GetValueOrDefault(bundleName).RefCount;

    /// <summary>
    /// Gives the array held in the open bundle, not a copy, so a caller that changes it changes
    /// what later loads get.
    /// </summary>
    public byte[]? Load(string path)
    {
        if (data.GetBundleName(path) is not { } bundleName)
        {
            return null;
        }

        foreach (string name in data.WithDependencies(bundleName))
        {
            if ((open.GetValueOrDefault(name).Assets ?? Open(name)) is { } assets)
            {
                // If A depends on B, two loads from A leave both counts at 2.
                open[name] = (assets, RefCount(name) + 1);
            }
        }

        return open.GetValueOrDefault(bundleName).Assets?.GetValueOrDefault(path);
    }

    public void UnloadByBundleName(string bundleName, int count = 1)
    {
        foreach (string name in data.WithDependencies(bundleName))
        {
            if (!open.Remove(name, out var bundle))
            {
                D.Error("[BundleLoader] Unload fail, Name: " + name);
            }
            else if (bundle.RefCount > count)
            {
                // Put back with what is left: 3 less 1 returns as 2, while 1 less 1 stays removed.
                open[name] = (bundle.Assets, bundle.RefCount - count);
            }
        }
    }

    public void UnloadSelectedBundles(IEnumerable<string> bundleNames)
    {
        // The filter runs as the loop advances, so a bundle that an earlier step closed is
        // skipped.
        foreach (string name in bundleNames.Where(open.ContainsKey))
        {
            UnloadByBundleName(name, RefCount(name));
        }
    }

    public void UnloadAllBundles() => open.Clear();

    private static Dictionary<string, byte[]>? Unzip(string path)
    {
        try
        {
            using var zip = new ZipArchive(DataFile.OpenToRead(path));
            var assets = new Dictionary<string, byte[]>();
            foreach (var entry in zip.Entries)
            {
                using var stream = entry.Open();
                // The stated length is checked before memory is taken for it; one entry over 64
                // MiB fails the whole bundle.
                var bytes = new byte[entry.Length is >= 0 and <= LargestAsset ? entry.Length : throw new InvalidDataException()];
                stream.ReadExactly(bytes);
                assets[entry.FullName] = bytes;
            }

            return assets;
        }
        catch (Exception error) when (error is InvalidDataException or NotSupportedException || error.IsFileError())
        {
            return null;
        }
    }

    private Dictionary<string, byte[]>? Open(string name)
    {
        if (data.Find(name) is not { } bundle)
        {
            return Failed(name, "is non-existent");
        }

        if (bundle.FileStatus == BundleFileStatus.Downloaded)
        {
            if (Unzip(BundleDataManager.StoredPath(name)) is { } assets)
            {
                return assets;
            }

            // Without the damaged file, the shipped one serves or the next update fetches it again.
            data.DeleteBundle(name);
            data.UpdateBundleInfoStatus(bundle.BundleInfo, BundleFileStatus.NeedDownload);
            Failed(name, "failed");
        }

        // Asks the package manifest, not the status, so a bundle just marked NeedDownload can
        // still open from its shipped file.
        return data.VerifyFileInPackage(name)
            ? Unzip(BundleDataManager.PackagePath(name)) ?? Failed(name, "failed")
            : Failed(name, "that is not downloaded!");
    }

    /// <summary>
    /// The result is null in each case, so that callers can log and return in one expression.
    /// </summary>
    private static Dictionary<string, byte[]>? Failed(string name, string how)
    {
        D.Error("[BundleLoader]: Sync load {0} bundle {1}", name, how);
        return null;
    }
}
