/*
 * Bundles a race round's result for the contest_end event, adding the rank and the ending to the
 * fields that ContestCreate carries.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A round of a race ended.</summary>
public struct ContestEnd : IAnalyticsBundle
{
    public TypeEnum Type;
    public int Rank, LtJoin, PeriodJoin;
    public EndingTypeEnum EndingType;
    public string? Diff;

    public readonly string Name => "contest_end";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeTalviBalloon = new("talvi_balloon"), TypeTalviRace = new("talvi_race");
    }

    /// <summary>
    /// Tells only how the round closed, by its own end or by time; the player's result is in Rank.
    /// </summary>
    public readonly record struct EndingTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly EndingTypeEnum EndingTypeContestEnd = new("contest_end"), EndingTypeTimePass = new("time_pass");
    }
}
