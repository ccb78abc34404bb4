/*
 * Chooses a performance by the class of a command, takes it from a pool and binds it to the
 * table's view and that command. Create and Recycle are the two ends of a loan: what one hands
 * out, the other takes back. The pool is looked up in the run's state on each use instead of being
 * held in a static field.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>Hands out the performance that belongs to a command, from the run's pool.</summary>
public static class PerformanceFactory
{
    private static TypePool<BasePerformance> Pool => PerRun.State<State>().Pool;

    /// <returns>Null for a command that shows nothing.</returns>
    public static BasePerformance? Create(ChessViewMgr root, BaseCmd? cmd)
    {
        // A command class without an arm here shows nothing, so a new performance needs its own
        // line.
        BasePerformance? performance = cmd switch
        {
            DrawCardCmd => Pool.Pop<PerformDrawCard>(),
            DrawResetCmd => Pool.Pop<PerformDrawReset>(),
            FlipCardCmd => Pool.Pop<PerformFlipCard>(),
            MoveCardCmd => Pool.Pop<PerformMoveCard>(),
            MovePlayGroupCmd => Pool.Pop<PerformMovePlayGroup>(),
            UndoTipCmd => Pool.Pop<PerformUndoTip>(),
            ValmereBuffMainCmd => Pool.Pop<PerformValmereBuffMain>(),
            ValmereBuffFlyCmd => Pool.Pop<PerformValmereBuffFly>(),
            MagicWandMainCmd => Pool.Pop<PerformMagicWandMain>(),
            MagicWandMaskCmd => Pool.Pop<PerformMagicWandMask>(),
            CardNumTipCmd => Pool.Pop<PerformCardNumTip>(),
            AddScoreCmd => Pool.Pop<PerformAddScore>(),
            CollectGemCmd => Pool.Pop<PerformCollectGem>(),
            CollectMonthlyFestivalShardCmd => Pool.Pop<PerformCollectMonthlyFestivalShard>(),
            CollectValmereLetterCmd => Pool.Pop<PerformCollectValmereLetter>(),
            _ => null,
        };
        // A null cmd falls to the last arm and yields no performance, so Init never receives null.
        performance?.Init(root, cmd!);
        return performance;
    }

    /// <summary>
    /// Keep no reference after this call, since a later Create can hand out the same object for
    /// another command.
    /// </summary>
    public static void Recycle(BasePerformance performance) => Pool.Push(performance);

    private sealed class State
    {
        public TypePool<BasePerformance> Pool { get; } = new(capacity: 40, stackCapacity: 8);
    }
}
