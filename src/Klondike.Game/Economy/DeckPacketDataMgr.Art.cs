namespace Klondike.Game.Economy;

// Whether a deck's art is on the device.
public sealed partial class DeckPacketDataMgr
{
    public bool DeckHasRes(int id) => ConfDeckPacket.Get(id) is { } deck
        && ConfDeskFace.Get(deck.FaceId) is { IsRemote: false } && ConfDeskBack.Get(deck.BackId) is { IsRemote: false };
}
