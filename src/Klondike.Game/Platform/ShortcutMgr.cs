namespace Klondike.Game.Platform;

/// <summary>Receives the home-screen shortcuts, of which one leads to the help centre.</summary>
public sealed class ShortcutMgr : Singleton<ShortcutMgr>
{
    private const string Support = "ShortcutSupport";

    private ShortcutMgr()
    {
        NativeBridge.Listen(nameof(Launcher), "OnShortcutReceivedOnInit", id => NeedOpenSupport |= id == Support);
        NativeBridge.Listen(nameof(Launcher), "OnShortcutReceived", OnShortcutReceived);
    }

    /// <summary>The help centre was asked for while the game was still starting.</summary>
    public bool NeedOpenSupport { get; set; }

    public static ShortcutMgr Create() => new();

    public void OpenSupport()
    {
        if (HostSystem.IsInternetReachable)
        {
            HelpCenterMgr.Inst.OpenHelperCenter();
        }
        else
        {
            NoticeMessage.Show("NetworkcheckTitle", "NetworkcheckText");
        }
    }

    private void OnShortcutReceived(string id)
    {
        if (id == Support)
        {
            OpenSupport();
        }
    }
}
