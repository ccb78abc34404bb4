namespace Klondike.Game.Events;

/// <summary>The wins and play days that unlock an event, normally and under the experiment that spreads the events out.</summary>
public readonly record struct UnlockRule(int Wins, int SpreadWins, int SpreadPlayDays)
{
    public int Count => AbTestMgr.Inst.EventAdjustV3 ? SpreadWins : Wins;

    public int PlayDays => AbTestMgr.Inst.EventAdjustV3 ? SpreadPlayDays : 0;

    public bool HasPlayDays => EnvDataMgr.Inst.PlayDays >= PlayDays;

    public bool IsMet => Contains.WinCount >= Count && HasPlayDays;
}
