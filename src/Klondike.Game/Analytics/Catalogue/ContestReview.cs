/*
 * Bundles the outcome shown to the player for the contest_review event, with type, rank, join
 * counts and ending but no difficulty.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The player saw how a competition turned out.</summary>
public struct ContestReview : IAnalyticsBundle
{
    public TypeEnum Type;
    public int Rank, LtJoin, PeriodJoin;
    public EndingTypeEnum EndingType;

    public readonly string Name => "contest_review";

    /// <summary>
    /// Also covers treat_contest, which the create and end events do not list.
    /// </summary>
    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum
            TypeTalviBalloon = new("talvi_balloon"), TypeTalviRace = new("talvi_race"), TypeTreatContest = new("treat_contest");
    }

    /// <summary>
    /// Unlike ContestEnd's endings, these tell winning from failing, and "none" is a listed value,
    /// distinct from an unset field's null.
    /// </summary>
    public readonly record struct EndingTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly EndingTypeEnum
            EndingTypeFail = new("fail"), EndingTypeNone = new("none"), EndingTypeTimePass = new("time_pass"),
            EndingTypeWin = new("win");
    }
}
