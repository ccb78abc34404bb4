namespace Klondike.Game.Home.Settings;

/// <summary>Shows the number of the help desk's unread replies, on the top right corner of its parent.</summary>
public sealed class SettingsRedDot : Node
{
    private readonly Badge dot = new Badge(Tone.Red).Hidden();
    private int helpCenterCount;

    public SettingsRedDot() => this.Sized(0).With(dot).Floating().From(Anchor.TopRight, -12, -12);

    public void Enter()
    {
        HelpCenterMgr.Inst.HasMissingReplay(Refresh);
        HelpCenterMgr.Inst.AddMessageListener(Refresh);
    }

    public void Exit()
    {
        helpCenterCount = 0;
        HelpCenterMgr.Inst.RemoveMessageListener(Refresh);
    }

    public void HideRedDot() => dot.Active = false;

    public int GetSettingsRedDotCount() => helpCenterCount;

    private void Refresh(int count) => dot.Show(helpCenterCount = count);
}
