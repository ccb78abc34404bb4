namespace Klondike.Game.Platform.Ads;

/// <summary>Passes the start of the kit's ads on to the ad manager.</summary>
public sealed class AdInitListener : IAdInitListener
{
    public void OnSuccess() => AdMgr.OnInitSuccess();

    public void OnError(AdError error) => D.Error("[AdMgr] Init failed, error: {0}", error);
}
