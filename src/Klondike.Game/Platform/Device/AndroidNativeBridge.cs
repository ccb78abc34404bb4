/*
 * Forwards calls to Java classes through the NativeClass fields and stores no answers, so a
 * repeated question goes to the system again. Class and member names are plain strings that the
 * compiler cannot check, so they must match the native side exactly.
 */
namespace Klondike.Game.Platform.Device;

/// <summary>The calls that go to the system and its helper classes rather than to the kit.</summary>
public static class AndroidNativeBridge
{
    private static readonly NativeClass Build = new("android.os.Build");
    private static readonly NativeClass BuildVersion = new("android.os.Build$VERSION");
    private static readonly NativeClass Activity = new("android.app.Activity");
    private static readonly NativeClass Vibrator = new("com.zevara.numora.vibration.Vibrate");
    private static readonly NativeClass Splash = new("com.zevara.tablorn.EngineSplashSDK");
    private static readonly NativeClass Common = new("com.zevara.tablorn.util.CommonUtil");
    private static readonly NativeClass Settings = new("com.zevara.tablorn.setting.SettingUtil");

    /// <summary>
    /// DeviceDefine compares this with 28 when it rates the device.
    /// </summary>
    public static int GetSDKVersion() => BuildVersion.Call<int>("SDK_INT");

    public static string GetDeviceName() => Build.Text("DEVICE");

    public static string GetDeviceModel() => Build.Text("MODEL");

    /// <summary>
    /// The argument true lets Android move the task back even when this activity is not its root.
    /// The app goes to the background and is not finished.
    /// </summary>
    public static void MoveTaskToBack() => Activity.Call("moveTaskToBack", true);

    /// <summary>
    /// DeviceDefine calls this while it measures the device, when its Init runs.
    /// </summary>
    public static void InitVibrate() => Vibrator.Call("newInstance");

    public static bool HasAmplitudeControl() => Vibrator.Call<bool>("hasAmplitudeControl");

    /// <summary>
    /// Without amplitude control the requested strength is replaced by 1. The range is not checked
    /// here; DeviceDefine.Vibrate limits it to 1 to 255 beforehand.
    /// </summary>
    public static void Vibrate(long times, int amplitude) =>
        Vibrator.Call("oneVibrate", times, HasAmplitudeControl() ? amplitude : 1);

    public static void HideNativeSplash() => Splash.Call("hideSplash");

    public static bool IsAudioMuted() => Common.Call<bool>("isAudioMute");

    public static void OpenNetworkSetting() => Settings.Call("openNetworkSetting");
}
