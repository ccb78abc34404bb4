/*
 * Brings stored bundles up to date from the content server and runs the download queue.
 * UpdateFromServer fetches the manifest, queues the missing bundles and stores a newer manifest
 * once the whole request has succeeded; Enqueue turns bundle names into one request, for manual
 * downloads too. Requests only advance in OnTick, which serves them in queue order and shares out
 * the download slots.
 */
using Newtonsoft.Json;

namespace Klondike.Game.Assets.Bundles;

/// <summary>Keeps the stored bundles in step with the content server, a few files at a time.</summary>
internal sealed class BundleDownloaderManager(BundleDataManager data)
{
    private const int MostConcurrentFiles = 10;

    private readonly List<BundleSetDownloaderRequest> queue = [];

    public IEnumerator<Wait> UpdateFromServer()
    {
        yield return Wait.Seconds(data.Settings.CheckRemoteBundleDelayTime);
        var answer = new Download($"{data.BundleUrl}/{data.ManifestName}", data.Settings.RequestTimeout);
        yield return answer.Done();

        var newer = answer.Body is null ? null : NewerManifest(answer.Body);
        var missing = (newer ?? data.LocalManifest).BundleInfos
            .Where(info => !info.IsManualOnly && (newer is not null || info.IsRemoteOnly))
            .Where(info => data.CheckBundleFileStatus(info) == BundleFileStatus.NeedDownload)
            .DistinctBy(info => info.BundleName)
            .ToList();
        // Enqueue looks names up in the map, and StartDownload fetches only what is marked
        // NeedDownload there, so bundles new in this manifest have to be entered first.
        missing.ForEach(info => data.UpdateBundleInfoStatus(info, BundleFileStatus.NeedDownload));
        var request = Enqueue(missing.Select(info => info.BundleName));
        yield return Wait.Until(() => request.IsDone);

        // A request with no files also succeeds, so a newer manifest is stored even when nothing
        // was missing. After a failure the old manifest stays in use.
        if (request.HasSucceeded && newer is not null)
        {
            data.SaveServerManifestToPersistent(answer.Body!, newer);
        }
    }

    public BundleSetDownloaderRequest Enqueue(
        IEnumerable<string> bundleNames, Action<bool>? onComplete = null, Action<long, long>? onProgress = null)
    {
        var files = new List<BundleFileDownloader>();
        foreach (string name in bundleNames)
        {
            if (data.Find(name) is { } bundle)
            {
                files.Add(new(data, bundle.BundleInfo));
            }
            else
            {
                D.Error("[BundleManager] Failed to find bundle info for dependency, " + name);
            }
        }

        queue.Add(new(files, onComplete, onProgress));
        return queue[^1];
    }

    public void OnTick()
    {
        int allowance = Math.Clamp(data.Settings.ConcurrentFileDownloadMaxNum, 1, MostConcurrentFiles);
        for (int i = 0; i < queue.Count && allowance > 0; i++)
        {
            queue[i].Update();
            if (queue[i].IsDone)
            {
                queue.RemoveAt(i);
                // Removal shifts the later requests down, so they wait for the next tick.
                return;
            }

            // Running downloads count too: with a setting of 2 and one unfinished file in the
            // first request, the next request gets 1.
            allowance -= queue[i].TryStartDownloads(allowance);
        }
    }

    private Manifest? NewerManifest(byte[] file)
    {
        const int LongestQuote = 500;
        try
        {
            var manifest = Manifest.Parse(file);
            // CanReplace accepts an equal code, so the second test leaves only higher ones: with 7
            // here, 7 gives null and 8 can pass.
            return manifest.CanReplace(data.LocalManifest) && manifest.BundleCode != data.LocalManifest.BundleCode ? manifest : null;
        }
        catch (JsonException error)
        {
            string text = System.Text.Encoding.UTF8.GetString(file, 0, Math.Min(file.Length, LongestQuote));
            D.Error("[BundleManager] Decoding server manifest failed. Json {0}. Error {1}", text, error.Message);
            return null;
        }
    }
}
