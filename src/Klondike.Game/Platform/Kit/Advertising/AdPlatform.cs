/*
 * Maps a network's wire name to a shared AdPlatform from a fixed table. FromName ignores case, so
 * "AdMob" finds the "admob" entry, and a name outside the table gives UNKNOWN.
 */
namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>The network that filled an ad, by its name on the wire.</summary>
public sealed record AdPlatform
{
    public static readonly AdPlatform UNKNOWN = new("unknown");

    /// <summary>
    /// Names must differ by more than case: ToDictionary throws on a duplicate key, which would
    /// make the type fail to initialize.
    /// </summary>
    private static readonly Dictionary<string, AdPlatform> Known = new[]
    {
        "admob", "admobmediation", "facebook", "engineads", "applovin", "max", "vungle", "adcolony", "chartboost",
        "ironsource", "gdtad", "buad", "pangle", "mopub", "smaato", "criteo", "fyber", "bidderdesk", "inmobi", "amazon",
        "mintegral", "tapjoy", "yandex", "sigmob", "kuaishou", "pubmatic", "orvane", "bidmachine", "oppo", "maio", "topon",
        "nend", "abuad", "aps", "mytarget",
    }.ToDictionary(name => name, name => new AdPlatform(name), StringComparer.OrdinalIgnoreCase);

    private AdPlatform(string name) => Name = name;

    public string Name { get; }

    public static AdPlatform FromName(string name) => Known.GetValueOrDefault(name, UNKNOWN);

    public override string ToString() => Name;
}
