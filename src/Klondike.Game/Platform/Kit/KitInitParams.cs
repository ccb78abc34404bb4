/*
 * Holds the settings the kit starts with and writes them as the JSON of the native "initialize"
 * call. Two settings cross in another form: the platform switch as a yes or no for Android, and
 * the first open time as milliseconds. JsonProperty brings the private members that carry these
 * forms into the JSON, while JsonIgnore keeps their sources and the callbacks out.
 */
using Newtonsoft.Json;

namespace Klondike.Game.Platform.Kit;

[Flags]
public enum OSPlatform
{
    None = 0,
    Android = 1,
    IOS = 2,
    All = Android | IOS,
}

/// <summary>What the kit is started with. The listeners stay on this side of the bridge.</summary>
public sealed class KitInitParams
{
    public string? ProductionId { get; set; }

    public bool IsDebug { get; set; }

    public bool IsShowLog { get; set; }

    public bool IsUpdateByAccountId { get; set; }

    public bool IsPemraChannelRule { get; set; }

    public string[]? FilterGroupKeyList { get; set; }

    public long AdAlgorithmTimeOut { get; set; }

    public string? AppStoreId { get; set; }

    public string? AppStoreURL { get; set; }

    public Dictionary<string, string>? VariableTags { get; set; }

    public Dictionary<string, List<string>>? VariableListTags { get; set; }

    public Dictionary<string, string>? FixedTags { get; set; }

    public Dictionary<string, List<string>>? FixedListTags { get; set; }

    [JsonIgnore]
    public OSPlatform SwitchAdConfigOnPlatform { get; set; }

    [JsonIgnore]
    public DateTime FirstOpenTime
    {
        get;
        // Sets the date and its milliseconds together, so the two agree; if it is never set, 0 is
        // sent.
        set => (field, FirstOpenTimeLong) = (value, GetTimeMilliseconds(value));
    }

    [JsonIgnore]
    public IAdInitListener? AdInitListener { get; set; }

    [JsonIgnore]
    public IABTestInitListener? ABTestInitListener { get; set; }

    [JsonIgnore]
    public Action<Dictionary<string, string>>? OnPushClick { get; set; }

    [JsonIgnore]
    public Action<UserTagData>? UserTagInitListener { get; set; }

    /// <summary>
    /// True for Android and All, false for IOS and None.
    /// </summary>
    [JsonProperty]
    private bool IsSwitchAdConfig => SwitchAdConfigOnPlatform.HasFlag(OSPlatform.Android);

    /// <summary>
    /// The explicit key is needed, since camel case would otherwise give "firstOpenTimeLong".
    /// </summary>
    [JsonProperty("firstOpenTime")]
    private long FirstOpenTimeLong { get; set; }

    /// <summary>
    /// Times not marked as UTC are converted first. The integer division drops parts of a
    /// millisecond; 1.5 seconds after the epoch gives 1500.
    /// </summary>
    public static long GetTimeMilliseconds(DateTime time) =>
        ((time.Kind == DateTimeKind.Utc ? time : Clock.ToUtc(time)) - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public string ToJson() => KitJson.Write(this);
}
