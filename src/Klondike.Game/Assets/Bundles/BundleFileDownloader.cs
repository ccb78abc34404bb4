/*
 * Downloads a single bundle and records it in the shared map. StartDownload opens the transfer, or
 * succeeds at once when the map does not mark the bundle NeedDownload. CheckFinish must then be
 * called repeatedly until it turns the outcome into Succeed or Failed.
 */
namespace Klondike.Game.Assets.Bundles;

/// <summary>
/// The order matters: BundleSetDownloaderRequest takes values up to Downloading as unfinished and
/// higher ones as finished.
/// </summary>
public enum EBundleDownloadStatus
{
    None,
    Downloading,
    Succeed,
    Failed,
}

/// <summary>Fetches one bundle. Its file appears only once it is whole.</summary>
internal sealed class BundleFileDownloader(BundleDataManager data, BundleInfo info)
{
    private Download? download;

    public EBundleDownloadStatus Status { get; private set; }

    public long Size => info.Size;

    /// <summary>
    /// Capped so that an oversized body cannot push progress past the total: 120 bytes received of
    /// 100 count as 100.
    /// </summary>
    public long DownloadedBytes => Status == EBundleDownloadStatus.Succeed ? Size : Math.Min(download?.Received ?? 0, Size);

    public void StartDownload()
    {
        if (data.Find(info.BundleName)?.FileStatus == BundleFileStatus.NeedDownload)
        {
            download = new($"{data.BundleUrl}/{info.BundleName}", data.Settings.RequestTimeout, Size + Download.DefaultLimit);
        }

        Status = download is null ? EBundleDownloadStatus.Succeed : EBundleDownloadStatus.Downloading;
    }

    public void CheckFinish()
    {
        if (Status == EBundleDownloadStatus.Downloading && download is { IsDone: true })
        {
            if (download.Error is { } error)
            {
                D.Error("[BundleManager] Downloading bundle {0} failed. Error {1}", info.BundleName, error);
            }

            Status = download.Body is { } body && Save(body) ? EBundleDownloadStatus.Succeed : EBundleDownloadStatus.Failed;
        }
    }

    private bool Save(byte[] bytes)
    {
        try
        {
            if (bytes.Length != Size)
            {
                throw new IOException($"[BundleManager] {info.BundleName} size error! expected {Size} but file size {bytes.Length}");
            }

            AtomicFile.Write(BundleDataManager.StoredPath(info.BundleName), bytes);
            // Only after the write, because BundleLoader opens the stored file of a bundle marked
            // Downloaded.
            data.UpdateBundleInfoStatus(info, BundleFileStatus.Downloaded);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            D.Error("[BundleManager] Writing server bundle {0} failed. Error {1}", info.BundleName, error.Message);
            return false;
        }
    }
}
