/*
 * Resolves a deck or group id to a sprite in two steps: a config row gives the atlas and the image
 * name, and ResManager's pool is asked for the sprite. Faces and backs go from the deck's row to a
 * row of their own, by FaceId or BackId, while the shop pictures are named in the deck's or the
 * group's row itself. A row missing at either step ends in null rather than an exception, so
 * callers must accept null.
 */
namespace Klondike.Game.Economy;

// The pictures of decks and their groups. An unknown id has none.
public static partial class DeckPacketHandler
{
    public static Sprite? GetDeckFace(int id, char card) =>
        FaceOf(id) is { } face && ConfCardAsset.Get(CardUtil.GetCardIndex(card)) is { } asset
            ? ResManager.GetSpriteFromPool(face.AtlasInUse, asset.CardFace, face.IsRemote)
            : null;

    /// <summary>The deck's clean paper for the middle of a card, which leaves only its index showing.</summary>
    public static Sprite? GetDeckCover(int id, char card) =>
        FaceOf(id) is { } face && ConfCardAsset.Get(CardUtil.GetCardIndex(card)) is { } asset
            && CardFace.SuitOf(asset.CardFace) is >= 0 and var suit
            ? ResManager.GetSpriteFromPool(face.AtlasInUse, CardFace.CoverName(suit), face.IsRemote)
            : null;

    /// <summary>
    /// PreviewInUse follows the large-print test as the full faces do, but both previews lie in the
    /// one SmallAtlas, so only the image name changes here and not the atlas.
    /// </summary>
    public static Sprite? GetDeckFacePreview(int id) =>
        FaceOf(id) is { } face ? ResManager.GetSpriteFromPool(face.SmallAtlas, face.PreviewInUse, face.IsRemote) : null;

    public static Sprite? GetDeckBack(int id) =>
        BackOf(id) is { } back ? ResManager.GetSpriteFromPool(back.Atlas, back.Image, back.IsRemote) : null;

    public static Sprite? GetDeckSkin(int id) =>
        BackOf(id) is { } back ? ResManager.GetSpriteFromPool(back.Atlas, back.Deck_Skin, back.IsRemote) : null;

    public static Sprite? GetDeckIapBg(int id) =>
        ConfDeckPacket.Get(id) is { } deck ? ResManager.GetSpriteFromPool(deck.Atlas, deck.Sprite) : null;

    public static Sprite? GetDeckGroupIapIcon(int groupId, bool isSelected) => ConfDeckPacketGroup.Get(groupId) is { } group
        ? ResManager.GetSpriteFromPool(group.Atlas, isSelected ? group.SpriteSelected : group.SpriteUnSelected)
        : null;

    public static Sprite? GetDeckThemeIcon(int groupId) =>
        ConfDeckPacketGroup.Get(groupId) is { } group ? ResManager.GetSpriteFromPool(group.Atlas, group.SpriteTheme) : null;

    private static ConfDeskFace? FaceOf(int id) => ConfDeckPacket.Get(id) is { } deck ? ConfDeskFace.Get(deck.FaceId) : null;

    private static ConfDeskBack? BackOf(int id) => ConfDeckPacket.Get(id) is { } deck ? ConfDeskBack.Get(deck.BackId) : null;
}
