/*
 * Moves Card and the cards after it as one run between two tableau piles, with MoveRun serving
 * both directions and each caller setting the landing index first.
 */
namespace Klondike.Game.Rules.Commands;

/// <summary>Moves a tableau card, with the cards lying on it, to another tableau pile.</summary>
public sealed class MovePlayGroupCmd : BaseMoveCmd
{
    /// <summary>The run that moved, lowest card first.</summary>
    public IReadOnlyList<CardData> ForwardFollows { get; private set; } = [];

    public IReadOnlyList<CardData> BackFollows { get; private set; } = [];

    public override void DoCmd()
    {
        // Taken before the move, so it is where the run's first card lands: index 3 on a pile of
        // three.
        ForwardPosIndex = Root.PlayData.GetCardsCount(Info.ToHolder);
        ForwardFollows = MoveRun(Info.FromHolder);
    }

    public override void UndoCmd()
    {
        BackPosIndex = Root.PlayData.GetCardsCount(Info.FromHolder);
        BackFollows = MoveRun(Info.ToHolder);
    }

    public override void Release()
    {
        base.Release();
        // New empty lists replace the old ones, so a run already handed out keeps its cards.
        ForwardFollows = BackFollows = [];
    }

    internal override BaseCardCmd Copy() => Copy<MovePlayGroupCmd>();

    private List<CardData> MoveRun(HolderId from)
    {
        var run = Root.PlayData.GetCardsFromIndex(from, Card);
        // The whole run is moved before any card is reported.
        run.ForEach(Move);
        foreach (var card in run)
        {
            ReportMove(card, isHead: card == Card, run.Count, Info.IsDrag);
        }

        return run;
    }
}
