namespace Klondike.Game.Home.Recovery;

/// <summary>Offers an accepted record, at launch or after a win. It is offered once, whatever the player decides.</summary>
public sealed class DataRecoverWork : Work
{
    public override bool CanWork() => DataRecoverMgr.Inst.NeedRecover();

    public override void DoWork()
    {
        DataRecoverMgr.Inst.MarkHasRecover();
        Show(UIType.DataRecover, new CallbackUiInfo("homepage_scr", Finish));
    }
}
