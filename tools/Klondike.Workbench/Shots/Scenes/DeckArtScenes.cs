/*
 * Gathers sprite paths and lays them out as images on one ArtSheet grid, without opening a game
 * page. Three sheets page through the deck table, and two show face 1 whole, in its large and its
 * standard atlas.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>Contact sheets of the decks: a few cards of each, and the first deck whole.</summary>
public sealed class DeckArtScenes : IScenes
{
    private const int DecksOnSheet = 7;

    private static readonly string[] Samples = ["spade_1", "heart_10", "club_7", "diamond_11", "spade_12", "heart_13"];

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, 3).Select(sheet => new Shot($"DeckArt-{sheet + 1}", _ =>
            Show($"Decks, page {sheet + 1} of 3", ConfDeckPacket.Data.Values.Skip(sheet * DecksOnSheet).Take(DecksOnSheet).SelectMany(SamplesOf)))),
        new("DeckArt-Large", _ => Show("Large Print Faces", Whole(face => face.AtlasLargeTest))),
        new("DeckArt-Ordinary", _ => Show("Standard Faces", Whole(face => face.Atlas))),
    ];

    private static IEnumerable<string> SamplesOf(ConfDeckPacket deck) =>
        [$"{deck.Atlas}/back", .. Samples.Select(card => $"{ConfDeskFace.Get(deck.FaceId)!.AtlasLargeTest}/{card}")];

    /// <summary>
    /// King is passed as a count, so the ranks end at King only while Ace is 1.
    /// </summary>
    private static IEnumerable<string> Whole(Func<ConfDeskFace, string> atlas) =>
        from rank in Enumerable.Range(CardFace.Ace, CardFace.King)
        from suit in CardFace.Suits
        select $"{atlas(ConfDeskFace.Get(1)!)}/{suit}_{rank}";

    /// <summary>
    /// One back and six samples make seven columns, so each deck fills exactly one row of a contact
    /// sheet.
    /// </summary>
    private static void Show(string title, IEnumerable<string> sprites) =>
        ArtSheet.Show(title, ArtSheet.Grid(Samples.Length + 1, CardFace.Size, 10, [.. sprites.Select(sprite => new Image(sprite))]));
}
