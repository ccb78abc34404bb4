namespace Klondike.Game.Events.Festival;

/// <summary>How shards turn into festival levels.</summary>
public static class FestivalLevels
{
    public const int First = 1, Last = 100;

    /// <summary>The shards that it takes to pass a level. One without a row cannot be passed.</summary>
    public static int Need(int level, bool isEased = false) =>
        ConfMonthlyFestivalLevel.Get(level) is { } row ? isEased ? row.NextLevelShardsTest : row.NextLevelShards : int.MaxValue;

    /// <summary>Spends the shards on as many levels as they pay for. What is left at the last level is dropped.</summary>
    public static (int Level, int Shards) Climb(int level, int shards, bool isEased = false)
    {
        while (level < Last && shards >= Need(level, isEased))
        {
            shards -= Need(level++, isEased);
        }

        return (level, level < Last ? shards : 0);
    }
}
