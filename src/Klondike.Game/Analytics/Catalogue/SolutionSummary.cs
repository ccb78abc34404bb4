/*
 * Carries one event's values in plain fields, under the fixed name with which
 * AnalyzeModule.SendEvent opens the transaction before it asks the bundle to fill it.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The coded moves of a finished game.</summary>
public struct SolutionSummary : IAnalyticsBundle
{
    public int Qlayer;
    public string? CardId;
    public GameEndingEnum EndingType;
    public GameTypeEnum GameType;
    public DrawCardEnum DrawCard;
    public string?
        Solution1, Solution2, Solution3, Solution4, Solution5, Solution6, Solution7, Solution8, Solution9, Solution10, GameId,
        CardCode;
    public int MappingId;

    public readonly string Name => "solution_summary";
}
