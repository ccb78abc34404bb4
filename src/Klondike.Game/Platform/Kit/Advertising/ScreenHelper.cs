namespace Klondike.Game.Platform.Kit.Advertising;

/// <summary>Converts the units in which ad networks measure to the screen's pixels and back.</summary>
public static class ScreenHelper
{
    private const float DpPerInch = 160;
    private const float PointsPerInch = 163;
    private const float PixelsPerPointWithoutDpi = 2;

    private static float Dpi => HostSystem.Hardware.Dpi;

    public static float ConvertDpToScreenPixel(float dp) => MathF.Round(Dpi / DpPerInch) * dp;

    public static float ConvertPtToScreenPixel(float pt) => MathF.Ceiling(Dpi / PointsPerInch) * pt;

    public static int ConvertScreenPixelToPt(float pixel) =>
        (int)MathF.Round(pixel / (MathF.Abs(Dpi) < 0.01f ? PixelsPerPointWithoutDpi : ConvertPtToScreenPixel(1)));
}
