/*
 * Puts faces from a chosen atlas on a fixed set of images: style and value give a card id, whose
 * ConfCardAsset row names the sprite.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Shows a few chosen cards with the faces of a deck.</summary>
public sealed class CardPreviewWidget(params CardPreviewWidget.Card[] previewCards) : Component
{
    public static Sprite? GetCardSprite(int cardId, string atlasName, bool isRemote) =>
        ConfCardAsset.Data.TryGetValue(cardId, out var row)
            ? ResManager.GetSpriteFromPool(atlasName, row.CardFace, isRemote)
            : null;

    public void SetPreview(string atlasName, bool isRemote)
    {
        foreach (var (style, value, face) in previewCards)
        {
            face.Sprite = GetCardSprite(CardUtil.GetCardId(style, value), atlasName, isRemote);
            // An id without a row yields no sprite, and its image is switched off.
            face.Enabled = face.Sprite is not null;
        }
    }

    public readonly record struct Card(CardStyle Style, CardValue Value, Image CardFace);
}
