/*
 * Turns a strength into an amplitude and passes it to the device, unless vibration is off or the
 * same request was accepted a moment ago.
 */
namespace Klondike.Game.Assets.Sound;

public enum VibrationLevel
{
    None,
    Level1,
    Level2,
    Level3,
}

/// <summary>Short vibrations in three strengths.</summary>
public sealed class VibrationMgr : Singleton<VibrationMgr>
{
    private const int WeakestAmplitude = 60;
    private const int AmplitudeStep = 45;

    private readonly RepeatGuard guard = new();

    public bool IsVibrationOn { get; private set; } = true;

    public static VibrationMgr Create() => new();

    public void SwitchVibration(bool isOn) => IsVibrationOn = isOn;

    public void PlayVibrate(VibrationLevel level)
    {
        if (level != VibrationLevel.None)
        {
            // Level1 gives 60, Level2 105 and Level3 150.
            PlayVibrate(1, WeakestAmplitude + (AmplitudeStep * (level - VibrationLevel.Level1)));
        }
    }

    public void PlayVibrate(long times, int amplitude)
    {
        // The key joins both values, so 1 and 105 give 1105; amplitudes below 1000 cannot collide.
        // The switch is tested first, so a call made while it is off leaves no trace in the guard.
        if (IsVibrationOn && guard.CanRepeat((int)((times * 1000) + amplitude)))
        {
            DeviceDefine.Vibrate(times, amplitude);
        }
    }
}
