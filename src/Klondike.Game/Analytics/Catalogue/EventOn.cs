/*
 * Reports the opening of an event's page, with `type` as its one parameter.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>An event's page was opened.</summary>
public struct EventOn : IAnalyticsBundle
{
    public TypeEnum Type;

    public readonly string Name => "event_on";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// This list is separate from `EventMonitor.TypeEnum`: it adds `adventure`, `balloon` and
        /// `race`, and has one `task` for both task lists. The two types do not convert into each
        /// other.
        /// </summary>
        public static readonly TypeEnum
            TypeAdventure = new("adventure"), TypeBalloon = new("balloon"), TypeFestival = new("festival"),
            TypeGarden = new("garden"), TypeMonopoly = new("monopoly"), TypeRace = new("race"),
            TypeValmerebuff = new("valmerebuff"), TypeTask = new("task"), TypeTreat = new("treat"), TypeWord = new("word");
    }
}
