/*
 * Holds the settings as public fields rather than properties, which lets SettingsDataMgr pass the
 * card indexes by ref.
 */
namespace Klondike.Game.Home.Settings;

/// <summary>The player's settings.</summary>
public sealed class SettingsData : SaveRecord
{
    public bool IsMusicOn;
    public bool IsSoundOn;
    public bool IsPushOn;
    public bool IsDraw3Mode;
    public bool IsVibrationOn = true;
    public int CardFaceIndex; // chosen card face (-1: none chosen)
    public int CardBackIndex; // chosen card back (-1: none chosen)
    public bool IsLeftHand;
    public bool IsCardNumTipOn = true;
    public bool IsQuickPlay = true;
    public bool IsUndoTip;
    public bool HasSetDefaultVibration;

    /// <summary>
    /// Sets the defaults that no initializer gives, such as -1 for both card indexes; vibration,
    /// number tip and quick play get their true from initializers.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        IsSoundOn = true;
        IsPushOn = true;
        CardFaceIndex = -1;
        CardBackIndex = -1;
    }
}
