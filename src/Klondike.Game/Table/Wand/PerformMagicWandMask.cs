namespace Klondike.Game.Table.Wand;

/// <summary>The moment in which the freed cards shine on the darkened table, before they go to their places.</summary>
public sealed class PerformMagicWandMask : BasePerformance
{
    private const float DarkenTime = 0.25f;
    private const float EndTime = 1.3f;

    private bool hasShowMask;

    protected override void ForwardStart()
    {
        hasShowMask = false;
        UIMgr.Inst.SetInputActive(false);
    }

    protected override void ForwardTick()
    {
        if (Elapsed >= DarkenTime && !hasShowMask)
        {
            hasShowMask = true;
            Root.MagicWandView.EnterMask();
        }

        if (Elapsed >= EndTime)
        {
            ForwardDone();
        }
    }

    protected override void OnForwardDone()
    {
        UIMgr.Inst.SetInputActive(true);
        Root.MagicWandView.ExitMask(isScaleCards: true);
    }
}
