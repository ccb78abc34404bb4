namespace Klondike.Game.Economy;

/// <summary>Which of the day's three reward boxes are open, and their return on the next day.</summary>
public sealed class DailyRewardDataMgr : Singleton<DailyRewardDataMgr>
{
    private bool isRewardDataDirty;

    public bool IsOpen { get; set; }

    /// <summary>False while the page is open, so that the boxes are not reset under the player's finger.</summary>
    public bool CanUpdateRewardData { get; set; } = true;

    /// <summary>An interrupted game has been restored, after which the page may show itself.</summary>
    public bool ShowOnRestoreGame { get; set; }

    public bool IsAvailable => AbTestMgr.Inst.IsAgr2Campaign || AbTestMgr.Inst.DailyReward;

    public bool IsUnlock => Data.IsUnlock && IsAvailable;

    public IReadOnlyList<int> OpenBoxIdList => Data.OpenBoxIdList;

    public bool HasShowDailyRewardToday { get => Data.HasShowDailyRewardToday; set => Data.HasShowDailyRewardToday = value; }

    private static DailyRewardData Data => StoreRoot.Inst.DailyReward;

    public static void Create() => new DailyRewardDataMgr().Init();

    /// <summary>The boxes come from the day after the install.</summary>
    public bool CheckUnlock()
    {
        if (!IsUnlock && EnvDataMgr.Inst.PlayDays > 0)
        {
            AbTestMgr.Inst.StainExperimentByName(nameof(AbTestMgr.DailyReward));
            Data.IsUnlock = true;
        }

        return IsUnlock;
    }

    public void OnCrossDay(int days)
    {
        if (CheckOpen())
        {
            isRewardDataDirty = true;
            TryUpdateRewardData();
        }
    }

    public bool TryUpdateRewardData()
    {
        if (!CanUpdateRewardData || !isRewardDataDirty)
        {
            return false;
        }

        isRewardDataDirty = HasShowDailyRewardToday = false;
        ClearOpenBoxList();

        // Boxes given back after the page that held them closed are saved too: a save of the new day made meanwhile
        // would otherwise bring the opened boxes back at the next start.
        DataMgr.MarkDirty();
        return true;
    }

    public void AddOpenBoxId(int id)
    {
        if (!Data.OpenBoxIdList.Contains(id))
        {
            Data.OpenBoxIdList.Add(id);
            DataMgr.MarkDirty();
            Messager.Dispatch(MessageCmd.OnDailyRewardOpenBoxCountChange);
        }
    }

    private static void ClearOpenBoxList()
    {
        Data.OpenBoxIdList.Clear();
        Messager.Dispatch(MessageCmd.OnDailyRewardOpenBoxCountChange);
    }

    private void Init()
    {
        CheckOpen();
        Messager.Add(MessageCmd.OnUpdate, () => TryUpdateRewardData());
        Messager.Add(MessageCmd.OnChessGameRestore, () => ShowOnRestoreGame = true);
    }

    private bool CheckOpen()
    {
        IsOpen = CheckUnlock();
        if (IsOpen)
        {
            Messager.Dispatch(MessageCmd.OnDailyRewardOpen);
        }

        return IsOpen;
    }
}
