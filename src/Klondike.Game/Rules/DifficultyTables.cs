namespace Klondike.Game.Rules;

/// <summary>A difficulty layer: when it is left, and its range of each card map. The ends are not included.</summary>
public interface IDifficultyRow
{
    int ID { get; }
    int WinCount { get; }
    int FailCount { get; }
    int NormalBegin { get; }
    int NormalEnd { get; }
    int PaddingOneBegin { get; }
    int PaddingOneEnd { get; }
    int PaddingTowBegin { get; }
    int PaddingTowEnd { get; }
    int BonusBegin { get; }
    int BonusEnd { get; }
    int AhaBegin { get; }
    int AhaEnd { get; }
}

/// <summary>The difficulty layers of random games.</summary>
[Table("dynamicrandom")]
public sealed record ConfDynamicRandom(
    int ID, int WinCount, int FailCount, int NormalBegin, int NormalEnd, int PaddingOneBegin, int PaddingOneEnd,
    int PaddingTowBegin, int PaddingTowEnd, int BonusBegin, int BonusEnd, int AhaBegin, int AhaEnd)
    : ConfRow<ConfDynamicRandom>(ID), IDifficultyRow;

/// <summary>The difficulty layers of the journey.</summary>
[Table("dynamicjourney")]
public sealed record ConfDynamicJourney(
    int ID, int WinCount, int FailCount, int WinCountTest, int FailCountTest, int NormalBegin, int NormalEnd,
    int PaddingOneBegin, int PaddingOneEnd, int PaddingTowBegin, int PaddingTowEnd, int BonusBegin, int BonusEnd,
    int AhaBegin, int AhaEnd)
    : ConfRow<ConfDynamicJourney>(ID), IDifficultyRow;

/// <summary>The difficulty layers of the daily challenge.</summary>
[Table("dynamicdc")]
public sealed record ConfDynamicDC(
    int ID, int WinCount, int FailCount, int WinCountTest, int FailCountTest, int NormalBegin, int NormalEnd,
    int PaddingOneBegin, int PaddingOneEnd, int PaddingTowBegin, int PaddingTowEnd, int BonusBegin, int BonusEnd,
    int AhaBegin, int AhaEnd)
    : ConfRow<ConfDynamicDC>(ID), IDifficultyRow;

/// <summary>The difficulty layers of battles.</summary>
[Table("dynamicbattle")]
public sealed record ConfDynamicBattle(
    int ID, int WinCount, int FailCount, int NormalBegin, int NormalEnd, int PaddingOneBegin, int PaddingOneEnd,
    int PaddingTowBegin, int PaddingTowEnd, int BonusBegin, int BonusEnd, int AhaBegin, int AhaEnd)
    : ConfRow<ConfDynamicBattle>(ID), IDifficultyRow;
