/*
 * Schedules and removes local notifications through the kit's native class and manages the
 * permission to show them. Notifications cross as JSON, while state questions are answered at
 * once. A permission request gets its answer later, as messages to the handlers that Init
 * registers. Both RequestPermission methods share the pending slot, which a result or an error
 * empties.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Klondike.Game.Platform.Kit.Notifications;

/// <summary>The kit's local notifications and the permission to show them.</summary>
public sealed class PushModule
{
    private const string Receiver = "PushEngineObject";
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.module.PushModuleBridge");

    private PushPermissionCallback? pending;

    public void Init(KitInitParams initParams)
    {
        // OnPushClick is looked up at each click, so it may be set after Init; while it is null
        // the payload is not parsed.
        NativeBridge.Listen(Receiver, "ReceiveMsg", payload => initParams.OnPushClick?.Invoke(ParseClick(payload)));
        // The slot stays filled here, so the result or error that follows still finds its
        // callback.
        NativeBridge.Listen(Receiver, "OnGotoSetting", _ => pending?.OnGotoSetting?.Invoke());
        NativeBridge.Listen(Receiver, "ReceivePermissionResult", OnPermissionResult);
        // Take empties the slot before the callback runs, so whichever of result and error comes
        // first is the one reported.
        NativeBridge.Listen(Receiver, "ReceivePermissionError", text => NativeBridge.Take(ref pending)?.OnError?.Invoke(text));
    }

    public void SetPushActive(bool isActive) => Bridge.Call("enablePush", isActive);

    public bool IsPushActive() => Bridge.Call<bool>("isPushEnabled");

    public string GetFcmToken() => "Not Implement Now";

    public void AddMultiLocalPush(List<NotificationData> list) => Bridge.Call("addMultiLocalPush", KitJson.Write(list));

    public void AddSingleLocalPush(NotificationData data) => Bridge.Call("addSingleLocalPush", KitJson.Write(data));

    public void RemoveLocalPush(string? id)
    {
        // An empty id is logged and not sent.
        if (string.IsNullOrEmpty(id))
        {
            OrvaneKitLogger.Error("PUSH", "RemoveLocalPush id is empty!");
            return;
        }

        Bridge.Call("removeLocalPush", id);
    }

    public void RemoveAllLocalPush() => Bridge.Call("removeAllLocalPush");

    public bool GetPermissionEnabled() => Bridge.Call<bool>("isPermissionEnabled");

    public bool IsGotoSettingEnabled() => Bridge.Call<bool>("isGotoSettingEnabled");

    /// <summary>
    /// Setting depends on whether the settings page can be opened, even if permission is already
    /// granted. The two System types can be requested while permission is not granted.
    /// </summary>
    public bool CanRequestPermission(RequestPermissionType type) => type switch
    {
        RequestPermissionType.Provisional => false,
        RequestPermissionType.Setting => IsGotoSettingEnabled(),
        _ => !GetPermissionEnabled(),
    };

    /// <summary>Asks with a dialog of the kit's own, for systems that have none.</summary>
    public void RequestPermission(
        string title, string content, string cancel, string confirm, string position, PushPermissionCallback? callback)
    {
        Bridge.Call("requestPushPermission", title, content, cancel, confirm, position);
        // Messages wait in a queue until NativeBridge drains it, so storing the callback after the
        // call is early enough. A null callback leaves an earlier one waiting.
        pending = callback ?? pending;
    }

    public void RequestPermission(RequestPermissionType type, string position, PushPermissionCallback? callback)
    {
        // Answered with Refuse at once, without a native call and without touching a request that
        // is still waiting.
        if (type == RequestPermissionType.Provisional)
        {
            callback?.OnResult?.Invoke(PermissionResultStatus.Refuse);
            return;
        }

        Bridge.Call("requestPushPermission", (int)type, position);
        pending = callback ?? pending;
    }

    private static Dictionary<string, string> ParseClick(string payload)
    {
        try
        {
            return KitJson.Read<Dictionary<string, string>>(payload);
        }
        catch (JsonException)
        {
            // An unreadable payload still counts as a click, reported with no data.
            return [];
        }
    }

    // The first launch waits for this answer, so one that cannot be read counts as a refusal.
    private void OnPermissionResult(string payload) => NativeBridge.Take(ref pending)?.OnResult?.Invoke(
        int.TryParse(payload, CultureInfo.InvariantCulture, out int code) && code is 0 or 1
            ? (PermissionResultStatus)code
            : PermissionResultStatus.Refuse);
}
