/*
 * Both the face and the back need a row, and each remote atlas among them must be downloaded; a
 * deck whose art is all local passes at once. The answer is kept in HasRes, which lists and draws
 * read instead of asking again.
 */
namespace Klondike.Game.Economy;

// Whether a deck's art is on the device, and fetching it when it is not.
public sealed partial class DeckPacketDataMgr
{
    public bool DeckHasRes(int id) => ConfDeckPacket.Get(id) is { } deck
        && ConfDeskFace.Get(deck.FaceId) is not null && ConfDeskBack.Get(deck.BackId) is not null
        && RemoteAtlases(deck).All(DeskHandler.IsDownloaded);

    public void DownloadMissDeck(int id)
    {
        if (Find(id) is not { } deck)
        {
            return;
        }

        deck.HasRes = DeckHasRes(id);
        if (!deck.HasRes)
        {
            // HasRes stays false until the callback runs, so the deck remains out of lists and
            // draws while its atlases load.
            BundleManager.Instance.ManualDownloadBundle([.. RemoteAtlases(deck.Conf)], isDone => deck.HasRes = isDone);
        }
    }

    private static IEnumerable<string> RemoteAtlases(ConfDeckPacket deck)
    {
        if (ConfDeskFace.Get(deck.FaceId) is { IsRemote: true } face)
        {
            yield return face.AtlasInUse;
        }

        if (ConfDeskBack.Get(deck.BackId) is { IsRemote: true } back)
        {
            yield return back.Atlas;
        }
    }

    private void DownloadMiss()
    {
        foreach (var deck in DeckPackets.Values.Where(deck => !deck.HasRes))
        {
            DownloadMissDeck(deck.Id);
        }
    }
}
