/*
 * Describes one flip of a setting by three values: which switch, its new state and where it was
 * flipped. Each value is its own record struct round a text, so the compiler rejects a state where
 * a switch is expected, while two values with the same text still compare equal.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A switch of the settings was flipped.</summary>
public struct SwClick : IAnalyticsBundle
{
    public SwNameEnum SwName;
    public StateEnum State;
    public SourceEnum Source;

    public readonly string Name => "sw_click";

    /// <summary>
    /// A field left unset holds the default struct, whose Value is null and equals none of the
    /// named values below.
    /// </summary>
    public readonly record struct SwNameEnum(string? Value) : IValueList<string?>
    {
        public static readonly SwNameEnum
            SwNameCardleftSw = new("cardleft_sw"), SwNameDraw3handSw = new("draw3hand_sw"), SwNameLefthandSw = new("lefthand_sw"),
            SwNameMusicSw = new("music_sw"), SwNameNotificationSw = new("notification_sw"), SwNameQuickPlay = new("quick_play"),
            SwNameSoundSw = new("sound_sw"), SwNameUndoTip = new("undo_tip"), SwNameVibrationSw = new("vibration_sw");
    }

    public readonly record struct StateEnum(string? Value) : IValueList<string?>
    {
        public static readonly StateEnum StateOff = new("off"), StateOn = new("on");
    }

    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        public static readonly SourceEnum SourceOptionsScr = new("options_scr");
    }
}
