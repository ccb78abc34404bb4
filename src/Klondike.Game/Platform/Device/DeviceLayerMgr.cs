namespace Klondike.Game.Platform.Device;

/// <summary>Reports the hardware, and restores the native resolution of a screen that runs below it.</summary>
public static class DeviceLayerMgr
{
    public static bool IsLowResolution() =>
        PerRun.State<Cache>().IsLowResolution ??= !IsChromebook() && HostSystem.Hardware.IsScaledDown;

    public static void CorrectResolution()
    {
        if (IsLowResolution() && AbTestMgr.Inst.ResolutionOptimize)
        {
            HostSystem.SetResolution(HostSystem.Hardware.Resolutions[0]);
        }
    }

    private static bool IsChromebook() => AndroidNativeBridge.GetDeviceName().EndsWith("cheets", StringComparison.Ordinal);

    private sealed class Cache
    {
        public bool? IsLowResolution;
    }
}
