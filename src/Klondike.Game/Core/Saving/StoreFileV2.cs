namespace Klondike.Game.Core.Saving;

/// <summary>The pair of files that the game saves to.</summary>
public sealed class StoreFileV2(string fileName, string key) : StoreFile("v2", "StoreV2", fileName, key)
{
    /// <summary>Replaces the older file. After a failure nothing has changed, and the next save tries the same one.</summary>
    public bool Save(string text)
    {
        if (text.Length == 0)
        {
            return Fail("save_json_empty", "Write data error, array is empty");
        }

        try
        {
            Directory.CreateDirectory(StoreDirectory);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return Fail("create_dir_fail", $"Create directory exception, {error}");
        }

        try
        {
            AtomicFile.Write(IsStoreA ? PathA : PathB, Scramble(text));
        }
        catch (Exception error) when (error.IsFileError())
        {
            return Fail("write_fail", $"Write data exception, {error}");
        }

        Prefs.Set(FlagKey, IsStoreA ? 1 : 0);
        IsStoreA = !IsStoreA;
        StoreHelper.SendStoreMonitorV2("write_success");
        return true;
    }

    // Moved out of the way of later saves, because somebody may yet be able to rescue it.
    protected override void OnDamaged(string path)
    {
        try
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged{n}");
            File.Move(path, names.First(name => !Path.Exists(name)));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"[StoreFileV2] Set aside exception, {error}");
        }
    }

    private static bool Fail(string state, string message)
    {
        StoreHelper.SendStoreMonitorV2(state);
        Log.Error($"[StoreFileV2] {message}");
        return false;
    }
}
