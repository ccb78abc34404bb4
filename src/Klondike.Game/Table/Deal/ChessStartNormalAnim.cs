namespace Klondike.Game.Table.Deal;

/// <summary>The usual deal. It does not wait for the last cards to land.</summary>
public sealed class ChessStartNormalAnim : ChessStartAnim
{
    public override IEnumerator<Wait> StartChessAnim()
    {
        yield return Wait.For(DealAbove(0));
        yield return Pace.Next(2 * CardInterval);
    }
}
