using System.Globalization;

namespace Klondike.Game.Home.Profile;

/// <summary>Keeps the lifetime records of won games, and the player's name and avatar.</summary>
public sealed class StatisticsDataMgr : Singleton<StatisticsDataMgr>
{
    public const int MaxNameLength = 10;

    public int TotalWins => Data.TotalWins;

    public long TotalWinningMoves => Data.TotalWinningMoves;

    public int BestWinningMoves => Data.BestWinningMoves;

    public long TotalWinningTime => Data.TotalWinningTime;

    public int BestWinningTime => Data.BestWinningTime;

    public int BestScore => Data.BestScore;

    public int CurrentWinningStreak => Data.CurrentWinningStreak;

    public int BestWinningStreak => Data.BestWinningStreak;

    public string? PlayerName => Data.PlayerName;

    public int PlayerHeadId => Data.PlayerHeadId;

    public bool HasShowPlayerInfoGuide => Data.HasShowPlayerInfoGuide;

    /// <summary>Whole minutes of play.</summary>
    public int TotalTime => NormalModeData.Data.TotalTime / 60;

    public long AvgWinningMoves => TotalWins == 0 ? 0 : TotalWinningMoves / TotalWins;

    public long AvgWinningTime => TotalWins == 0 ? 0 : TotalWinningTime / TotalWins;

    /// <summary>The last game won in this run set a record; so for time and score.</summary>
    public bool IsMovesBest { get; private set; }

    public bool IsTimeBest { get; private set; }

    public bool IsScoreBest { get; private set; }

    private static StatisticsData Data => StoreRoot.Inst.Statistics;

    public static StatisticsDataMgr Create() => new();

    public void UpdateWon(int moves, int time, int score)
    {
        Data.TotalWins++;
        Data.TotalWinningMoves += moves;
        Data.TotalWinningTime += time;
        IsMovesBest = Improve(ref Data.BestWinningMoves, moves, isBetter: moves < BestWinningMoves);
        IsTimeBest = Improve(ref Data.BestWinningTime, time, isBetter: time < BestWinningTime);
        IsScoreBest = Improve(ref Data.BestScore, score, isBetter: score > BestScore);
        Data.BestWinningStreak = Math.Max(BestWinningStreak, ++Data.CurrentWinningStreak);
    }

    /// <summary>Ends the streak, on disk by the end of the frame so that a kill does not give it back.</summary>
    public void UpdateLost()
    {
        Data.CurrentWinningStreak = 0;
        DataMgr.MarkDirty();
    }

    public void SetPlayerName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        // The limit counts the signs that the player sees, as the name's field does.
        var signs = new StringInfo(name);
        if (signs.LengthInTextElements > MaxNameLength)
        {
            name = signs.SubstringByTextElements(0, MaxNameLength);
        }

        Data.PlayerName = name;
        AnalyzeMgr.SendProfileUpdate(ProfileUpdate.TypeEnum.TypeName);
    }

    /// <summary>False when there is no such avatar.</summary>
    public bool SetPlayerHeadId(int headId)
    {
        if (ConfDcEmoji.Get(headId) is null)
        {
            return false;
        }

        Data.PlayerHeadId = headId;
        AnalyzeMgr.SendProfileUpdate(ProfileUpdate.TypeEnum.TypeAvatar);
        return true;
    }

    public void MarkHasShowPlayerInfoGuide() => Data.HasShowPlayerInfoGuide = true;

    private static bool Improve(ref int best, int value, bool isBetter)
    {
        bool isRecord = best == 0 || isBetter;
        best = isRecord ? value : best;
        return isRecord;
    }
}
