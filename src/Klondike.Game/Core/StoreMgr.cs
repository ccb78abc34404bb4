using Klondike.Game.Core.Saving;

namespace Klondike.Game.Core;

/// <summary>Loads the save tree at launch and writes it on request. Failures are logged, never thrown.</summary>
public sealed class StoreMgr : Singleton<StoreMgr>
{
    public const string FileName = "StoreData";
    public const int Version = 1;

    // A save that failed is tried again after these seconds, doubled at each failure up to the longest, so that a disk that
    // stays full costs a try every few seconds and not one every frame.
    private const double FirstRetrySeconds = 0.5, LongestRetrySeconds = 4;

    private static readonly Version StoreVersion = new(1, 0, 0);

    private readonly CustomStoreFile<StoreRoot> storeFile;
    private double retryAt, retrySeconds;

    private StoreMgr()
    {
        StoreHelper.AddEventListener(AnalyzeMgr.SendEventCheckPemra);
        storeFile = new(FileName, BuildSettings.SaveKey);
        PerRun.Set(storeFile.Load());
    }

    /// <summary>The copies that the launch could not read, which the player is told of; null when all was well.</summary>
    public SaveDamage? LoadDamage => storeFile.Damage;

    /// <summary>Something that the player holds has changed since the tree was last written whole.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>The last save did not reach the disk whole, and the tree holds what the disk does not.</summary>
    public bool IsFailing => retrySeconds > 0;

    /// <summary>Whether a save at the end of the frame may write: at once after a success, and then after a wait.</summary>
    public bool IsDue => !IsFailing || Clock.RealTime >= retryAt;

    public static StoreMgr Create() => new();

    /// <summary>Asks for a save at the end of the frame. The game marks through <see cref="DataMgr.MarkDirty"/>.</summary>
    public void MarkDirty() => IsDirty = true;

    /// <summary>
    /// Writes the tree as it stands. The game saves through <see cref="DataMgr.SaveData"/>. Until a write of the whole tree
    /// succeeds, the tree stays marked and is tried again once <see cref="IsDue"/>.
    /// </summary>
    /// <param name="isWhole">Every record was brought up to date; otherwise what was written still lacks something.</param>
    /// <returns>Why it did not reach the disk, if it did not.</returns>
    public SaveFault Save(bool isWhole = true)
    {
        var root = StoreRoot.Inst;
        root.StoreVersion = StoreVersion;
        root.Version = Version;
        var fault = storeFile.Save(StoreSerializer.Encode(root));
        if (fault == SaveFault.None && isWhole)
        {
            (IsDirty, retrySeconds) = (false, 0);
        }
        else
        {
            IsDirty = true;
            retrySeconds = Math.Clamp(retrySeconds * 2, FirstRetrySeconds, LongestRetrySeconds);
            retryAt = Clock.RealTime + retrySeconds;
        }

        return fault;
    }

    public void Cleanup() => StoreRoot.Inst.Reset();
}
