/*
 * Glides a run of cards to another column, or back on undo, and has both columns sorted again;
 * PerformMove's ticks end it after CardView.MoveSeconds.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>A run of cards goes to another column.</summary>
public sealed class PerformMovePlayGroup : PerformMove<MovePlayGroupCmd>
{
    protected override void ForwardStart() => Move(Cmd.ForwardFollows, Cmd.Info.ToHolder, Cmd.ForwardPosIndex);

    protected override void BackStart() => Move(Cmd.BackFollows, Cmd.Info.FromHolder, Cmd.BackPosIndex);

    private void Move(IReadOnlyList<CardData> run, HolderId column, int firstIndex)
    {
        for (int i = 0; i < run.Count; i++)
        {
            // The run keeps its order: with firstIndex 4, three cards aim at places 4, 5 and 6.
            Glide(run[i].Index, Zone.Play, column, firstIndex + i);
        }

        Root.PlayCardMoveSound(Cmd.Operate);
        Root.PlayView.SortCards(Cmd.Info.ToHolder, animate: true);
        Root.PlayView.SortCards(Cmd.Info.FromHolder, animate: true);
    }
}
