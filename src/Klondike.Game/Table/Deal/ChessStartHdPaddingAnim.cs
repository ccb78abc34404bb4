/*
 * Deals every column without its lowest cards, then, from the highest withheld layer down to index
 * 0, shifts the dealt cards up one slot and slips that layer's card into slot 0.
 */
namespace Klondike.Game.Table.Deal;

/// <summary>A deal with extra cards at the bottom of each column, which slide in underneath one layer at a time.</summary>
public sealed class ChessStartHdPaddingAnim(int layers) : ChessStartAnim
{
    private const float FirstPause = 0.8f;
    private const float Pause = 0.5f;
    private const float PushSeconds = 0.01f;

    public override IEnumerator<Wait> StartChessAnim()
    {
        yield return Wait.For(DealAbove(layers));
        for (int layer = layers - 1; layer >= 0; layer--)
        {
            yield return Pace.Next(layer == layers - 1 ? FirstPause : Pause);
            yield return Wait.For(StartPaddingAnim(layer));
        }
    }

    private IEnumerator<Wait> StartPaddingAnim(int layer)
    {
        foreach (var column in Columns)
        {
            // For layer 1 of a five-card column, cards 2 to 4 move from slots 0 to 2 into 1 to 3.
            for (int i = layer + 1; i < column.Count; i++)
            {
                Deal(column[i], i - layer, PushSeconds);
            }
        }

        yield return Pace.Next(Pause);
        foreach (var column in Columns)
        {
            // A column too short for this layer gets no card but still takes its interval.
            if (layer < column.Count)
            {
                Deal(column[layer], 0).Node.SendToBack();
            }

            yield return Pace.Next(CardInterval);
        }
    }
}
