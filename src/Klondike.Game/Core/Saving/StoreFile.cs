using System.Globalization;
using System.Text;

namespace Klondike.Game.Core.Saving;

/// <summary>
/// Two scrambled files written in turn. Each copy carries its place in the order of writing; a preference says which was
/// written last, for copies of older versions that carry none and for older versions that read these files.
/// </summary>
public abstract class StoreFile
{
    // Far above any real save. A larger file is damage, and is never read whole.
    private const int MostBytes = 16 << 20;

    // The first member of every copy. The tree has no such member, so every version decodes the copy as before.
    private const string SequenceStart = "{\"SaveSequence\":";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string version;
    private readonly string key;
    private readonly List<string> damagedCopies = [];

    protected StoreFile(string version, string folder, string fileName, string key)
    {
        (this.version, this.key) = (version, key);
        StoreDirectory = Folders.Data(folder);
        PathA = Path.Combine(StoreDirectory, "A" + fileName);
        PathB = Path.Combine(StoreDirectory, "B" + fileName);
        FlagKey = folder + fileName;

        // Without the flag only the files' dates tell which is newer. A missing file counts as the oldest.
        IsStoreA = HasSaved ? Prefs.GetInt(FlagKey) == 0 : File.GetLastWriteTimeUtc(PathB) >= File.GetLastWriteTimeUtc(PathA);
    }

    public string PathA { get; }

    public string PathB { get; }

    public bool HasSaved => Prefs.Has(FlagKey);

    /// <summary>Loading met a file that held something but could not be read or decoded.</summary>
    public bool HasMetDamage => damagedCopies.Count > 0;

    /// <summary>The files that loading found damaged, by the paths under which they are now kept.</summary>
    public IReadOnlyList<string> DamagedCopies => damagedCopies;

    protected string StoreDirectory { get; }

    protected string FlagKey { get; }

    /// <summary>The next write goes to A.</summary>
    protected bool IsStoreA { get; set; }

    /// <summary>The highest place in the order that either copy has had; the next write takes the one after it.</summary>
    protected long LastSequence { get; set; }

    /// <summary>Its own inverse. An ASCII key keeps each character in its block of 128, so the text stays valid.</summary>
    public static string Scramble(string text, string key)
    {
        char[] units = text.ToCharArray();
        for (int i = 0; key.Length > 0 && i < units.Length; i++)
        {
            units[i] ^= key[i % key.Length];
        }

        return new string(units);
    }

    /// <summary>The place in the order that a copy's text carries; none for a copy of an older version.</summary>
    public static long? SequenceOf(string text)
    {
        if (!text.StartsWith(SequenceStart, StringComparison.Ordinal))
        {
            return null;
        }

        var rest = text.AsSpan(SequenceStart.Length);
        int digits = rest.IndexOfAnyExceptInRange('0', '9');
        return digits > 0 && rest[digits] is ',' or '}'
            && long.TryParse(rest[..digits], NumberStyles.None, CultureInfo.InvariantCulture, out long number)
            && number < long.MaxValue
                ? number
                : null;
    }

    /// <summary>What <paramref name="decode"/> makes of the newer file, or failing that of the older one.</summary>
    public T? Load<T>(Func<string, T?> decode) where T : class
    {
        var (a, b) = (Copy.Read(PathA, key), Copy.Read(PathB, key));
        LastSequence = Math.Max(LastSequence, Math.Max(a.Sequence ?? 0, b.Sequence ?? 0));

        // Two numbered copies tell their order themselves; otherwise the flag, or the dates, decide.
        if (a.Sequence is { } inA && b.Sequence is { } inB && inA != inB)
        {
            IsStoreA = inB > inA;
        }

        if (Read(IsStoreA ? b : a, "first", decode) is { } newer)
        {
            return newer;
        }

        var older = Read(IsStoreA ? a : b, "second", decode);
        if (older is not null)
        {
            // The only good copy must not be the next one replaced.
            IsStoreA = !IsStoreA;
        }

        return older;
    }

    /// <summary>The text as the next copy holds it, numbered after every copy before it.</summary>
    protected string Ordered(string text)
    {
        string members = Unordered(text.TrimStart());
        return members.StartsWith('{')
            ? $"{SequenceStart}{LastSequence + 1}{(members.AsSpan(1).TrimStart() is ['}', ..] ? "" : ",")}{members.AsSpan(1)}"
            : text;
    }

    // The text without its number, as older versions wrote it.
    private static string Unordered(string text)
    {
        if (SequenceOf(text) is null)
        {
            return text;
        }

        var rest = text.AsSpan(SequenceStart.Length);
        rest = rest[rest.IndexOfAnyExceptInRange('0', '9')..];
        return "{" + (rest[0] == ',' ? rest[1..] : rest).ToString();
    }

    protected string Scramble(string text) => Scramble(text, key);

    /// <summary>Where a damaged file is kept from now on.</summary>
    protected virtual string SetAside(string path) => path;

    private T? Read<T>(Copy copy, string place, Func<string, T?> decode) where T : class
    {
        if (!copy.Exists)
        {
            StoreHelper.SendStoreMonitor(version, $"{place}_not_exist");
            return null;
        }

        if (copy.Error is { } error)
        {
            StoreHelper.SendStoreMonitor(version, $"read_{place}_fail");
            Log.Error($"[{GetType().Name}] Read {place} data exception, {error}");
        }

        // An object without members would decode, as a new player who then overwrites the other file.
        else if (Unordered(copy.Text!) is "" or "{}")
        {
            return null;
        }
        else if (decode(copy.Text!) is { } content)
        {
            return content;
        }

        damagedCopies.Add(SetAside(copy.Path));
        return null;
    }

    /// <summary>One file of the pair as it was read: its text, or why there is none.</summary>
    private sealed record Copy(string Path, bool Exists, string? Text, Exception? Error)
    {
        public long? Sequence { get; } = Text is null ? null : SequenceOf(Text);

        public static Copy Read(string path, string key)
        {
            // A folder in the copy's place is damage like any other, not a copy that was never written.
            if (!File.Exists(path) && !Directory.Exists(path))
            {
                return new(path, Exists: false, null, null);
            }

            try
            {
                return new(path, Exists: true, Scramble(DataFile.ReadText(path, MostBytes, StrictUtf8), key), null);
            }
            catch (Exception error) when (error is DecoderFallbackException || error.IsFileError())
            {
                return new(path, Exists: true, null, error);
            }
        }
    }
}
