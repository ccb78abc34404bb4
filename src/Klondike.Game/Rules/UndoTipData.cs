/*
 * After a draw, TryShowUndoTip compares the card now on top of the waste with the one on top
 * before, and queues a tip when only the older one has a target. The flag hasShowUndoTip then
 * waits for the player's answer, and anything but an undo counts as a refusal.
 */
namespace Klondike.Game.Rules;

/// <summary>Suggests undoing a draw that covered a playable card, until the player has ignored it too often.</summary>
public sealed class UndoTipData(ChessDataMgr root)
{
    private const int RefusalsPerGame = 3;
    private const int RefusalsPerLaunch = 10;

    private int sessionRefuseUndoCount;
    private int gameRefuseUndoCount;
    private bool hasShowUndoTip;

    public void Load() => Cleanup();

    /// <summary>
    /// The launch count is left alone, as it must outlast single games.
    /// </summary>
    public void Cleanup() => (hasShowUndoTip, gameRefuseUndoCount) = (false, 0);

    public bool IsUnlock() => StoreRoot.Inst.Settings.IsUndoTip;

    public bool HasReachRefuseUndoLimit() =>
        IsUnlock() && (sessionRefuseUndoCount >= RefusalsPerLaunch || gameRefuseUndoCount >= RefusalsPerGame);

    public void TryShowUndoTip(int drawnCount)
    {
        var waste = root.HideData.Waste;
        // A waste no larger than the draw had no card on top before it.
        if (!IsUnlock() || HasReachRefuseUndoLimit() || waste.Count <= drawnCount || root.CheckNextTarget(waste[^1]) is not null)
        {
            return;
        }

        // With 3 drawn and 8 in the waste, this is waste[^4], at index 4.
        var covered = waste[^(drawnCount + 1)];
        if (root.CheckNextTarget(covered) is not null)
        {
            root.CmdData.AddCmd(CmdFactory.Create<UndoTipCmd>(CardOperateType.Manual, root, covered.Index), isSupportUndo: false);
            hasShowUndoTip = true;
        }
    }

    /// <summary>The player took the suggestion.</summary>
    public void MarkFinishShowUndoTip() => hasShowUndoTip &= !IsUnlock();

    /// <summary>The player did something other than undo.</summary>
    public void TryAddRefuseUndoCount()
    {
        if (IsUnlock() && hasShowUndoTip)
        {
            sessionRefuseUndoCount++;
            gameRefuseUndoCount++;
            hasShowUndoTip = false;
        }
    }
}
