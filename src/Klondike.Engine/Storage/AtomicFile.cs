using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;

namespace Klondike.Engine.Storage;

/// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private const string Suffix = ".tmp";

    // The temporaries that this process is writing now, and the files whose leftovers it has cleared.
    private static readonly ConcurrentDictionary<string, byte> InFlight = new(), Cleared = new();

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] copy = bytes.ToArray();
        Write(path, stream => stream.Write(copy));
    }

    /// <summary>Lets <paramref name="fill"/> write the new content, then puts it in the place of the file.</summary>
    public static void Write(string path, Action<Stream> fill)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        FolderClaim.MakeFolder(folder);
        ClearLeftovers(path);
        string temporary = Reserve(path);
        try
        {
            // Whatever lies there was left by a process of the same id that is gone: it is removed, and the file made anew,
            // so that a link put there is never written through. A folder there stays in the way.
            TryDelete(temporary, quietly: false);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }

            // The rename is on the disk only once the folder is.
            File.Move(temporary, path, overwrite: true);
            FileProbe.SyncFolder(folder);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        finally
        {
            InFlight.TryRemove(temporary, out _);
        }
    }

    /// <summary>
    /// The name of the first temporary that this process writes the file through; a second write of the same file under way
    /// at once in this process takes a numbered one. Another process has another id, so no two writers share a name.
    /// </summary>
    public static string TemporaryOf(string path) => $"{path}.{Environment.ProcessId}{Suffix}";

    // The first name that no write of this process is using.
    private static string Reserve(string path)
    {
        string temporary = TemporaryOf(path);
        for (int count = 1; !InFlight.TryAdd(temporary, 0); count++)
        {
            temporary = $"{path}.{Environment.ProcessId}-{count}{Suffix}";
        }

        return temporary;
    }

    /// <summary>
    /// Once a process, before its first write of the file, removes the temporaries of it that a killed run left: those of older
    /// versions, without an id, and those whose process is gone. One of a live process may still be written, and stays.
    /// </summary>
    private static void ClearLeftovers(string path)
    {
        string full = Path.GetFullPath(path);
        if (!Cleared.TryAdd(full, 0))
        {
            return;
        }

        TryDelete(full + Suffix);
        string name = Path.GetFileName(full);
        foreach (string leftover in Directory.EnumerateFiles(Path.GetDirectoryName(full)!, $"{name}.*{Suffix}"))
        {
            // The pattern also takes names that merely look alike, and the file itself.
            string file = Path.GetFileName(leftover);
            if (file.Length > name.Length + 1 + Suffix.Length && file.StartsWith(name + ".", StringComparison.Ordinal)
                && file.EndsWith(Suffix, StringComparison.Ordinal) && OwnerOf(file[(name.Length + 1)..^Suffix.Length]) is { } owner
                && owner != Environment.ProcessId && !IsRunning(owner))
            {
                TryDelete(leftover);
            }
        }
    }

    // "<id>" or "<id>-<count>"; anything else is not a temporary of ours.
    private static int? OwnerOf(string writer) => writer.Split('-') switch
    {
        [var id] when int.TryParse(id, out int owner) => owner,
        [var id, var count] when int.TryParse(id, out int owner) && int.TryParse(count, out _) => owner,
        _ => null,
    };

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    // A file or a link goes; a folder is left for whoever put it there.
    private static void TryDelete(string path, bool quietly = true)
    {
        try
        {
            if (FileProbe.Look(path, followLinks: false).Kind is not (FileKind.Missing or FileKind.Folder))
            {
                File.Delete(path);
            }
        }
        catch (Exception error) when (quietly && error.IsFileError())
        {
        }
    }
}
