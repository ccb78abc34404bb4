namespace Klondike.Game.Table.Deal;

/// <summary>Brings a table that the rules have already dealt from the stock onto the screen.</summary>
public abstract class ChessStartAnim
{
    protected const float CardInterval = 0.01f;

    protected Pace Pace { get; } = new();

    protected static IEnumerable<List<CardData>> Columns =>
        Enumerable.Range(0, PlayZoneData.PileCount).Select(ChessDataMgr.Inst.PlayData.GetCardsById);

    public abstract IEnumerator<Wait> StartChessAnim();

    /// <summary>Sends the card to a slot of its column, where it turns over if it is to lie face up.</summary>
    protected static CardView Deal(CardData card, int index, float seconds = CardView.MoveSeconds)
    {
        var table = ChessViewMgr.Inst;
        var view = table.CardViews[card.Index];
        view.Moving(table.PlayView.GetHolderPosition(card.HolderId, index), card.IsUnlock ? TurnUp : null, duration: seconds);
        AudioMgr.Inst.PlaySound(SoundIndex.CardMove);
        return view;

        void TurnUp()
        {
            view.SetFlipStateByAnim(faceUp: true);
            AudioMgr.Inst.PlaySound(SoundIndex.CardFlip);
        }
    }

    /// <summary>Deals column by column, leaving that many of each column's lowest cards on the stock.</summary>
    protected IEnumerator<Wait> DealAbove(int layers)
    {
        foreach (var column in Columns)
        {
            for (int i = layers; i < column.Count; i++)
            {
                Deal(column[i], i - layers);
                yield return Pace.Next(CardInterval);
            }
        }
    }
}
