/*
 * Turns the white list's JSON into records: Parse picks the "data" object, ReadEntry reads one
 * event and GetPlatform folds its channel names into one set of flags. A missing or empty list
 * becomes null, and so does a missing or empty "last_modified", so callers test for one kind of
 * absence.
 */
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Analytics.Kit;

/// <summary>An event that may be sent, with its sampling rate and its channels.</summary>
public sealed record AnalyticsEventInfo(string? EventName, int Sample, AnalyticsPlatform Platform);

/// <summary>The kit's white list of events.</summary>
public sealed record AnalyticsControlInfo(List<AnalyticsEventInfo>? WhiteList, string? LastModified)
{
    public static AnalyticsControlInfo Parse(string json)
    {
        var data = KitJson.Read<JObject>(json)["data"] as JObject;
        return new(
            data?["whitelist"] is JArray { Count: > 0 } entries ? [.. entries.Select(ReadEntry)] : null,
            (string?)data?["last_modified"] is { Length: > 0 } modified ? modified : null);
    }

    /// <summary>
    /// Names are combined by OR: "firebase" and "orvane" give both flags, and an unknown name adds
    /// only Default.
    /// </summary>
    public static AnalyticsPlatform GetPlatform(JToken? names) =>
        (names?.Values<string>() ?? []).Aggregate(AnalyticsPlatform.Default, (all, name) => all | name switch
        {
            "firebase" => AnalyticsPlatform.Firebase,
            "facebook" => AnalyticsPlatform.Facebook,
            "appsflyer" => AnalyticsPlatform.AppsFlyer,
            "orvane" => AnalyticsPlatform.Orvane,
            _ => AnalyticsPlatform.Default,
        });

    /// <summary>
    /// An entry without "sample" throws and so fails the whole Parse, whereas a missing
    /// "event_name" gives null.
    /// </summary>
    private static AnalyticsEventInfo ReadEntry(JToken entry) =>
        new((string?)entry["event_name"], (int)entry["sample"]!, GetPlatform(entry["platform"]));
}
