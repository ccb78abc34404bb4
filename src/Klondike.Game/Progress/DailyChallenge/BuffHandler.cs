/*
 * Chooses the sprites that make up a buff's icon from its target and from whether it is a bonus or
 * a restriction. The main picture depends on the target alone, while the tag's corner follows the
 * target and its picture follows the tone.
 */
namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The corner of a buff's icon that carries its tag.</summary>
public enum BuffTagType
{
    None,
    RightTop,
    RightBottom,
}

/// <summary>The pictures of buffs.</summary>
public static class BuffHandler
{
    private const string CommonAtlas = "Atlas/Common";

    public static Sprite? GetBuffLabel(bool isTone) => Sprites.Get(DcDataDefine.Atlas, isTone ? "buff_infinite" : "buff_invalid");

    public static Sprite? GetBuffOutline(bool isTone) =>
        Sprites.Get(DcDataDefine.Atlas, isTone ? "buff_arrow_green" : "buff_arrow_red");

    /// <summary>
    /// A target without a case here gives null, so callers must allow for no picture.
    /// </summary>
    public static Sprite? GetBuffIcon(BuffTarget target) => target switch
    {
        BuffTarget.Undo => ResManager.GetPropSprite(PropType.Undo),
        BuffTarget.Hint => ResManager.GetPropSprite(PropType.Hint),
        BuffTarget.MagicWand => ResManager.GetPropSprite(PropType.MagicWand),
        BuffTarget.Move => Sprites.Get(CommonAtlas, "icon_stepnumber"),
        BuffTarget.CardReset => Sprites.Get(CommonAtlas, "icon_Flip"),
        BuffTarget.NoAuto => Sprites.Get(CommonAtlas, "icon_magnetite"),
        _ => null,
    };

    /// <summary>
    /// A bonus on Undo gives RightTop with "buff_infinite"; a restriction on MagicWand gives
    /// RightBottom with "buff_arrow_red". Game rule targets such as Move get no tag.
    /// </summary>
    public static (BuffTagType Corner, Sprite? Sprite) GetBuffTag(BuffTarget target, bool isTone) => target switch
    {
        BuffTarget.Undo or BuffTarget.Hint => (BuffTagType.RightTop, GetBuffLabel(isTone)),
        BuffTarget.MagicWand => (BuffTagType.RightBottom, GetBuffOutline(isTone)),
        _ => (BuffTagType.None, null),
    };
}
