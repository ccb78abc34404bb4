/*
 * Tracks how many contestants remain in an adventure round and which figures and names the island
 * page shows. LoadRoundProgress sets up or resumes the round, AddRoundProgress eliminates players
 * and raises the level, and CleanupRoundProgress empties the state for the next one. After a
 * change CountFigures has to run before NameFigures, which draws as many names as were counted.
 * The page plays the jump while HasProgressAnim holds and ends it with MarkHasProgressAnim.
 */
namespace Klondike.Game.Events.Adventure;

// The field of contestants, and what the island page needs to show it thinning out.
public sealed partial class AdventureDataMgr
{
    public int LastLevel { get; private set; }

    public int LastRemoveNum { get; private set; }

    public int AnimStandNum { get; private set; }

    public int AnimJumpNum { get; private set; }

    /// <summary>Indices into <see cref="ResDefine.AdventurePlayerNames"/>; the player is in neither list.</summary>
    public IReadOnlyList<int> StandNames => Data.StandNames;

    public IReadOnlyList<int> JumpNames { get; private set; } = [];

    /// <summary>The round was won in this launch, so its last jump is still to be seen.</summary>
    public bool IsShowWinAnim { get; private set; }

    public bool HasProgressAnim() => Level > 0 && AnimJumpNum != 0;

    public void MarkHasProgressAnim() => AnimJumpNum = 0;

    public int GetRandomPlayerName() => Rng.Range(0, ResDefine.AdventurePlayerNames.Count);

    /// <summary>How many of the other survivors stand in each line of the victory picture.</summary>
    public int[] GetVictoryAnimConfig()
    {
        // The row id is the number of survivors besides the player, kept between 1 and the number
        // of rows: 6 players left ask for row 5, and a full field of 100 for the last row if there
        // are fewer than 99.
        int id = Math.Min(Math.Max(CurPlayersNum - 1, 1), ConfAdventureVictoryAnimDesc.Data.Count);
        if (ConfAdventureVictoryAnimDesc.Get(id) is { } row)
        {
            return row.PlayersPerLine;
        }

        D.Error("[AdventureDataMgr] Get {0} victory config error", CurPlayersNum);
        return [2, 3];
    }

    private void LoadRoundProgress()
    {
        Data.CurPlayersNum = CurPlayersNum == NoField ? FieldSize : CurPlayersNum;
        (WinCountInGame, LastLevel, LastRemoveNum) = (0, Level, 0);
        CountFigures();
        if (!IsRunning)
        {
            return;
        }

        // The elimination plan is drawn only when none is saved, so a resumed round keeps the one
        // it began with.
        if (Data.RemovePlayersConfig.Count == 0 && DifficultyRow is { RemoveIds: [_, ..] plans })
        {
            Data.RemovePlayersConfig.AddRange(ConfAdventureRemovePlayers.Get(Rng.Pick(plans))?.RemovePlayers ?? []);
        }

        if (StandNames.Count == 0)
        {
            NameFigures();
        }
    }

    private void AddRoundProgress(int levels)
    {
        if (Level < Data.RemovePlayersConfig.Count)
        {
            // Uses the entry of the level being left, so this must come before Level is raised.
            // The cap keeps one contestant, the player: with 3 left and an entry of 5, only 2 go.
            LastRemoveNum = Math.Min(Data.RemovePlayersConfig[Level], CurPlayersNum - 1);
            Data.CurPlayersNum -= LastRemoveNum;
        }

        (LastLevel, Data.Level) = (Level, Math.Clamp(Level + levels, 0, MaxLevel));
        CountFigures();
        NameFigures();
        Messager.Dispatch(MessageCmd.OnAdventureRoundProgressChange);
    }

    /// <summary>
    /// Limits the figures to what the level's row allows: 60 players with a StandMax of 20 give 20
    /// standing figures.
    /// </summary>
    private void CountFigures()
    {
        if (ConfAdventureRemoveAnimDesc.Get(Level) is { } row)
        {
            (AnimStandNum, AnimJumpNum) = (Math.Min(CurPlayersNum, row.StandMax), Math.Min(LastRemoveNum, row.JumpMax));
        }
    }

    private void NameFigures()
    {
        // Each name is drawn independently, so the same one can come up twice.
        List<int> Draw(int count) => [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => GetRandomPlayerName())];

        (Data.StandNames, JumpNames) = (Draw(AnimStandNum), Draw(AnimJumpNum));
    }

    /// <summary>
    /// The emptied plan and names and the NoField count are what make the next LoadRoundProgress
    /// fill the field and draw afresh.
    /// </summary>
    private void CleanupRoundProgress()
    {
        (Data.RemovePlayersConfig, Data.StandNames, JumpNames) = ([], [], []);
        WinCountInGame = LastLevel = Data.Level = LastRemoveNum = AnimStandNum = AnimJumpNum = 0;
        Data.IsRoundWin = IsShowWinAnim = false;
        (Data.CurPlayersNum, Data.RoundExpireTime) = (NoField, DateTime.MinValue);
    }
}
