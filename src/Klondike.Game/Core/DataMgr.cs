using Klondike.Game.Core.Saving;

namespace Klondike.Game.Core;

/// <summary>Creates the features' data managers, tells them of new hours and days, and saves. Order matters throughout.</summary>
public static class DataMgr
{
    private const int TreatTrackId = 1;

    private static readonly Version FirstWithExpQuestionnaire = new(1, 36, 0);

    // What the features write into their records just before a save, each on its own, so that one that fails keeps none of
    // the others, nor the rest of the tree, off the disk.
    private static readonly (string Name, Action Prepare)[] Preparations =
    [
        ("tasks", () => GameTaskDataManager.Inst.SaveData()),
        ("decks", () => DeckPacketDataMgr.Inst.SaveData()),
        ("table", () => ChessDataMgr.Inst.StoreGame()),
    ];

    public static void Create()
    {
        SettingsDataMgr.Create();
        PropDataManager.Create();
        StatisticsDataMgr.Create();
        QuestionnaireManager.Create();
        DataRecoverMgr.Create();
        DeckPacketDataMgr.Create();
        JourneyDataManager.Create();
        DcDataManager.Create();
        BuffDataMgr.Create();
        GemDataManager.Create();
        GameTaskDataManager.Create();
        ValmereBuffDataManager.Create();
        ValmereLetterDataMgr.Create();
        MonthlyFestivalDataMgr.Create();
        RaceDataMgr.Create();
        MinerDataMgr.Create();
        AdventureDataMgr.Create();
        BalloonDataMgr.Create();
        MonopolyDataMgr.Create();
        ChessDataMgr.Create();
        RandomChallengeDataManager.Create();
        BattleDataMgr.Create();
        CorgiDataManager.Create();
        RandomRewardDataMgr.Create();
        DailyRewardDataMgr.Create();
        NetStateDataMgr.Create();
        Init();
    }

    /// <summary>
    /// Has the tree written at the end of this frame. Whatever changes what the player holds calls this, so that a
    /// process killed a moment later loses none of it; all the changes of a frame share one save, and nothing is
    /// written before set-up has finished.
    /// </summary>
    public static void MarkDirty() => StoreMgr.InstOrNull?.MarkDirty();

    /// <summary>
    /// Run at the end of every frame once set-up has finished; costs nothing when nothing has changed. After a failed save
    /// it tries again every few seconds until one succeeds, whether or not anything else changes.
    /// </summary>
    public static void SaveIfDirty()
    {
        if (StoreMgr.Inst is { IsDirty: true, IsDue: true })
        {
            SaveData();
        }
    }

    /// <summary>
    /// Lets the features bring their records up to date, then writes the save. A failure keeps the player's warning up
    /// until a save succeeds, which it then says.
    /// </summary>
    public static void SaveData()
    {
        var store = StoreMgr.Inst;
        bool wasFailing = store.IsFailing, isWhole = true;
        foreach (var preparation in Preparations)
        {
            isWhole &= Prepare(preparation);
        }

        var fault = store.Save(isWhole);
        if (fault != SaveFault.None || !isWhole)
        {
            SaveWarning.Show(fault == SaveFault.None ? SaveFault.Other : fault);
        }
        else if (wasFailing)
        {
            SaveWarning.ShowSafe();
        }
    }

    // A failure is logged once, and again only after the preparation has worked in between.
    private static bool Prepare((string Name, Action Prepare) preparation)
    {
        var failing = PerRun.State<FailingPreparations>().Names;
        try
        {
            preparation.Prepare();
            failing.Remove(preparation.Name);
            return true;
        }
        catch (Exception error)
        {
            if (failing.Add(preparation.Name))
            {
                Log.Error($"[DataMgr] The {preparation.Name} could not be made ready for the save, which goes on without them, {error}");
            }

            return false;
        }
    }

