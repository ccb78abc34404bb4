/*
 * Names sprites by asset path, so that pages hand a constant to Look.Icon or Counter, which load
 * it into an Image and fit it to a square side. A path is a plain string that the compiler can't
 * check against the assets, so a renamed picture has to be renamed here too.
 */
namespace Klondike.Game.UI.Style;

/// <summary>The coloured pictures that many pages share. All are square.</summary>
public static class Icons
{
    /// <summary>
    /// This group's paths lie under Atlas/Props/, unlike the rest, which are under Icons/.
    /// Look.PropIcon doesn't read these constants; it asks ResManager for a PropType's sprite.
    /// </summary>
    public const string CardBack = "Atlas/Props/prop_card_back";
    public const string Deck = "Atlas/Props/prop_deck";
    public const string DeckOne = "Atlas/Props/prop_deck_one";
    public const string DeckPack = "Atlas/Props/prop_deck_pack";
    public const string Diamond = "Atlas/Props/prop_diamond";
    public const string Diamonds = "Atlas/Props/prop_diamonds";
    public const string DressUp = "Atlas/Props/prop_dress_up";
    public const string Exp = "Atlas/Props/prop_exp";
    public const string Hint = "Atlas/Props/prop_hint";
    public const string Undo = "Atlas/Props/prop_undo";
    public const string Wand = "Atlas/Props/prop_wand";

    public const string Calendar = "Icons/calendar";
    public const string Cards = "Icons/cards";
    public const string Chest = "Icons/chest";
    public const string ChestOpen = "Icons/chest_open";

    /// <summary>The reward boxes' red and gold chest, closed, drawn whole as one picture.</summary>
    public const string ChestGold = "Icons/chest_gold";
    public const string Clock = "Icons/clock";
    public const string Cross = "Icons/cross";
    public const string Crown = "Icons/crown";
    public const string Flag = "Icons/flag";
    public const string Flame = "Icons/flame";
    public const string Gear = "Icons/gear";
    public const string Gift = "Icons/gift";
    public const string Hand = "Icons/hand";
    public const string Heart = "Icons/heart";
    public const string Help = "Icons/help";
    public const string Home = "Icons/home";
    /// <summary>
    /// Look.InfoButton draws Signs.Info on its disc, not this constant.
    /// </summary>
    public const string Info = "Icons/info";
    public const string Lock = "Icons/lock";
    public const string MedalBronze = "Icons/medal_bronze";
    public const string MedalGold = "Icons/medal_gold";
    public const string MedalSilver = "Icons/medal_silver";
    public const string Plus = "Icons/plus";
    public const string Star = "Icons/star";
    public const string StarEmpty = "Icons/star_empty";
    public const string Tick = "Icons/tick";
    public const string Trophy = "Icons/trophy";
    /// <summary>
    /// Look.VideoButton passes this to its ToneButton, so a new path here changes the buttons made
    /// through it.
    /// </summary>
    public const string Video = "Icons/video";
    public const string Warning = "Icons/warning";
}
