namespace Klondike.Game.Table;

/// <summary>Measures of the card table that depend on the screen.</summary>
public static class ChessViewDefine
{
    private const float LowLargeAspectRatio = 1.4f;

    /// <summary>Among the squat screens, one of the taller kind, such as 3:2.</summary>
    public static bool IsLowLargeAspectRatio() =>
        DeviceDefine.IsLowAspectRatio() && DeviceDefine.GetAspectRatio() > LowLargeAspectRatio;
}
