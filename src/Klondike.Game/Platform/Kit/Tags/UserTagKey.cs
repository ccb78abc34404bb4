/*
 * Names the entries that InnerTagData writes into the merged view, and which can be passed to the
 * keyed AddUserTagUpdateListener. The merged view is a plain dictionary, so keys match only in
 * exact letter case. These names differ from the message's member names, which InnerTagData maps
 * to them in its Scalars table.
 */
namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>The keys under which the kit's own tags appear in the merged view.</summary>
public static class UserTagKey
{
    public const string COUNTRY = "country";
    public const string DEVICE_LANGUAGE = "device_language";
    public const string MEDIA_SOURCE = "media_source";
    public const string CAMPAIGN_NAME = "campaign_name";
    public const string CAMPAIGN_ID = "campaign_id";
    public const string AGENCY = "agency";
    public const string LIVING_DAYS = "living_days";
    /// <summary>
    /// Filled with the name of the AdValueTag, such as "high"; the measured number stays in
    /// AdValueData.
    /// </summary>
    public const string AD_VALUE = "ad_value";
    public const string OPTIMIZE_GOAL = "optimize_goal";
    public const string OPTIMIZE_MODEL = "optimize_model";
    public const string OPTIMIZE_GOAL_AF_PUSH_API = "optimize_goal_af_push_api";
    public const string OPTIMIZE_MODEL_AF_PUSH_API = "optimize_model_af_push_api";
    public const string FIRST_APP_VERSION = "first_app_version";
    /// <summary>
    /// Holds the kit's figure as text, not the name of a DeviceRamTag.
    /// </summary>
    public const string DEVICE_RAM = "device_ram";
    public const string DEVICE_RESOLUTION_TYPE = "device_resolution_type";
    public const string DEVICE_CATEGORY = "device_category";
    public const string OS_VERSION = "os_version";
    public const string APP_VERSION = "app_version";
    public const string FIRST_INSTALL_TIME = "first_install_time";
    /// <summary>
    /// Has no row in Scalars, so it shows up only when a map of the message or a local or remote
    /// tag supplies it.
    /// </summary>
    public const string UA_AD_CONTENT_TAG = "ua_ad_content_tag";
    public const string HAS_AD_IDENTIFY = "has_ad_identify";
    public const string DYNAMIC_AD_VALUE = "dynamic_ad_value";
    public const string FIRST_ORVANE_CHANNEL = "first_orvane_channel";
    public const string LAST_ORVANE_CHANNEL = "last_orvane_channel";
    public const string LOW_PERF_DEVICE = "low_perf_device";
    public const string DEVICE_BRAND_NAME = "device_brand_name";
    public const string DEVICE_INTERNAL_CODE = "device_internal_code";
}
