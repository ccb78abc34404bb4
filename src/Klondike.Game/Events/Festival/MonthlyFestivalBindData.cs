namespace Klondike.Game.Events.Festival;

/// <summary>
/// The festival's share of one game: the cards that carry shards, and a copy of the level that follows them as they are
/// collected. The festival itself gets the shards only when the game is won.
/// </summary>
public sealed class MonthlyFestivalBindData(ChessDataMgr root)
{
    private const int FewestShards = 2, MostShards = 5;

    public bool IsActive { get; private set; }

    /// <summary>The ids of the cards whose shards are still to be collected.</summary>
    public List<int> GameCards => Data.GameCards;

    public int GameShards => Data.BindGameShards;

    /// <summary>Negative in a save from before games kept their own level.</summary>
    public int CurLevel => Data.BindCurLevel;

    public int CurShards => Data.BindCurShards;

    public int NextLevelShards { get; private set; }

    public bool IsFullLevel => CurLevel >= FestivalLevels.Last;

    private static MonthlyFestivalData Data => StoreRoot.Inst.MonthlyFestival;

    /// <summary>Puts shards on some of the cards that the player can see or draw.</summary>
    public void Load(int curLevel, int curShards)
    {
        Cleanup();
        LoadLevel(curLevel, curShards);
        IsActive = true;
        int count = Rng.Range(FewestShards, MostShards + 1);
        CardData[] candidates = [.. root.PlayData.AllCards.Where(card => card.IsUnlock), .. root.HideData.AllCards];
        Rng.Source.Shuffle(candidates);
        GameCards.AddRange(candidates.Take(count).Select(card => card.Index));
    }

    public void LoadLevel(int curLevel, int curShards) =>
        (Data.BindCurLevel, Data.BindCurShards, NextLevelShards) = (curLevel, curShards, FestivalLevels.Need(curLevel));

    public void Restore()
    {
        NextLevelShards = FestivalLevels.Need(CurLevel);
        IsActive |= GameCards.Count > 0;
    }

    public void Cleanup()
    {
        IsActive = false;
        GameCards.Clear();
        (Data.BindCurLevel, Data.BindCurShards, Data.BindGameShards, NextLevelShards) = (FestivalLevels.First, 0, 0, 0);
    }

    public bool HasShards(int cardId) => IsActive && GameCards.Contains(cardId);

    public bool TryCollectShard(Zone toZone, int cardId) => toZone == Zone.Result && IsActive && GameCards.Remove(cardId);

    public void AddShard(int num)
    {
        if (!IsFullLevel)
        {
            Data.BindGameShards += num;
            var (level, shards) = FestivalLevels.Climb(CurLevel, CurShards + num);
            LoadLevel(level, shards);
        }
    }
}
