using System.Globalization;
using Newtonsoft.Json;

namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>Which campaign brought the install. Texts that the kit left out are empty.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AfData
{
    public string MediaSource { get; init; } = "";

    public string AfStatus { get; init; } = "";

    public string CampaignId { get; init; } = "";

    public string CampaignName { get; init; } = "";

    public string AdSetId { get; init; } = "";

    public string Agency { get; init; } = "";

    [JsonProperty(Required = Required.Always)]
    public Dictionary<string, string> AllData { get; init; } = [];
}

/// <summary>The parameters of the link that opened the app.</summary>
public sealed record DeepLinkData([JsonProperty("paramsDic")] Dictionary<string, object?>? Params, bool IsDeferred)
{
    public object? GetValue(string key) => Params?.GetValueOrDefault(key);

    public string? GetStringValue(string key) =>
        GetValue(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;
}
