/*
 * Turns the kit's tag message into typed tags, plain texts and loose map entries, and serves them
 * as one sequence or through Has. UserTagData builds a new instance for each message instead of
 * changing the old one, so the content is fixed after construction. The sequence yields typed tags
 * first, then the scalars, then the map entries, and its reader lets later entries win. Has works
 * from the typed data and the scalars alone, so a map entry that overrides "country" in the merged
 * view does not change what Has answers.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Klondike.Game.Platform.Kit.Tags.UserTagKey;

namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>The tags that the kit works out itself, as its last message gave them.</summary>
public sealed class InnerTagData
{
    /// <summary>The plain members: key in the merged view, key in the message, value when absent.</summary>
    private static readonly (string Key, string Member, string Absent)[] Scalars =
    [
        (COUNTRY, "country", ""),
        (DEVICE_LANGUAGE, "deviceLanguage", ""),
        (DEVICE_RAM, "deviceRam", "0"),
        (FIRST_APP_VERSION, "firstAppVersion", ""),
        (FIRST_INSTALL_TIME, "firstInstallTime", "0"),
        (OPTIMIZE_GOAL, "optimizeGoal", ""),
        (OPTIMIZE_MODEL, "optimizeModel", ""),
        (OPTIMIZE_GOAL_AF_PUSH_API, "afPushApiOptimizeGoal", ""),
        (OPTIMIZE_MODEL_AF_PUSH_API, "afPushApiOptimizeModel", ""),
        (LIVING_DAYS, "livingDays", "0"),
        (OS_VERSION, "osVersion", ""),
        (APP_VERSION, "appVersion", ""),
        (MEDIA_SOURCE, "mediaSource", ""),
        (CAMPAIGN_ID, "campaignId", ""),
        (CAMPAIGN_NAME, "campaignName", ""),
        (AGENCY, "agency", ""),
        (HAS_AD_IDENTIFY, "hasAdIdentify", ""),
        (DYNAMIC_AD_VALUE, "dynamicAdValue", "0"),
        (FIRST_ORVANE_CHANNEL, "firstOrvaneChannel", ""),
        (LAST_ORVANE_CHANNEL, "lastOrvaneChannel", ""),
        (LOW_PERF_DEVICE, "lowPerfDevice", ""),
        (DEVICE_BRAND_NAME, "deviceBrandName", ""),
        (DEVICE_INTERNAL_CODE, "deviceInternalCode", ""),
    ];

    /// <summary>
    /// Order matters: entries are joined in this order, so for a key found in several maps the one
    /// from afPushApiData wins in the merged view.
    /// </summary>
    private static readonly string[] Maps =
        ["moFlowDomainData", "pmFlowDomainData", "uaAdTagData", "afPushApiUaAdTagData", "afPushApiData"];

    /// <summary>
    /// Filled with the absent values so that the properties can index it before any message has
    /// come; every key they use needs a row in Scalars.
    /// </summary>
    private readonly Dictionary<string, string> scalars = Scalars.ToDictionary(row => row.Key, row => row.Absent);
    private readonly List<KeyValuePair<string, string>> mapEntries = [];

    /// <summary>
    /// The state before the first message: the typed tags are UNSET and the scalars hold their
    /// absent values.
    /// </summary>
    public InnerTagData() { }

    /// <summary>
    /// Throws when a required object is missing. UserTagData assigns the result only after this
    /// returns, so a failure leaves its previous data in place.
    /// </summary>
    internal InnerTagData(JObject json)
    {
        JObject Required(string key) => json.GetJObject(key) ?? throw new JsonException($"The user tags lack {key}.");

        var (ad, screen, kind) = (Required("adValueData"), Required("deviceResolutionData"), Required("deviceCategoryData"));
        // An unknown name becomes UNSET while the measured value is still kept; a missing or null
        // value counts as 0.
        AdValueData = new(AdValueTag.GetAdValueTag(ad.GetString("name")), (double?)ad["value"] ?? 0);
        DeviceResolutionData = new(DeviceResolutionTag.GetDeviceResolutionTag(screen.GetString("name")), screen.GetInt("value"));
        DeviceCategoryData = new(DeviceCategoryTag.GetDeviceCategoryTag(kind.GetString("name")), kind.GetString("value"));
        // Renames as it reads: the message's "livingDays" is stored under "living_days", and "0"
        // is passed as the fallback for it.
        scalars = Scalars.ToDictionary(row => row.Key, row => json.GetString(row.Member, row.Absent));
        // Kept as a list of pairs, not a dictionary, so a key that occurs in several maps does not
        // throw here; the duplicates are resolved when the merged view is built.
        mapEntries = [.. Maps.SelectMany(map => Required(map).ToObject<Dictionary<string, string>>()!)];
    }

    public BaseTagData<AdValueTag, double> AdValueData { get; } = new(AdValueTag.UNSET, 0);

    public BaseTagData<DeviceResolutionTag, int> DeviceResolutionData { get; } = new(DeviceResolutionTag.UNSET, 0);

    public BaseTagData<DeviceCategoryTag, string> DeviceCategoryData { get; } = new(DeviceCategoryTag.UNSET, "");

    public string Country => scalars[COUNTRY];

    public string MediaSource => scalars[MEDIA_SOURCE];

    public string CampaignName => scalars[CAMPAIGN_NAME];

    /// <summary>
    /// Invariant culture reads "5.6" as 5.6 on every device, which Has then places in the 4-6GB
    /// range. Text that is not a number gives 0.
    /// </summary>
    public double DeviceRam => double.TryParse(scalars[DEVICE_RAM], CultureInfo.InvariantCulture, out double ram) ? ram : 0;

    /// <summary>Every entry in order; a later one overrides an earlier one of the same key.</summary>
    public IEnumerable<KeyValuePair<string, string>> GetAllTagData() =>
    [
        new(AD_VALUE, AdValueData.Tag.Name),
        new(DEVICE_RESOLUTION_TYPE, DeviceResolutionData.Tag.Name),
        new(DEVICE_CATEGORY, DeviceCategoryData.Tag.Name),
        .. scalars,
        .. mapEntries,
    ];

    /// <summary>Whether the tag is the player's own in its class.</summary>
    public bool Has(BaseTag? tag) => tag is not null && tag == tag switch
    {
        CountryTag => CountryTag.GetCountryTag(Country),
        MediaSourceTag => MediaSourceTag.GetMediaSourceTag(MediaSource),
        OptTag => OptTag.GetOptTag(CampaignName),
        OptCateTag => OptCateTag.GetOptCateTag(OptTag.GetOptTag(CampaignName)),
        DeviceRamTag => DeviceRamTag.GetDeviceRamTag(DeviceRam),
        AdValueTag => AdValueData.Tag,
        DeviceResolutionTag => DeviceResolutionData.Tag,
        DeviceCategoryTag => DeviceCategoryData.Tag,
        _ => (BaseTag?)null,
    };
}
