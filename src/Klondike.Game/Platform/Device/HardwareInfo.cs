namespace Klondike.Game.Platform.Device;

public readonly record struct Resolution(int Width, int Height);

/// <summary>The machine as the host describes it. Memory is in MB, frequency in MHz.</summary>
public sealed record HardwareInfo
{
    public string Name { get; init; } = "";

    public string Model { get; init; } = "";

    public string CpuType { get; init; } = "";

    public int CpuFrequency { get; init; }

    public int CpuCores { get; init; }

    public string GpuName { get; init; } = "";

    public string GpuVendor { get; init; } = "";

    public int Memory { get; init; }

    public int GraphicsMemory { get; init; }

    public float BatteryLevel { get; init; } = -1;

    public string BatteryStatus { get; init; } = "Unknown";

    public int MaxTextureSize { get; init; }

    public Resolution Resolution { get; init; }

    public double RefreshRate { get; init; }

    public float Dpi { get; init; }

    public float Brightness { get; init; }

    /// <summary>The supported resolutions, the native one first.</summary>
    public List<Resolution> Resolutions { get; init; } = [];

    public bool IsLowEnd =>
        (Dpi < 320 && CpuFrequency < 2100 && Memory < 4000)
        || Memory < 2690 || CpuFrequency < 1650 || CpuCores < 8 || RefreshRate < 58 || GraphicsMemory <= 512;

    /// <summary>The screen runs at its native resolution made evenly smaller.</summary>
    public bool IsScaledDown =>
        Resolutions is [var native, ..] && Resolution.Width < native.Width && Resolution.Height < native.Height
        && MathF.Abs(((float)Resolution.Width / native.Width) - ((float)Resolution.Height / native.Height)) < 0.0005f;
}
