namespace Klondike.Game.Economy.Decks;

/// <summary>The twelve collectible cards of one deck, kings, queens and jacks in rows.</summary>
public sealed class CardFaceGroup : Node
{
    public const float CardWidth = 168, CardHeight = 237;

    private const float Gap = 18;

    private readonly DeckCardFace[] cardFaces;

    public CardFaceGroup()
    {
        string cards = DeckPacketDefine.CollectCardsCode;
        cardFaces = [.. cards.Select(_ => new DeckCardFace(CardWidth, CardHeight))];
        int columns = cards.Length / 3;
        var grid = new GridGroup(columns, new(CardWidth, CardHeight), new(Gap), cardFaces);
        this.Sized((columns * (CardWidth + Gap)) - Gap, (3 * (CardHeight + Gap)) - Gap).With(grid.Fill());
    }

    public IReadOnlyList<DeckCardFace> CardFaces => cardFaces;

    public int DeckId { get; private set; }

    public void Enter(int deckId)
    {
        DeckId = deckId;
        foreach (var (index, face) in cardFaces.Index())
        {
            char card = DeckPacketDefine.CollectCardsCode[index];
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
