/*
 * Sends ad requests to the kit's native class by placement id and brings the results back into C#.
 * Commands are plain calls, while questions such as IsValid also send a receiver name and a
 * numeric id, and their answer comes later as a message that NativeBridge hands out. Each
 * placement has one EventCallback, made on first need and kept in receivers. The results of the
 * start and the impressions go to one shared receiver instead. Init registers handlers but starts
 * nothing; OrvaneKit.Init makes the native start call after it.
 */
using System.Globalization;

namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>
/// The value crosses the bridge as a number, BOTTOM as 0 and TOP as 1, so the order of the members
/// matters.
/// </summary>
public enum BannerPosition
{
    BOTTOM,
    TOP,
}

/// <summary>The heights a banner can be asked for.</summary>
public static class BannerSize
{
    public const int STANDARD = 60;
}

/// <summary>The kit's ad operations, by placement.</summary>
public sealed class AdModule
{
    private const string SharedReceiver = "EventCallback_Listener";
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.module.AdModuleBridge");

    private readonly Dictionary<string, EventCallback> receivers = [];

    public void Init(KitInitParams initParams)
    {
        // The listener is read once here, so one set on initParams later is not heard.
        var listener = initParams.AdInitListener;
        NativeBridge.Listen(SharedReceiver, "OnInitSuccess", _ => listener?.OnSuccess());
        NativeBridge.Listen(SharedReceiver, "OnInitError", payload => listener?.OnError(ParseInitError(payload)));
    }

    public string CreateAdShowId() => Rng.Guid().ToString();

    /// <summary>Without a listener the placement's receiver is removed.</summary>
    public void SetADListener(string placementId, IADListener? listener)
    {
        if (listener is not null)
        {
            var receiver = ReceiverOf(placementId);
            receiver.Listener = listener;
            Bridge.Call("setADListener", placementId, receiver.Name);
        }
        else if (receivers.Remove(placementId, out var receiver))
        {
            // Questions still waiting on this receiver go with it. The next call that needs the
            // placement builds a fresh EventCallback.
            NativeBridge.StopListening(receiver.Name);
        }
    }

    public void SetAdImpressionListener(Action<AdImpressionData> listener)
    {
        NativeBridge.Listen(SharedReceiver, "OnAdImpression", payload => listener(AdImpressionData.FromJson(payload)));
        Bridge.Call("setAdImpressionListener", SharedReceiver);
    }

    public void Load(string placementId) => Bridge.Call("load", placementId);

    public void SetBannerSize(string placementId, int bannerSize) => Bridge.Call("setBannerSize", placementId, bannerSize);

    /// <summary>
    /// The answer must arrive as a float; no bridge or a value of another type reads as 0.
    /// </summary>
    public float GetBannerSizePixel(string placementId) => Bridge.Call<float>("getBannerHeightPixel", placementId);

    public float GetBannerOffsetPixel(string placementId) => Bridge.Call<float>("getBannerOffsetPixel", placementId);

    public void SetMuteAd(bool mute) => Bridge.Call("setMuteAd", mute);

    public void IsValid(string placementId, string positionId, Action<bool>? callback)
    {
        var receiver = ReceiverOf(placementId);
        // Ask stores the callback and yields its id while the arguments are evaluated, so the
        // question is on record before the native call starts.
        Bridge.Call("isValid", placementId, positionId, receiver.Name, receiver.IsValid.Ask(callback));
    }

    public void GetValidAdInfo(string placementId, string positionId, Action<AdUnitInfo>? callback)
    {
        var receiver = ReceiverOf(placementId);
        Bridge.Call("getValidAdInfo", placementId, positionId, receiver.Name, receiver.ValidAdInfo.Ask(callback));
    }

    public void IsReady(string placementId, string positionId, string adShowId, Action<bool>? callback)
    {
        var receiver = ReceiverOf(placementId);
        Bridge.Call("isReady", placementId, positionId, adShowId, receiver.Name, receiver.IsReady.Ask(callback));
    }

    public void Show(string placementId, string positionId, string adShowId) =>
        Bridge.Call("show", placementId, positionId, adShowId);

    /// <summary>
    /// The native method takes position and offset before positionId, unlike the parameters here.
    /// </summary>
    public void ShowBannerAD(
        string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea, string bgColor) =>
        Bridge.Call("showBanner", placementId, (int)position, offset, positionId, relativeSafeArea, bgColor);

    public void HideBanner(string placementId) => Bridge.Call("hideBanner", placementId);

    public void ShowNetworkDebugger() => Bridge.Call("showNetworkDebugger");

    public void DisableAdaptiveBanner(OSPlatform platform)
    {
        // All (3) contains Android (1) and passes; IOS (2) and None (0) do nothing.
        if (platform.HasFlag(OSPlatform.Android))
        {
            Bridge.Call("disableAdaptiveBanner");
        }
    }

    public void RegisterUid2(string email) => Bridge.Call("registerUid2", email);

    public void UpdateAdConfig() => Bridge.Call("updateAdConfig");

    public string GetAdAbTestTag() => Bridge.Text("getAdAbTestTag");

    /// <summary>
    /// Splits "code:message": "3:no fill" gives code 3 and "no fill", and text after a second colon
    /// is dropped. "timeout" has no colon and is no number, so it gives code 0 and the message
    /// "null".
    /// </summary>
    private static AdError ParseInitError(string payload)
    {
        string[] parts = payload.Split(':');
        return new(
            int.TryParse(parts[0], CultureInfo.InvariantCulture, out int code) ? code : 0,
            parts.Length > 1 ? parts[1] : "null");
    }

    /// <summary>
    /// Creating the receiver also registers its message handlers, so even a bare question makes the
    /// placement able to hear events.
    /// </summary>
    private EventCallback ReceiverOf(string placementId) =>
        receivers.GetValueOrDefault(placementId) ?? (receivers[placementId] = new(placementId));
}
