/*
 * Tracks a group of downloads through repeated Update calls, reporting progress and, when no file
 * is left unfinished, the common result. A failed file does not stop the rest. The owner must drop
 * the request once IsDone is set, since another Update would raise onComplete again.
 */
namespace Klondike.Game.Assets.Bundles;

/// <summary>Bundle downloads that succeed or fail as one.</summary>
internal sealed class BundleSetDownloaderRequest(
    List<BundleFileDownloader> files, Action<bool>? onComplete = null, Action<long, long>? onProgress = null)
{
    /// <summary>
    /// Starts at -1 so that the first Update reports progress even at 0 bytes.
    /// </summary>
    private long reported = -1;

    public bool IsDone { get; private set; }

    public bool HasSucceeded => files.TrueForAll(file => file.Status == EBundleDownloadStatus.Succeed);

    /// <returns>How many of the allowed downloads this request takes up.</returns>
    public int TryStartDownloads(int allowedCount)
    {
        // With 2 allowed and three files finished, running and unstarted, the last two are taken
        // and 2 is returned.
        var active = files.Where(file => file.Status <= EBundleDownloadStatus.Downloading).Take(allowedCount).ToList();
        foreach (var file in active.Where(file => file.Status == EBundleDownloadStatus.None))
        {
            file.StartDownload();
        }

        return active.Count;
    }

    public void Update()
    {
        files.ForEach(file => file.CheckFinish());
        long downloaded = files.Sum(file => file.DownloadedBytes);
        if (downloaded != reported)
        {
            reported = downloaded;
            Guard.Run(() => onProgress?.Invoke(downloaded, files.Sum(file => file.Size)));
        }

        IsDone = files.TrueForAll(file => file.Status > EBundleDownloadStatus.Downloading);
        Guard.Raise(IsDone ? onComplete : null, HasSucceeded);
    }
}
