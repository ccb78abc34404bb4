/*
 * Bundles a race round's type, difficulty and two join counts for the contest_create event.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A round of a race began.</summary>
public struct ContestCreate : IAnalyticsBundle
{
    public TypeEnum Type;
    public string? Diff;
    public int LtJoin, PeriodJoin;

    public readonly string Name => "contest_create";

    /// <summary>
    /// Repeated in ContestEnd and ContestReview, so a new race needs adding there too.
    /// </summary>
    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeTalviBalloon = new("talvi_balloon"), TypeTalviRace = new("talvi_race");
    }
}
