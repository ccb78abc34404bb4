namespace Klondike.Game.Core.Saving;

/// <summary>The pair of files that the game saves to.</summary>
public sealed class StoreFileV2(string fileName, string key) : StoreFile("v2", "StoreV2", fileName, key)
{
    // The copies, and the folder, whose failure has been told, which is not told again at every save until they take one.
    private readonly HashSet<string> toldFailures = [];

    /// <summary>
    /// Replaces the older file, or the newer one when the older cannot be written. After a failure of both nothing has
    /// changed, and the next save tries again.
    /// </summary>
    /// <returns>Why it did not reach the disk, if it did not. Each failure is reported, and logged once until it mends.</returns>
    public SaveFault Save(string text)
    {
        var fault = Write(text);
        if (fault == SaveFault.None)
        {
            StoreHelper.SendStoreMonitorV2("write_success");
        }
        else
        {
            StoreHelper.SendStoreMonitorV2("save_fail", fault.ToString());
        }

        return fault;
    }

    // Moved out of the way of later saves, because somebody may yet be able to rescue it.
    protected override string SetAside(string path)
    {
        try
        {
            string kept = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
            if (FileProbe.Look(path, followLinks: false).Kind == FileKind.Folder)
            {
                Directory.Move(path, kept);
            }
            else
            {
                File.Move(path, kept);
            }

            return kept;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"[StoreFileV2] Set aside exception, {error}");
            return path;
        }
    }

    private SaveFault Write(string text)
    {
        if (text.Length == 0)
        {
            Fail("save_json_empty", "Write data error, array is empty");
            return SaveFault.Other;
        }

        try
        {
            FolderClaim.MakeFolder(StoreDirectory);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return Failed(StoreDirectory, "create_dir_fail", $"Create directory exception, {error}", error);
        }

        toldFailures.Remove(StoreDirectory);
        string content = Scramble(Ordered(text));
        var fault = TryWrite(IsStoreA, content);
        if (fault == SaveFault.None)
        {
            return fault;
        }

        var other = TryWrite(!IsStoreA, content);
        return other == SaveFault.None ? other : SaveFaults.MoreTelling(fault, other);
    }

    private static void Fail(string state, string message)
    {
        StoreHelper.SendStoreMonitorV2(state);
        Log.Error($"[StoreFileV2] {message}");
    }

    // A place whose failure has been told is not told again, at every retry, until it takes a write.
    private SaveFault Failed(string place, string state, string message, Exception error)
    {
        if (toldFailures.Add(place))
        {
            Fail(state, message);
        }

        return SaveFaults.Of(error, StoreDirectory);
    }

    private SaveFault TryWrite(bool isA, string content)
    {
        string path = isA ? PathA : PathB;
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception error) when (error.IsFileError())
        {
            return Failed(path, "write_fail", $"Write data exception, {error}", error);
        }

        toldFailures.Remove(path);
        LastSequence++;

        // The copy carries its own order; the flag is for older versions, so losing it loses nothing.
        Prefs.Set(FlagKey, isA ? 1 : 0);
        IsStoreA = !isA;
        return SaveFault.None;
    }
}
