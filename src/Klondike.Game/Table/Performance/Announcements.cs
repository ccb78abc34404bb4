/*
 * Turns commands that need no lasting animation into messages for the widgets or a floating
 * effect. The base class seals ForwardStart, which calls Announce and then ForwardDone, so a
 * performance is over within its first Tick; subclasses supply only Announce. None of them
 * overrides BackStart, so an undone command ends at once and announces nothing.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>A performance that only tells the widgets, at the right moment, what a move has brought.</summary>
public abstract class Announcement<TCmd> : BasePerformance<TCmd> where TCmd : BaseCmd
{
    protected abstract void Announce();

    protected sealed override void ForwardStart()
    {
        Announce();
        ForwardDone();
    }
}

/// <summary>Points float up from the card that earned them.</summary>
public sealed class PerformAddScore : Announcement<AddScoreCmd>
{
    private static readonly Vector2 PosOffset = new(0, 0.8f);

    protected override void Announce()
    {
        // The floating score is left out only when ClassicTalviTestV4 is 1 and IsClassicTestByPlan
        // is false; any other pair of values shows it. The top score is refreshed in both cases.
        if (AbTestMgr.Inst is not { ClassicTalviTestV4: 1, IsClassicTestByPlan: false })
        {
            PfxMgr.Inst.Show(new(PfxType.CardExtraScore)
            {
                Duration = TableAssets.ScoreSeconds,
                OriginPos = Root.CardViews[Cmd.Info.CardId].Position + PosOffset,
                Arg0 = Cmd.ScoreAdded,
                Arg1 = Root.CardViews[Cmd.Info.CardId].Node.WorldRect,
            });
        }

        Messager.Dispatch(MessageCmd.OnRefreshTopScore, Cmd.ScoreAdded);
    }
}

/// <summary>The stock's counter changes.</summary>
public sealed class PerformCardNumTip : Announcement<CardNumTipCmd>
{
    protected override void Announce() => Messager.Dispatch(MessageCmd.OnCardNumTipChange, Cmd.NumAdded);
}

/// <summary>A treat leaves its card.</summary>
public sealed class PerformCollectGem : Announcement<CollectGemCmd>
{
    protected override void Announce()
    {
        Messager.Dispatch(MessageCmd.AddRewardGem, Cmd.GemNum, Root.CardViews[Cmd.CardId].Position);
        if (Cmd.IsGemRewardStateChange)
        {
            Messager.Dispatch(MessageCmd.GemRewardStateChange, Cmd.HasRewardAfter);
        }
    }
}

/// <summary>A festival shard leaves its card.</summary>
public sealed class PerformCollectMonthlyFestivalShard : Announcement<CollectMonthlyFestivalShardCmd>
{
    protected override void Announce()
    {
        var view = Root.CardViews[Cmd.Info.CardId];
        // The shard comes off its card even at full level; only the message that follows is then
        // left out.
        view.CleanupMonthlyFestivalShard();
        if (!Cmd.Info.IsFullLevel)
        {
            // The expression makes a copy with the position filled in, so the command's own Info
            // stays as it was.
            var info = Cmd.Info with { CardPos = view.GetMonthlyFestivalShardPos() };
            Messager.Dispatch(MessageCmd.OnMonthlyFestivalShardNumChange, info);
        }
    }
}

/// <summary>A letter leaves an emptied column.</summary>
public sealed class PerformCollectValmereLetter : Announcement<CollectValmereLetterCmd>
{
    /// <summary>
    /// The command names only the column, so the starting point is looked up from the table when
    /// the letter is announced.
    /// </summary>
    protected override void Announce() => Messager.Dispatch(
        MessageCmd.OnCollectValmereLetter,
        Cmd.Info with { FromPos = Root.GetDefaultHolderPosition(Zone.Play, Cmd.Info.FromHolder) });
}
