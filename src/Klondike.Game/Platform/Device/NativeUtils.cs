/*
 * Wraps one Java utility class. Most methods return its answer directly, while ReviewInApp and
 * GetWebViewUserAgent register a callback with the per-run NativeUtilsReceiver and pass the
 * resulting id along, so that the late answer can find its way back. GetAbTestIndex is a pure
 * calculation that asks the device nothing.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Klondike.Game.Platform.Device;

public enum EReviewResult
{
    Success,
    Fail,
    Exception,
    NoCallback,
}

/// <summary>Small facts about the device, and the few requests that it answers later.</summary>
public static class NativeUtils
{
    private static readonly NativeClass Tools = new("com.orvane.engine.nativeutil.NativeUtils");

    private static NativeUtilsReceiver Receiver => PerRun.State<NativeUtilsReceiver>();

    /// <summary>
    /// The invariant culture keeps the code the same under any device language; Turkish rules, for
    /// instance, would turn i into a dotted capital.
    /// </summary>
    public static string GetDeviceCountry() => Tools.Text("getDeviceCountry").ToUpperInvariant();

    public static string GetDeviceLanguage() => Tools.Text("getDeviceLanguage").ToUpperInvariant();

    public static string GetOsHardwareModel() => Tools.Text("getOsHardwareModel");

    public static string GetPrivateDataPath() => Tools.Call<string>("getPrivateDataPath") ?? Folders.Data();

    public static string GetAnonymousUserId() => Tools.Text("getDeviceId");

    public static string GetTimeZone() => Tools.Text("getTimezone");

    /// <summary>
    /// Text that is not recognised becomes Unset, which HostSystem.IsInternetReachable counts as
    /// connected.
    /// </summary>
    public static NetworkStatus GetNetworkStatus() => NetworkStatus.FromValue(Tools.Text("getNetworkStatus"));

    public static void StartNetworkMonitor() => Tools.Call("registerNetworkListener");

    public static void FakeRequestWebViewUrl(string url) => Tools.Call("requestURLWithUA", url);

    /// <summary>
    /// The callback is registered while the arguments are evaluated, so it is in place before the
    /// request goes out. Any answer other than 0 or 1, an empty one included, becomes Exception;
    /// NoCallback is not produced here.
    /// </summary>
    public static void ReviewInApp(Action<EReviewResult>? onComplete) =>
        Tools.Call("showRateActivity", Receiver.Register("OnReviewComplete", answer => onComplete?.Invoke(answer switch
        {
            "0" => EReviewResult.Success,
            "1" => EReviewResult.Fail,
            _ => EReviewResult.Exception,
        })));

    public static void GetWebViewUserAgent(Action<string>? callback)
    {
        // A known user agent is handed over at once, inside this call; otherwise the callback runs
        // later. An empty answer does not count as known, so the next call asks again.
        if (Receiver.WebViewUserAgent.Length > 0)
        {
            callback?.Invoke(Receiver.WebViewUserAgent);
            return;
        }

        Tools.Call("getWebViewUA", Receiver.Register("OnGetWebViewUserAgent", answer =>
        {
            Receiver.WebViewUserAgent = answer;
            callback?.Invoke(answer);
        }));
    }

    /// <summary>The bucket of a group in an experiment. The digest only spreads the groups; it protects nothing.</summary>
    public static int GetAbTestIndex(string? groupId, string? expId, int size)
    {
        // The experiment comes before the group, and null counts as empty text. Swapping them or
        // changing the encoding would move groups to other buckets.
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(expId + groupId));
        // Reads the last 8 of the 16 digest bytes as an unsigned big-endian number and takes the
        // remainder, giving 0 to size - 1: a value of 23 with size 10 gives 3. The size must be
        // positive; zero throws.
        return (int)(BinaryPrimitives.ReadUInt64BigEndian(digest.AsSpan(sizeof(ulong))) % (ulong)size);
    }
}