    private static void Init()
    {
        int launchDays = EnvDataMgr.Inst.LaunchCrossDay;
        bool isNewDay = launchDays >= 1;
        GameTaskDataManager.Inst.Init();
        GemDataManager.Instance.Init(TreatTrackId);
        DcDataManager.Inst.Init();
        ValmereLetterDataMgr.Inst.Init(isNewDay);
        CorgiDataManager.Inst.Init(isNewDay);
        DeckPacketHandler.RepairEventDecks();
        CheckDirtyData();

        // The launch's day change was announced before these managers existed, so it is replayed here.
        if (isNewDay)
        {
            OnCrossDay(launchDays);
        }

        Messager.Add<int>(MessageCmd.OnCrossDay, OnCrossDay);
        Messager.Add<int>(MessageCmd.OnCrossHour, OnCrossHour);
    }

    private static void OnCrossDay(int days)
    {
        NormalModeData.Data.DailyWinCount = 0;
        DcDataManager.Inst.OnCrossDay(days);
        if (MonthlyFestivalDataMgr.Inst.OnCrossDay())
        {
            ChessDataMgr.Inst.MonthlyFestival.Cleanup();
            Messager.Dispatch(MessageCmd.OnMonthlyFestivalRotate);
        }

        RaceDataMgr.Inst.OnCrossDay();
        BalloonDataMgr.Inst.OnCrossDay();
        AdventureDataMgr.Inst.OnCrossDay();
        GameTaskDataManager.Inst.OnCrossDay();
        GameTaskHandler.TrySetFullTask();
        DailyRewardDataMgr.Inst.OnCrossDay(days);
    }

    private static void OnCrossHour(int hours)
    {
        Announce(RaceDataMgr.Inst.OnCrossHour(), MessageCmd.OnRaceRotate);
        Announce(BalloonDataMgr.Inst.OnCrossHour(), MessageCmd.OnBalloonRotate);
        Announce(MinerDataMgr.Inst.OnCrossHour(), MessageCmd.OnMinerRotate);
        Announce(MonopolyDataMgr.Inst.OnCrossHour(), MessageCmd.OnMonopolyRotate);
    }

    private static void Announce(bool hasChanged, MessageCmd rotation)
    {
        if (hasChanged)
        {
            Messager.Dispatch(rotation);
        }
    }

    /// <summary>Brings the records of an older save up to their present versions, each step once.</summary>
    private static void CheckDirtyData()
    {
        var root = StoreRoot.Inst;
        var normal = root.NormalMode;
        var tasks = GameTaskDataManager.Inst;
        Repair(ref root.TaskStore.DataCode, 1, tasks.UpgradeData);
        Repair(ref root.TaskStore.DataCode, 2, tasks.ResetWeeklyRewardObtained);
        Repair(ref root.TaskStore.DataCode, 3, tasks.ProcessOldTaskGuideState);
        Repair(ref root.TaskStore.DataCode, 4, tasks.ProcessOldUnShownFinishTask);
        Repair(ref root.Dc.DataCode, 1, DcDataManager.Inst.UpgradeHasShowDcInfo);
        if (DeckPacketDataMgr.Inst.BackwardCompatibility())
        {
            DeckPacketHandler.SendDefaultDeckAndUse();
        }

        Repair(ref root.Adventure.DataCode, 1);
        Repair(ref normal.DataCode, 1, ChessDataMgr.Inst.DynamicData.UpgradeData);
        Repair(ref normal.DataCode, 2, () => normal.HasShowMagicWandGuide = true);
        Repair(ref normal.DataCode, 3, () => normal.HasShowActivityResultGuide = normal.WinCount > 0);
        Repair(ref normal.DataCode, 4, () =>
            normal.HasShowExpQuestionnaire = EnvDataMgr.Inst.InstallVersion < FirstWithExpQuestionnaire);
        Repair(ref root.Corgi.DataCode, 1, () => root.Corgi.HasShowWinStreakGuide |= StatisticsDataMgr.Inst.BestWinningStreak > 1);
        Repair(ref root.Battle.DataCode, 1, BattleDataMgr.Inst.UpgradeIsUnlock);
    }

    /// <summary>Brings a record that is older than <paramref name="version"/> up to it.</summary>
    private static void Repair(ref int dataCode, int version, Action? repair = null)
    {
        if (dataCode < version)
        {
            repair?.Invoke();
            dataCode = version;
        }
    }

    private sealed class FailingPreparations
    {
        public readonly HashSet<string> Names = [];
    }
}
