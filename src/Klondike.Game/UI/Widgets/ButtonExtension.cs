namespace Klondike.Game.UI.Widgets;

/// <summary>Wires buttons so that every click is heard and felt.</summary>
public static class ButtonExtension
{
    /// <summary>On a click the action runs first, so a switch that it flips already counts for the sound.</summary>
    public static void AddListener(
        this Button button,
        Action? callback,
        SoundIndex sound = SoundIndex.DefaultClick,
        VibrationLevel vibration = VibrationLevel.Level1) => button.Clicked += () =>
    {
        callback?.Invoke();
        PlayFeedback(sound, vibration);
    };

    public static void PlayFeedback(SoundIndex sound, VibrationLevel vibration)
    {
        if (sound != SoundIndex.None)
        {
            AudioMgr.InstOrNull?.PlaySound(sound);
        }

        VibrationMgr.InstOrNull?.PlayVibrate(vibration);
    }

    public static void RemoveAllListeners(this Button button) => button.ClearClicked();
}
