using System.Text;

namespace Klondike.Game.Core.Saving;

/// <summary>Two scrambled files written in turn, and a preference that says which of them was written last.</summary>
public abstract class StoreFile
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string version;
    private readonly string key;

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
    public bool HasMetDamage { get; private set; }

    protected string StoreDirectory { get; }

    protected string FlagKey { get; }

    /// <summary>The next write goes to A.</summary>
    protected bool IsStoreA { get; set; }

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

    /// <summary>What <paramref name="decode"/> makes of the newer file, or failing that of the older one.</summary>
    public T? Load<T>(Func<string, T?> decode) where T : class
    {
        if (Read(IsStoreA ? PathB : PathA, "first", decode) is { } newer)
        {
            return newer;
        }

        var older = Read(IsStoreA ? PathA : PathB, "second", decode);
        if (older is not null)
        {
            // The only good copy must not be the next one replaced.
            IsStoreA = !IsStoreA;
        }

        return older;
    }

    protected string Scramble(string text) => Scramble(text, key);

    protected virtual void OnDamaged(string path) { }

    private T? Read<T>(string path, string place, Func<string, T?> decode) where T : class
    {
        if (!File.Exists(path))
        {
            StoreHelper.SendStoreMonitor(version, $"{place}_not_exist");
            return null;
        }

        try
        {
            string text = Scramble(File.ReadAllText(path, StrictUtf8));

            // An object without members would decode, as a new player who then overwrites the other file.
            if (text is "" or "{}")
            {
                return null;
            }

            if (decode(text) is { } content)
            {
                return content;
            }
        }
        catch (Exception error) when (error is DecoderFallbackException || error.IsFileError())
        {
            StoreHelper.SendStoreMonitor(version, $"read_{place}_fail");
            Log.Error($"[{GetType().Name}] Read {place} data exception, {error}");
        }

        HasMetDamage = true;
        OnDamaged(path);
        return null;
    }
}
