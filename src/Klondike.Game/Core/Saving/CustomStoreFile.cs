namespace Klondike.Game.Core.Saving;

/// <summary>The save on disk. Making one moves the copies of older installations into the current files.</summary>
public sealed class CustomStoreFile<T> where T : AbstractStoreRoot, new()
{
    private readonly StoreFileV2 current;

    // An older copy that could not be moved; the player goes on from it, and the next save completes the move.
    private string? unmoved;

    public CustomStoreFile(string fileName, string key)
    {
        current = new(fileName, key);

        // Files without their flag are still newer than any older copy.
        if (!current.HasSaved && !File.Exists(current.PathA) && !File.Exists(current.PathB))
        {
            MoveOldFiles(new(fileName, key));
            MoveOldPreference("StoreKeyV2" + fileName);
        }
    }

    /// <summary>The copies that the last load could not read, and what it did instead; null when it met none.</summary>
    public SaveDamage? Damage { get; private set; }

    /// <summary>The newest tree that can be decoded, or a fresh one.</summary>
    public T Load()
    {
        var oldCopy = unmoved is null ? null : StoreSerializer.Decode<T>(unmoved);
        var root = oldCopy ?? current.Load(StoreSerializer.Decode<T>);
        Damage = current.HasMetDamage
            ? new(root is not null, [.. current.DamagedCopies.Select(path => Path.GetRelativePath(Folders.Data(), path))])
            : null;
        if (Damage is { } damage)
        {
            Log.Note($"[StoreFileV2] {(damage.IsOlderLoaded ? "An older copy is loaded" : "Nothing could be loaded")}; " +
                $"kept as {string.Join(", ", damage.KeptAs)}");
        }

        if (root is not null)
        {
            return root;
        }

        StoreHelper.SendStoreMonitorV1("clear_data", current.HasMetDamage ? "reset_decode" : "reset_init");
        var fresh = new T();
        fresh.Init();
        return fresh;
    }

    /// <returns>Why it did not reach the disk, if it did not.</returns>
    public SaveFault Save(string text) => current.Save(text);

    private void MoveOldFiles(StoreFileV1 old)
    {
        if (!old.HasSaved)
        {
            return;
        }

        string? text = old.Load(text => StoreSerializer.Decode<T>(text) is null ? null : text);
        if (text is null ? !old.HasMetDamage : Adopt(text))
        {
            old.Delete();
        }
    }

    private void MoveOldPreference(string key)
    {
        if (!Prefs.Has(key))
        {
            return;
        }

        string text = Prefs.GetString(key);
        if (text.Length == 0)
        {
            Log.Error("[StoreFileV2Pre] Reading data failed");
        }

        if (text.Length == 0 || Adopt(text))
        {
            Prefs.Delete(key);
        }
    }

    private bool Adopt(string text)
    {
        unmoved = current.Save(text) == SaveFault.None ? null : text;
        return unmoved is null;
    }
}
