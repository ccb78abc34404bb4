namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The months of one year in the trophy room.</summary>
public sealed record TrophyData(string Year, List<TrophyItemData> Trophies);

/// <summary>One month in the trophy room, by its first day.</summary>
public sealed record TrophyItemData(DateTime DateTime)
{
    public string MonthKey => DateTime.GetMonthLangKey();
}
