namespace Klondike.Game.Platform;

public enum EATTStatus
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    IOSVersionUnder14 = 100,
}

/// <summary>The app-tracking consent. Only another platform asks for it, so here it always stands as given.</summary>
public sealed class AdTrackerMgr : Singleton<AdTrackerMgr>
{
    public static AdTrackerMgr Create() => new();

    public EATTStatus GetStatus() => EATTStatus.Authorized;

    public void SendUserRecord() => AnalyzeMgr.SendUserRecord(GetStatus());
}
