/*
 * Serves as the key of SettingsUI's switch and button dictionaries; the numbers do not set the
 * order of the rows.
 */
namespace Klondike.Game.Home.Settings;

/// <summary>The entries of the settings' list.</summary>
public enum SettingsType
{
    None = 0,
    Draw3 = 2,
    HelpCenter = 4,
    PrivacyPolicy = 5,
    TermsOfService = 6,
    Exit = 7,
    Vibration = 8,
    LeftHand = 9,
    CardNumTip = 10,
    QuickPlay = 11,
    UndoTip = 12,
    PrivacyPreference = 13,
}
