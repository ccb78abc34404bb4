/*
 * Stores a setting, then makes it felt: audio, push and vibration managers are called directly,
 * while table options are announced through Messager. The value is stored before the message goes
 * out, so a listener that reads the settings sees the new one. SettingsPage hands the switch
 * methods to its toggles as callbacks.
 */
namespace Klondike.Game.Home.Settings;

/// <summary>Changes a setting and makes the change take effect.</summary>
public static class SettingsHandler
{
    private static SettingsDataMgr Settings => SettingsDataMgr.Inst;

    public static void OnClickMusic(bool isOn)
    {
        Settings.IsMusicOn = isOn;
        // The switch is set before music is resumed or stopped, so ResumeMusic runs with music
        // already switched on.
        AudioMgr.Inst.SwitchMusic(isOn);
        if (isOn)
        {
            AudioMgr.Inst.ResumeMusic();
        }
        else
        {
            AudioMgr.Inst.StopMusic();
        }
    }

    public static void OnClickSound(bool isOn)
    {
        Settings.IsSoundOn = isOn;
        AudioMgr.Inst.SwitchSound(isOn);
    }

    public static void DoClickNotification(bool isOn)
    {
        Settings.IsPushOn = isOn;
        PushMgr.Inst.SetPushActive(isOn);
    }

    public static void DoClickDraw3Mode(bool isOn)
    {
        // Whichever way the switch went, this game no longer says anything about the player's skill.
        GameData.Data.IsDraw3Mode = true;
        // Takes the switch's real value, unlike the game's flag: switching off leaves that flag
        // true and this false.
        Settings.IsDraw3Mode = isOn;
    }

    public static void DoClickVibration(bool isOn)
    {
        Settings.IsVibrationOn = isOn;
        VibrationMgr.Inst.SwitchVibration(isOn);
    }

    public static void DoClickLeftHand(bool isOn)
    {
        Settings.IsLeftHand = isOn;
        // Sent even when the value is the same as before; only the two card setters compare first.
        Messager.Dispatch(MessageCmd.OnLeftHandChange);
    }

    public static void DoClickCardNumTip(bool isOn)
    {
        Settings.IsCardNumTipOn = isOn;
        Messager.Dispatch(MessageCmd.OnCardNumTipStateChange);
    }

    public static void DoClickQuickPlay(bool isOn)
    {
        Settings.IsQuickPlay = isOn;
        Messager.Dispatch(MessageCmd.OnQuickPlayChange);
    }

    public static void DoClickUndoTip(bool isOn)
    {
        Settings.IsUndoTip = isOn;
        Messager.Dispatch(MessageCmd.OnUndoTipChange);
    }

    public static void SetCardFace(int id)
    {
        // Choosing the face already in use returns false, so no message goes out and listeners do
        // no needless work.
        if (Settings.SetCardFace(id))
        {
            Messager.Dispatch(MessageCmd.OnDeskFaceChange);
        }
    }

    public static void SetCardBackground(int id)
    {
        if (Settings.SetCardBackground(id))
        {
            Messager.Dispatch(MessageCmd.OnDeskBackChange);
        }
    }
}
