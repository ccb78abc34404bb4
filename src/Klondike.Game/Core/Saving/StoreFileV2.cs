namespace Klondike.Game.Core.Saving;

/// <summary>The pair of files that the game saves to.</summary>
public sealed class StoreFileV2(string fileName, string key) : StoreFile("v2", "StoreV2", fileName, key)
{
    // The copies whose failure has been told, which is not told again at every save until they take one.
    private readonly HashSet<string> toldFailures = [];

    /// <summary>
    /// Replaces the older file, or the newer one when the older cannot be written. After a failure of both nothing has
    /// changed, and the next save tries again.
    /// </summary>
    public bool Save(string text)
    {
        if (text.Length == 0)
        {
            return Fail("save_json_empty", "Write data error, array is empty");
        }

        try
        {
            FolderClaim.MakeFolder(StoreDirectory);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return Fail("create_dir_fail", $"Create directory exception, {error}");
        }

        string content = Scramble(Ordered(text));
        if (!TryWrite(IsStoreA, content) && !TryWrite(!IsStoreA, content))
        {
            return false;
        }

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

    private bool TryWrite(bool isA, string content)
    {
        string path = isA ? PathA : PathB;
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (toldFailures.Add(path))
            {
                Fail("write_fail", $"Write data exception, {error}");
            }

            return false;
        }

        toldFailures.Remove(path);
        LastSequence++;

        // The copy carries its own order; the flag is for older versions, so losing it loses nothing.
        Prefs.Set(FlagKey, isA ? 1 : 0);
        IsStoreA = !isA;
        return true;
    }
}
