namespace Klondike.Game.Economy;

/// <summary>A collectible deck: a face set and a back, its price, and the box for completing it.</summary>
[Table("deckpacket", ConfigFile.Bundle)]
public sealed record ConfDeckPacket(
    int ID,
    [TextKey] string Name,
    [Ref<ConfDeckPacketGroup>] int GroupId,
    int SortIndex,
    [Ref<ConfDeckPacketLevel>] int LevelId,
    [Ref<ConfDeskFace>] int FaceId,
    [Ref<ConfDeskBack>] int BackId,
    int Cost,
    string Atlas,
    [SpriteOf(nameof(Atlas))] string Sprite,
    [Ref<ConfTreasureBox>] int BoxId,
    [Props] ConfigIdCount?[] BoxReward) : ConfRow<ConfDeckPacket>(ID);

/// <summary>A themed group of decks.</summary>
[Table("deckpacketgroup", ConfigFile.Bundle)]
public sealed record ConfDeckPacketGroup(
    int ID,
    [TextKey] string Desc,
    [TextKey] string IapDesc,
    string Atlas,
    [SpriteOf(nameof(Atlas))] string SpriteUnSelected,
    [SpriteOf(nameof(Atlas))] string SpriteSelected,
    [SpriteOf(nameof(Atlas))] string SpriteTheme) : ConfRow<ConfDeckPacketGroup>(ID);

/// <summary>A rarity of decks.</summary>
/// <param name="Rate">The weight of a deck of this rarity in a draw.</param>
/// <param name="Diamonds">Paid in place of a drawn card that the player already has.</param>
[Table("deckpacketlevel", ConfigFile.Bundle)]
public sealed record ConfDeckPacketLevel(
    int ID,
    [TextKey] string Desc,
    float Rate,
    int Diamonds,
    int IconIndex,
    PfxType EffectType,
    string Color) : ConfRow<ConfDeckPacketLevel>(ID);

/// <summary>Row 1 gives the price of one draw and the factor on the price of ten.</summary>
[Table("deckpacketconstant", ConfigFile.Bundle)]
public sealed record ConfDeckPacketConstant(int ID, int CostDiamonds, float Discount, int BestLevelId)
    : ConfRow<ConfDeckPacketConstant>(ID)
{
    /// <summary>What a draw of ten is charged.</summary>
    public int PackCharge => (int)(Discount * CostDiamonds * DeckPacketDefine.CardsInPack);

    /// <summary>What the shop shows for it. It is rounded otherwise, so the content check holds the two equal.</summary>
    public int PackPrice => (int)MathF.Round(Discount * (CostDiamonds * DeckPacketDefine.CardsInPack));
}

/// <summary>A card back. One that is from elsewhere is won in an event, not with a deck.</summary>
[Table("deskback", ConfigFile.Bundle)]
public sealed record ConfDeskBack(
    int ID,
    string Atlas,
    [SpriteOf(nameof(Atlas))] string Image,
    [SpriteOf(nameof(Atlas))] string Deck_Skin,
    bool IsRemote,
    bool IsFromOther) : ConfRow<ConfDeskBack>(ID);

/// <summary>A set of card faces, in the ordinary and in the large print, with their previews.</summary>
[Table("deskface", ConfigFile.Bundle)]
public sealed record ConfDeskFace(
    int ID,
    string Atlas,
    string AtlasLargeTest,
    string SmallAtlas,
    [SpriteOf(nameof(SmallAtlas))] string SmallName,
    [SpriteOf(nameof(SmallAtlas))] string SmallNameLargeTest,
    int FromActId,
    bool IsRemote) : ConfRow<ConfDeskFace>(ID)
{
    /// <summary>The atlas that this player's cards are drawn from.</summary>
    public string AtlasInUse => AbTestMgr.Inst.DeckLarge ? AtlasLargeTest : Atlas;

    public string PreviewInUse => AbTestMgr.Inst.DeckLarge ? SmallNameLargeTest : SmallName;
}
