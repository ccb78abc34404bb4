namespace Klondike.Game.Rules.Commands;

/// <summary>The account of one collected shard. The table fills in where the card lies.</summary>
public record struct MonthlyFestivalProgressInfo(
    int CardId, bool IsFullLevel, int LastLevel, int CurLevel, int Current, int Target, Vector2 CardPos = default);

/// <summary>Collects the shard on a card that reached a foundation. An undo does not give it back.</summary>
public sealed class CollectMonthlyFestivalShardCmd : BaseNumberCmd
{
    public MonthlyFestivalProgressInfo Info { get; private set; }

    public override void DoCmd()
    {
        var shards = Root.MonthlyFestival;
        var (level, wasFull) = (shards.CurLevel, shards.IsFullLevel);
        if (!wasFull)
        {
            Order = CmdOrder.WaitIdle;
            shards.AddShard(1);
        }

        Info = new(Number, wasFull, level, shards.CurLevel, shards.CurShards, shards.NextLevelShards);
    }

    public override void Release()
    {
        base.Release();
        Info = default;
    }
}
