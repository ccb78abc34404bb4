/*
 * Builds the list of picture names a full deck needs once, then looks it up in both atlases of
 * every face, and tests each back's single picture for being drawable.
 */
namespace Klondike.Content.Checks;

/// <summary>Every deck has all its faces in both prints, and the pictures that its rows name.</summary>
public sealed class DeckArtCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        // The second argument of Range is a count, so with Ace as 1 the ranks end at King. One
        // cover for each suit follows.
        string[] cards =
        [
            .. from suit in CardFace.Suits
               from rank in Enumerable.Range(CardFace.Ace, CardFace.King)
               select $"{suit}_{rank}",
            .. Enumerable.Range(0, CardFace.Suits.Count).Select(CardFace.CoverName),
        ];
        foreach (var face in ConfDeskFace.Data.Values)
        {
            report.Require(cards.All(card => Exists(face.Atlas, card)), face, nameof(face.Atlas), "a card is missing");
            report.Require(cards.All(card => Exists(face.AtlasLargeTest, card)), face, nameof(face.AtlasLargeTest),
                "a card is missing");
        }

        foreach (var back in ConfDeskBack.Data.Values)
        {
            // The pattern is false for a picture that is not found, too.
            report.Require(Sprites.Find($"{back.Atlas}/{back.Image}") is { IsDrawable: true }, back, nameof(back.Image),
                "cannot be drawn");
        }
    }

    private static bool Exists(string atlas, string card) => Sprites.Find($"{atlas}/{card}") is not null;
}
