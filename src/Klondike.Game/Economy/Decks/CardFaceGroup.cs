/*
 * Builds one DeckCardFace for each character of CollectCardsCode and refills the same faces for
 * whichever deck Enter is given. A face's index in the array is its card's index in that string,
 * so the two must keep one order.
 */
namespace Klondike.Game.Economy.Decks;

/// <summary>The twelve collectible cards of one deck, kings, queens and jacks in rows.</summary>
public sealed class CardFaceGroup : Node
{
    public const float CardWidth = 168, CardHeight = 237;

    private const float Gap = 18;

    private const int Columns = 4;

    /// <summary>The width of the four columns, one of each suit.</summary>
    public const float GridWidth = (Columns * (CardWidth + Gap)) - Gap;

    private readonly DeckCardFace[] cardFaces;

    public CardFaceGroup()
    {
        string cards = DeckPacketDefine.CollectCardsCode;
        cardFaces = [.. cards.Select(_ => new DeckCardFace(CardWidth, CardHeight))];
        var grid = new GridGroup(Columns, new(CardWidth, CardHeight), new(Gap), cardFaces);
        // Three rows stand 3 × (237 + 18) − 18 = 747 tall, as the last row has no gap after it.
        this.Sized(GridWidth, (3 * (CardHeight + Gap)) - Gap).With(grid.Fill());
    }

    public IReadOnlyList<DeckCardFace> CardFaces => cardFaces;

    public int DeckId { get; private set; }

    public void Enter(int deckId)
    {
        DeckId = deckId;
        foreach (var (index, face) in cardFaces.Index())
        {
            char card = DeckPacketDefine.CollectCardsCode[index];
            // DeckCardFace.Enter overwrites its glow without recycling it, so the last deck's glow
            // must be released first.
            face.Exit();
            face.Enter(
                DeckPacketHandler.GetDeckFace(deckId, card),
                DeckPacketDataMgr.Inst.IsCardCollected(deckId, card),
                DeckPacketHandler.IsNewCard(deckId, card),
                duration: 0);
        }
    }

    public void Exit()
    {
        foreach (var face in cardFaces)
        {
            face.Exit();
        }
    }
}
