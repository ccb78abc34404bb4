/*
 * Records the first visit to the daily challenge, deck or journey home, whether a guide led there,
 * and the number of wins so far.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>How a home view was first reached.</summary>
public struct NewFirstRecord : IAnalyticsBundle
{
    /// <summary>
    /// Holds the view that was reached, not a gesture as in `NewFirstAction`, and comes before
    /// `type` here.
    /// </summary>
    public ActEnum Act;
    public TypeEnum Type;
    public int GameWin;

    public readonly string Name => "new_first_record";

    public readonly record struct ActEnum(string? Value) : IValueList<string?>
    {
        public static readonly ActEnum
            ActDcHome = new("dc_home"), ActDeckHome = new("deck_home"), ActJourneyHome = new("journey_home");
    }

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// `passive` is the counterpart of `guide`.
        /// </summary>
        public static readonly TypeEnum TypeGuide = new("guide"), TypePassive = new("passive");
    }
}
