namespace Klondike.Game.Table.Hud;

/// <summary>The experiment that gives the in-game page its five-button bar.</summary>
public static class HudLayout
{
    public static bool IsClassicTest => AbTestMgr.Inst.ClassicTalviTestV4 != 0 || AbTestMgr.Inst.IsClassicTestByPlan;

    /// <summary>The groups whose undo is free, and who are therefore given wands alone.</summary>
    public static bool IsClassicPropVariant => PropHandler.IsFree(PropType.Undo);
}
