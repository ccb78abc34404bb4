namespace Klondike.Game.Table.Performance;

/// <summary>Keeps the buff's gift box open until the last of its suits has flown.</summary>
public sealed class PerformValmereBuffMain : BasePerformance<ValmereBuffMainCmd>
{
    private const float FlightsSeconds = 1.4f;

    protected override void ForwardStart() => UIMgr.Inst.OpenPage(UIType.ValmereBuffStart, Cmd.Level);

    protected override void ForwardTick()
    {
        if (Elapsed >= PerformValmereBuffFly.OpenSeconds + ((Cmd.Level - 1) * PerformValmereBuffFly.Stagger) + FlightsSeconds)
        {
            ForwardDone();
        }
    }

    protected override void OnForwardDone()
    {
        UIMgr.Inst.ClosePage(UIType.ValmereBuffStart);
        Messager.Dispatch(MessageCmd.OnValmereBuffAnimFinish);
    }
}
