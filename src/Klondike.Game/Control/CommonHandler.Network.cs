namespace Klondike.Game.Control;

public static partial class CommonHandler
{
    /// <summary>Does what needs a connection, or tells the player that there is none.</summary>
    public static void WhenOnline(Action action)
    {
        if (HostSystem.IsInternetReachable)
        {
            action();
        }
        else
        {
            UIMgr.Inst.ShowMessage(new(LangInfo.Key("NetworkcheckTitle"), LangInfo.Key("NetworkcheckText"), IsOnlyYes: true));
        }
    }
}
