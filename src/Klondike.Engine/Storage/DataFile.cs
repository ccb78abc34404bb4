using System.Text;

namespace Klondike.Engine.Storage;

/// <summary>
/// Reads a file of the player's data, which anything may have taken the place of. Only a regular file within its limit
/// is read; anything else throws an <see cref="IOException"/>, which the callers treat as damage.
/// </summary>
public static class DataFile
{
    public static byte[] Read(string path, int mostBytes)
    {
        long length = RegularLength(path);
        if (length > mostBytes)
        {
            throw new IOException($"{path} holds {length} bytes, more than the {mostBytes} that it may.");
        }

        // One byte more than it had, to notice a file that grows meanwhile.
        byte[] buffer = new byte[length + 1];
        using var handle = File.OpenHandle(path);
        int total = 0;
        for (int read; total < buffer.Length && (read = RandomAccess.Read(handle, buffer.AsSpan(total), total)) > 0;)
        {
            total += read;
        }

        return total <= length ? buffer[..total] : throw new IOException($"{path} grew while it was read.");
    }

    /// <summary>The text of a UTF-8 file; a byte-order mark is passed over.</summary>
    public static string ReadText(string path, int mostBytes, Encoding? encoding = null)
    {
        byte[] bytes = Read(path, mostBytes);
        int start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        return (encoding ?? Encoding.UTF8).GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>Opens a regular file to read it as a stream.</summary>
    public static FileStream OpenToRead(string path)
    {
        RegularLength(path);
        return File.OpenRead(path);
    }

    /// <summary>
    /// Opens a file to add to its end. A link or a pipe or device in its place is removed first, since writing through it
    /// would reach another file or might never end.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        if (FileProbe.Look(path, followLinks: false).Kind is FileKind.Link or FileKind.Other)
        {
            File.Delete(path);
        }

        return new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private static long RegularLength(string path)
    {
        var (kind, length) = FileProbe.Look(path);
        return kind switch
        {
            FileKind.Regular => length,
            FileKind.Missing => throw new FileNotFoundException($"{path} is missing.", path),
            _ => throw new IOException($"{path} is not a regular file."),
        };
    }
}
