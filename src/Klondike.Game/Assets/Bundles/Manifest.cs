using System.Text;
using Newtonsoft.Json;

namespace Klondike.Game.Assets.Bundles;

/// <summary>One bundle: a zip file whose entries are named by their asset paths.</summary>
public sealed class BundleInfo
{
    public string BundleName { get; set; } = "";

    public int Size { get; set; }

    public string Hash { get; set; } = "";

    /// <summary>Never shipped with the game.</summary>
    public bool IsRemoteOnly { get; set; }

    /// <summary>Fetched only when the game asks for it.</summary>
    public bool IsManualOnly { get; set; }

    public List<string> Dependencies { get; set; } = [];

    public List<string> Addressables { get; set; } = [];
}

/// <summary>The list of the bundles of one set.</summary>
public sealed class Manifest
{
    public string BundleVersion { get; set; } = "";

    /// <summary>A newer set has a higher code.</summary>
    public int BundleCode { get; set; }

    public string MinAppVersion { get; set; } = "";

    public List<BundleInfo> BundleInfos { get; set; } = [];

    /// <exception cref="JsonException">The text is not a manifest that is safe to use.</exception>
    public static Manifest Parse(byte[] file)
    {
        var settings = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        var manifest = JsonConvert.DeserializeObject<Manifest>(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'), settings);
        if (manifest is null || !Version.TryParse(manifest.BundleVersion, out _) || !Version.TryParse(manifest.MinAppVersion, out _))
        {
            throw new JsonException("The versions are missing or malformed.");
        }

        // A name is joined to a folder and to an address, so it must not be able to leave either.
        bool isSound = manifest.BundleInfos.All(info =>
            info is { Size: >= 0 } && info.Dependencies.Append(info.BundleName).All(IsPlainName) && !info.Addressables.Contains(null!));
        return isSound ? manifest : throw new JsonException("A bundle is malformed, or its name is not a plain file name.");
    }

    /// <summary>Whether this set may take the place of <paramref name="source"/>.</summary>
    public bool CanReplace(Manifest source) =>
        BundleCode >= source.BundleCode &&
        Version.Parse(BundleVersion) == Version.Parse(source.BundleVersion) &&
        Version.Parse(BuildSettings.Version) >= Version.Parse(MinAppVersion);

    private static bool IsPlainName(string? name) =>
        name is { Length: > 0 and < 200 } && name[0] != '.' && !name.EndsWith(".json", StringComparison.OrdinalIgnoreCase) &&
        name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');
}
