/*
 * Defines closed sets of tags for ad value, install source and campaign goal, with lookups that
 * turn text into one of the shared instances. Constructors are private, so comparing references is
 * enough to compare tags. Ad value and media source match a whole name through Find, while OptTag
 * looks for its names inside a campaign name. Each OptTag carries its OptCateTag, so the category
 * follows from the goal without a second search.
 */
namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>How much the player's ad views are worth.</summary>
public sealed class AdValueTag : BaseTag
{
    public static readonly AdValueTag UNSET = new(UnsetName), LOW = new("low"), HIGH = new("high"), MEDIUM = new("medium");

    private AdValueTag(string name) : base(name) { }

    /// <summary>
    /// UNSET has to stay first, because Find returns the first element for null or an unknown name.
    /// </summary>
    public static AdValueTag GetAdValueTag(string? name) => Find([UNSET, LOW, HIGH, MEDIUM], name);
}

/// <summary>Where the install came from.</summary>
public sealed class MediaSourceTag : BaseTag
{
    public static readonly MediaSourceTag
        UNSET = new(UnsetName), ORGANIC = new("Organic"), APPLOVIN_INT = new("applovin_int"),
        CHARTBOOSTS2S_INT = new("chartboosts2s_int"), FACEBOOK_ADS = new("facebook ads"),
        GOOGLEADWORDS_INT = new("googleadwords_int"), IRONSOURCE_INT = new("ironsource_int"),
        MINTEGRAL_INT = new("mintegral_int"), MOLOCO_INT = new("moloco_int"), ENGINEADS_INT = new("engineads_int"),
        APPLE_SEARCH_ADS = new("apple search ads");

    /// <summary>
    /// Has to stay below the tag fields: static initialisers run in textual order, and an earlier
    /// array would hold nulls.
    /// </summary>
    private static readonly MediaSourceTag[] All =
    [
        UNSET, ORGANIC, APPLOVIN_INT, CHARTBOOSTS2S_INT, FACEBOOK_ADS, GOOGLEADWORDS_INT, IRONSOURCE_INT, MINTEGRAL_INT,
        MOLOCO_INT, ENGINEADS_INT, APPLE_SEARCH_ADS,
    ];

    private MediaSourceTag(string name) : base(name) { }

    public static MediaSourceTag GetMediaSourceTag(string? mediaSource) => Find(All, mediaSource);
}

/// <summary>The family of goals that a campaign was optimised for.</summary>
public sealed class OptCateTag : BaseTag
{
    public static readonly OptCateTag
        UNSET = new(UnsetName), CPI = new("CPI"), CPE = new("CPE"), ROAS = new("ROAS"), ASA = new("ASA");

    private OptCateTag(string name) : base(name) { }

    public static OptCateTag GetOptCateTag(OptTag tag) => tag.Category;
}

/// <summary>The goal that a campaign was optimised for, found in its name.</summary>
public sealed class OptTag : BaseTag
{
    public static readonly OptTag
        UNSET = new(UnsetName, OptCateTag.UNSET), THREE_POINT_ZERO = new("3.0", OptCateTag.ROAS),
        ARO = new("ARO", OptCateTag.ROAS), ROAS = new("ROAS", OptCateTag.ROAS), VO = new("VO", OptCateTag.ROAS),
        CPI = new("CPI", OptCateTag.CPI), ONE_POINT_ZERO = new("1.0", OptCateTag.CPI), MAI = new("MAI", OptCateTag.CPI),
        TWO_POINT_FIVE = new("2.5", OptCateTag.CPE), CPE = new("CPE", OptCateTag.CPE), CEO = new("CEO", OptCateTag.CPE),
        ASA = new("asa", OptCateTag.ASA), ASM = new("asm", OptCateTag.ASA);

    /// <summary>
    /// The order decides when a campaign name contains several goals: "us_cpi_2.5" gives CPI, since
    /// CPI is tried before 2.5. Like the array above, it must follow the fields it lists.
    /// </summary>
    private static readonly OptTag[] SearchOrder =
        [UNSET, THREE_POINT_ZERO, ARO, ROAS, VO, CPI, ONE_POINT_ZERO, MAI, TWO_POINT_FIVE, CPE, CEO, ASA, ASM];

    private OptTag(string name, OptCateTag category) : base(name) => Category = category;

    internal OptCateTag Category { get; }

    /// <summary>
    /// A null name makes the comparison null rather than true, so nothing matches and UNSET is
    /// returned.
    /// </summary>
    public static OptTag GetOptTag(string? campaignName) =>
        Array.Find(SearchOrder, tag => campaignName?.Contains(tag.Name, StringComparison.OrdinalIgnoreCase) == true) ?? UNSET;
}
