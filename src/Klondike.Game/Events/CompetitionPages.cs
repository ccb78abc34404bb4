namespace Klondike.Game.Events;

/// <summary>What the pages of the race and the balloon race share.</summary>
public static class CompetitionPages
{
    /// <summary>A game started from an event's page over the results ends the flow of those results, and their page.</summary>
    public static void LeaveResult()
    {
        WorkFlowMgr.Inst.Interrupt<GameWinWorkFlow>();
        UIMgr.Inst.ClosePage(ChessHandler.ResultPage);
    }
}
