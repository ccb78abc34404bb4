/*
 * Sorts devices into closed sets of tags by screen, kind and memory. Screen and kind arrive as
 * names and go through Find, which ignores letter case and falls back to the leading UNSET; memory
 * arrives as a number and is placed in a range. InnerTagData uses these lookups both to build its
 * data and to answer Has.
 */
namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>How fine the device's screen is.</summary>
public sealed class DeviceResolutionTag : BaseTag
{
    public static readonly DeviceResolutionTag
        UNSET = new(UnsetName), LOW = new("low"), HIGH = new("high"), MEDIUM = new("medium"), ULTRA_HIGH = new("ultra_high");

    private DeviceResolutionTag(string name) : base(name) { }

    public static DeviceResolutionTag GetDeviceResolutionTag(string? name) => Find([UNSET, LOW, HIGH, MEDIUM, ULTRA_HIGH], name);
}

/// <summary>What kind of device this is.</summary>
public sealed class DeviceCategoryTag : BaseTag
{
    public static readonly DeviceCategoryTag UNSET = new(UnsetName), TABLET = new("tablet"), MOBILE = new("mobile");

    private DeviceCategoryTag(string name) : base(name) { }

    public static DeviceCategoryTag GetDeviceCategoryTag(string? name) => Find([UNSET, TABLET, MOBILE], name);
}

/// <summary>How much memory the device has.</summary>
public sealed class DeviceRamTag : BaseTag
{
    public static readonly DeviceRamTag
        UNSET = new(UnsetName), ZERO_THREE = new("<3GB"), THREE_FOUR = new("3-4GB"), FOUR_SIX = new("4-6GB"),
        SIX_EIGHT = new("6-8GB"), EIGHT_INFINITY = new(">=8GB");

    private DeviceRamTag(string name) : base(name) { }

    /// <summary>
    /// The arms are tried from the top, so each upper bound is exclusive: 3 gives "3-4GB" and 7.5
    /// gives "6-8GB". Negative figures are UNSET, but 0 counts as "&lt;3GB".
    /// </summary>
    public static DeviceRamTag GetDeviceRamTag(double gigabytes) => gigabytes switch
    {
        < 0 => UNSET,
        < 3 => ZERO_THREE,
        < 4 => THREE_FOUR,
        < 6 => FOUR_SIX,
        < 8 => SIX_EIGHT,
        _ => EIGHT_INFINITY,
    };
}
