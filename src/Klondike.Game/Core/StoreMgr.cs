using Klondike.Game.Core.Saving;

namespace Klondike.Game.Core;

/// <summary>Loads the save tree at launch and writes it on request. Failures are logged, never thrown.</summary>
public sealed class StoreMgr : Singleton<StoreMgr>
{
    public const string FileName = "StoreData";
    public const int Version = 1;

    private static readonly Version StoreVersion = new(1, 0, 0);

    private readonly CustomStoreFile<StoreRoot> storeFile;

    private StoreMgr()
    {
        StoreHelper.AddEventListener(AnalyzeMgr.SendEventCheckPemra);
        storeFile = new(FileName, BuildSettings.SaveKey);
        PerRun.Set(storeFile.Load());
    }

    /// <summary>The copies that the launch could not read, which the player is told of; null when all was well.</summary>
    public SaveDamage? LoadDamage => storeFile.Damage;

    /// <summary>Something that the player holds has changed since the tree was last written.</summary>
    public bool IsDirty { get; private set; }

    public static StoreMgr Create() => new();

    /// <summary>Asks for a save at the end of the frame. The game marks through <see cref="DataMgr.MarkDirty"/>.</summary>
    public void MarkDirty() => IsDirty = true;

    /// <summary>Writes the tree as it stands. The game saves through <see cref="DataMgr.SaveData"/>.</summary>
    /// <returns>Whether it reached the disk.</returns>
    public bool Save()
    {
        // A failed write is not retried every frame: the warning has told the player, and the next change tries again.
        IsDirty = false;
        var root = StoreRoot.Inst;
        root.StoreVersion = StoreVersion;
        root.Version = Version;
        return storeFile.Save(StoreSerializer.Encode(root));
    }

    public void Cleanup() => StoreRoot.Inst.Reset();
}
