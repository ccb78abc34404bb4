namespace Klondike.Engine.Scene;

/// <summary>The screen the game sees, in pixels from its lower left corner, and the camera that maps the world onto it.</summary>
public static class Screen
{
    public const float DefaultCameraHalfHeight = 10.24f;

    public static event Action? CameraChanged
    {
        add => PerRun.State<Camera>().Changed += value;
        remove => PerRun.State<Camera>().Changed -= value;
    }

    public static Vector2 Size => App.Current.Setup.ScreenSize;

    public static (float Top, float Bottom) SafeInsets => App.Current.Setup.SafeInsets;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Half the screen's height in world units. The world's origin is the middle of the screen.</summary>
    public static float CameraHalfHeight
    {
        get => PerRun.State<Camera>().HalfHeight;
        set
        {
            var camera = PerRun.State<Camera>();
            camera.HalfHeight = value;
            App.Current.NeedsRedraw = true;
            Guard.Raise(camera.Changed);
        }
    }

    public static float PixelsPerWorldUnit => Size.Y / (2 * CameraHalfHeight);

    public static Vector2 ToWorld(Vector2 pixel) => (pixel - (Size / 2)) / PixelsPerWorldUnit;

    public static Vector2 FromWorld(Vector2 point) => (point * PixelsPerWorldUnit) + (Size / 2);

    private sealed class Camera
    {
        public float HalfHeight = DefaultCameraHalfHeight;
        public Action? Changed;
    }
}
