namespace Klondike.Game.Table.Wand;

/// <summary>The wand's tour over the cards it frees, with input off.</summary>
public sealed class PerformMagicWandMain : BasePerformance<MagicWandMainCmd>
{
    protected override void ForwardStart()
    {
        UIMgr.Inst.SetInputActive(false);
        Root.MagicWandView.Enter(Cmd.CardIds);
    }

    // Watched rather than called back, so that a tour that fails ends too.
    protected override void ForwardTick()
    {
        if (!Root.MagicWandView.IsTouring)
        {
            ForwardDone();
        }
    }

    protected override void OnForwardDone()
    {
        UIMgr.Inst.SetInputActive(true);
        Root.MagicWandView.Exit();
    }
}
