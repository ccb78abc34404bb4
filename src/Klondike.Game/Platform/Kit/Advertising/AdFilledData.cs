/*
 * Turns the kit's JSON about ads into records. AdImpressionData.From does the reading for a shown
 * ad and also for the ad nested in an AdUnitInfo, so both meet the same demands: texts may be
 * missing, but platform and eCPM may not.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>One filled ad. Texts that the kit left out are empty.</summary>
public record AdFilledData
{
    public string PlacementId { get; init; } = "";

    public string Position { get; init; } = "";

    public string AdUnitId { get; init; } = "";

    public string AdType { get; init; } = "";

    public string SecondaryNetwork { get; init; } = "";

    public string SecondaryAdUnitId { get; init; } = "";

    /// <summary>
    /// This default stands only for a record made without JSON, as when a placement has no ad.
    /// </summary>
    public AdPlatform Platform { get; init; } = AdPlatform.UNKNOWN;

    public double Ecpm { get; init; }
}

/// <summary>An ad that was shown, as the kit reports it.</summary>
public sealed record AdImpressionData : AdFilledData
{
    public static AdImpressionData FromJson(string json) => From(KitJson.Read<JObject>(json));

    /// <summary>
    /// The keys are the property names, so renaming a property changes what is read. A missing
    /// platform, or an eCPM that is missing, NaN or infinite, throws a JsonException instead of
    /// passing as zero revenue.
    /// </summary>
    internal static AdImpressionData From(JObject json) => new()
    {
        PlacementId = json.GetString(nameof(PlacementId)),
        Position = json.GetString(nameof(Position)),
        AdUnitId = json.GetString(nameof(AdUnitId)),
        AdType = json.GetString(nameof(AdType)),
        SecondaryNetwork = json.GetString(nameof(SecondaryNetwork)),
        SecondaryAdUnitId = json.GetString(nameof(SecondaryAdUnitId)),
        Platform = AdPlatform.FromName((string?)json[nameof(Platform)] ?? throw new JsonException("The ad has no platform.")),
        Ecpm = (double?)json[nameof(Ecpm)] is { } ecpm && double.IsFinite(ecpm)
            ? ecpm
            : throw new JsonException("The ad has no eCPM."),
    };
}

/// <summary>Whether a placement has an ad, and which.</summary>
public sealed record AdUnitInfo(bool IsValid, AdFilledData AdFilledData)
{
    /// <summary>
    /// Without a filled ad the record holds empty texts, the UNKNOWN platform and an eCPM of 0, so
    /// callers need no null check. An ad that is present but lacks its platform or eCPM throws,
    /// whatever IsValid says.
    /// </summary>
    internal static AdUnitInfo From(JObject? json) => new(
        json.GetBool(nameof(IsValid)),
        json.GetJObject(nameof(AdFilledData)) is { } filled ? AdImpressionData.From(filled) : new AdFilledData());
}
