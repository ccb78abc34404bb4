/*
 * Decides once per run whether the screen runs below its native resolution, and sends the hardware
 * description to analytics. CorrectResolution acts on that decision only when the experiment
 * allows it; SendEvent is independent of both and reports the resolution current at the time of
 * its call.
 */
namespace Klondike.Game.Platform.Device;

/// <summary>Reports the hardware, and restores the native resolution of a screen that runs below it.</summary>
public static class DeviceLayerMgr
{
    /// <summary>
    /// The first answer is kept for the run, so it stays true even after CorrectResolution has
    /// raised the resolution. A Chromebook is never treated as scaled down.
    /// </summary>
    public static bool IsLowResolution() =>
        PerRun.State<Cache>().IsLowResolution ??= !IsChromebook() && HostSystem.Hardware.IsScaledDown;

    public static void CorrectResolution()
    {
        // The order matters: the experiment is read only on devices whose screen is scaled down.
        if (IsLowResolution() && AbTestMgr.Inst.ResolutionOptimize)
        {
            // The first entry is the native size. IsScaledDown is false for an empty list, so a
            // true answer means there was a first entry.
            HostSystem.SetResolution(HostSystem.Hardware.Resolutions[0]);
        }
    }

    public static void SendEvent()
    {
        // Reading Hardware asks the host and parses its JSON anew, so one copy serves the whole
        // report and keeps its values consistent.
        var hardware = HostSystem.Hardware;
        Dictionary<string, object?> report = new()
        {
            ["name"] = AndroidNativeBridge.GetDeviceName(),
            ["model"] = AndroidNativeBridge.GetDeviceModel(),
            ["name_u"] = hardware.Name,
            ["model_u"] = hardware.Model,
            ["cpu_type"] = hardware.CpuType,
            ["cpu_freq"] = hardware.CpuFrequency,
            ["cpu_cores"] = hardware.CpuCores,
            ["gpu_name"] = hardware.GpuName,
            ["gpu_vendor"] = hardware.GpuVendor,
            ["ram"] = hardware.Memory,
            ["vram"] = hardware.GraphicsMemory,
            ["battery_level"] = hardware.BatteryLevel,
            ["battery_status"] = hardware.BatteryStatus,
            ["max_tex_size"] = hardware.MaxTextureSize,
            ["screen_width"] = hardware.Resolution.Width,
            ["screen_height"] = hardware.Resolution.Height,
            ["screen_rate"] = hardware.RefreshRate,
            ["screen_dpi"] = hardware.Dpi,
            ["screen_brightness"] = hardware.Brightness,
        };
        // Adds one key per supported size: a first entry of 1080 by 2400 becomes resolution_0 with
        // the text 1080x2400.
        foreach (var (index, size) in hardware.Resolutions.Index())
        {
            report[$"resolution_{index}"] = $"{size.Width}x{size.Height}";
        }

        AnalyzeMgr.SendEvent("engine_device", report, AnalyticsPlatform.Orvane);
        // This level comes from HardwareInfo.IsLowEnd, not from DeviceDefine.GetDeviceLevel, and
        // the two can disagree.
        AnalyzeMgr.SendEventKv("device_level", "level_s1", hardware.IsLowEnd ? "low" : "high", AnalyticsPlatform.Orvane);
    }

    private static bool IsChromebook() => AndroidNativeBridge.GetDeviceName().EndsWith("cheets", StringComparison.Ordinal);

    private sealed class Cache
    {
        /// <summary>
        /// Null until first asked; a false answer is kept just as a true one is.
        /// </summary>
        public bool? IsLowResolution;
    }
}
