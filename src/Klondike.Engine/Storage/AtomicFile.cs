using System.Text;

namespace Klondike.Engine.Storage;

/// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        string temporary = path + ".tmp";

        // Whatever an earlier crash or anybody else left under that name goes, and the file is made anew, so that a link
        // put there is never written through.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // The rename is on the disk only once the folder is.
        File.Move(temporary, path, overwrite: true);
        FileProbe.SyncFolder(folder);
    }
}
