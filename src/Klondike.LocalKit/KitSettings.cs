/*
 * Holds the answers that a player's optional JSON file may change. Load reads it through KitFile
 * with unknown keys counted as errors, so one misspelt key makes the whole file give way to the
 * defaults below, with a line in the log.
 */
using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>
/// None comes first and so is the zero value: the ad kinds without an initialiser, Interstitial and
/// Banner, stay at None unless the file says otherwise.
/// </summary>
public enum AdFill
{
    None,
    Fill,

    /// <summary>The ad is said to be ready and then fails to show.</summary>
    Error,
}

public enum PushPermission
{
    Granted,
    Ask,
    Refused,
}

/// <summary>How the kit answers, as the optional kit.json says. See docs/kit.md.</summary>
public sealed class KitSettings
{
    public const string FileName = "kit.json";

    /// <summary>The file's entries are laid over these.</summary>
    public Dictionary<string, object?> Experiments { get; } = new() { ["DailyReward"] = 1, ["RookieTutorial"] = 1 };

    public List<string> FlowDomain { get; } = [];

    public Dictionary<string, string> RemoteTags { get; } = [];

    public string? Country { get; set; }

    public string? Language { get; set; }

    public string MediaSource { get; set; } = "Organic";

    public string Campaign { get; set; } = "";

    public string AdName { get; set; } = "";

    public AdFill Rewarded { get; set; } = AdFill.Fill;

    public AdFill Interstitial { get; set; }

    public AdFill Banner { get; set; }

    public bool AdsFailToStart { get; set; }

    /// <summary>
    /// NaN and the infinities are refused with a JsonException, the kind that KitFile catches, so
    /// such a value costs the whole file and not just this entry.
    /// </summary>
    public double Ecpm { get; set => field = double.IsFinite(value) ? value : throw new JsonException("ecpm is not a number."); }

    public bool ConsentRequired { get; set; }

    public PushPermission Permission { get; set; }

    public int ApiLevel { get; set; } = 33;

    public bool CrashReporting { get; set; } = true;

    public bool Reachable { get; set; } = true;

    public string ContentServer { get; set; } = "";

    public string StoreUrl { get; set; } = "";

    internal static KitSettings Load() => KitFile.Read<KitSettings>(FileName, MissingMemberHandling.Error);
}
