namespace Klondike.Game.Progress.DailyChallenge;

// Every completed date is a coin, and a month's coins make its trophy. All of it is counted from the completed dates.
public sealed partial class DcDataManager
{
    private Action<int, int>? trophyListener;

    /// <summary>The first days of all months from the start up to the current one.</summary>
    private IEnumerable<DateTime> Months =>
        Enumerable.InfiniteSequence(0, 1).Select(DcDataDefine.StartTime.AddMonths).TakeWhile(month => month <= CurrentDay);

    /// <summary>Completes the date and so earns its coin, once.</summary>
    public void UpdateDcData(DateTime date)
    {
        if (AddCompleteDate(date) && CheckMonthHasCup(date, isEqual: true))
        {
            NotifyTrophyChange();
        }
    }

    public int GetMonthCoinNumber(DateTime month) =>
        Enumerable.Range(1, DaysOf(month)).Count(day => CheckCompletedDc(new DateTime(month.Year, month.Month, day)));

    /// <param name="isPreAnim">As it stood before the coin that is about to fly in.</param>
    public string GetMonthProgress(DateTime month, bool isPreAnim) =>
        $"{GetMonthCoinNumber(month) - (isPreAnim ? 1 : 0)}/{DaysOf(month)}";

    /// <param name="isEqual">Only when the latest coin is the one that earned it.</param>
    public bool CheckMonthHasCup(DateTime month, bool isEqual) =>
        isEqual ? GetMonthCoinNumber(month) == DcDataDefine.TrophyCoins : GetMonthCoinNumber(month) >= DcDataDefine.TrophyCoins;

    public List<TrophyData> GetTrophyDataList() =>
    [
        .. Months.GroupBy(month => month.Year, month => new TrophyItemData(month))
            .Select(year => new TrophyData($"{year.Key}", [.. year])),
    ];

    /// <summary>Which of a month's three trophies that many coins stand for; the third is for a full month.</summary>
    public int GetMaxTrophyImageIndex(DateTime month, int coinCount, bool isPreAnim)
    {
        int coins = coinCount - (isPreAnim ? 1 : 0);
        return coins >= DaysOf(month) ? 3 : coins >= DcDataDefine.BetterTrophyCoins ? 2 : 1;
    }

    public Sprite? GetTrophySprite(DateTime month, int id) => Sprites.Get(DcDataDefine.Atlas, $"trophy_{month.Month}_{id}");

    /// <summary>Replaces the one listener, which is told at once how many months have a trophy, and out of how many.</summary>
    public void RegisterTrophyChangeListener(Action<int, int> listener)
    {
        trophyListener = listener;
        NotifyTrophyChange();
    }

    public void UnRegisterTrophyChangeListener() => trophyListener = null;

    public void NotifyTrophyChange() =>
        trophyListener?.Invoke(Months.Count(month => CheckMonthHasCup(month, isEqual: false)), Months.Count());

    private static int DaysOf(DateTime month) => DateTime.DaysInMonth(month.Year, month.Month);
}
