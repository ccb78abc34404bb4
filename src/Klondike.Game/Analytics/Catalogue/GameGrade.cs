/*
 * Reports the grade an event gave, as free text, with the event in `type` and a count of wins in
 * `game_win`.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>How an event graded the player.</summary>
public struct GameGrade : IAnalyticsBundle
{
    public TypeEnum Type;
    public string? Grade;
    public int GameWin;

    public readonly string Name => "game_grade";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeTreatContest = new("treat_contest");
    }
}
