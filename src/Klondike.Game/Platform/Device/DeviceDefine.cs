namespace Klondike.Game.Platform.Device;

public enum DeviceLevel
{
    None,
    Low,
    Height,
}

/// <summary>The device, measured once at launch.</summary>
public static class DeviceDefine
{
    private const int FirstHighApiLevel = 28;
    private const int ShortestHighScreenSide = 720;
    private const float LowAspectRatioLimit = 1.58f;
    private const float PagesAspectRatio = 1920f / 1080, PagesAspectTolerance = 0.001f;

    private static Measures Device => PerRun.State<Measures>();

    public static void Init() => PerRun.Set(new Measures());

    public static DeviceLevel GetDeviceLevel() => Device.Level;

    /// <summary>The long side of the screen over the short one.</summary>
    public static float GetAspectRatio() => Device.AspectRatio;

    public static bool IsLowAspectRatio() => Device.AspectRatio < LowAspectRatioLimit;

    /// <summary>
    /// The screen is wider for its length than the pages' design, so that the pages keep the design's long side and grow
    /// across; any other keeps the design's short side and grows along. Either way a page has the design's whole size.
    /// </summary>
    public static bool IsWiderThanPages() => Device.AspectRatio < PagesAspectRatio - PagesAspectTolerance;

    public static bool IsNotchScreen() => Screen.SafeInsets.Top > 0;

    public static int GetNotchHeight() => (int)Screen.SafeInsets.Top;

    public static int GetVirtualBarHeightImpl() => (int)Screen.SafeInsets.Bottom;

    public static void QuitApp() => AndroidNativeBridge.MoveTaskToBack();

    public static void Vibrate(long times, int amplitude) =>
        AndroidNativeBridge.Vibrate(times, Math.Clamp(amplitude, 1, byte.MaxValue));

    public static bool IsMute() => AndroidNativeBridge.IsAudioMuted();

    public static void OpenNetworkSetting() => AndroidNativeBridge.OpenNetworkSetting();

    private sealed class Measures
    {
        public Measures()
        {
            int shortSide = Math.Min(Screen.Width, Screen.Height);
            bool isLow = AndroidNativeBridge.GetSDKVersion() < FirstHighApiLevel || shortSide < ShortestHighScreenSide;
            Level = isLow ? DeviceLevel.Low : DeviceLevel.Height;
            AspectRatio = (float)Math.Max(Screen.Width, Screen.Height) / shortSide;
            AndroidNativeBridge.InitVibrate();
        }

        public DeviceLevel Level { get; }

        public float AspectRatio { get; }
    }
}
