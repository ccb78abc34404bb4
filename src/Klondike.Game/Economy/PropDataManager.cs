namespace Klondike.Game.Economy;

/// <summary>Keeps the counts of hints, undos, wands and diamonds. <see cref="PropHandler"/> spends and grants them.</summary>
public sealed class PropDataManager : Singleton<PropDataManager>
{
    private const int StartingWands = 2;
    private const int StartingHints = 3;
    private const int StartingUndos = 5;

    public bool HasGetDailyFreeDiamond
    {
        get => Data.HasGetDailyFreeDiamond;
        set
        {
            Data.HasGetDailyFreeDiamond = value;
            DataMgr.MarkDirty();
        }
    }

    private static PropData Data => PropData.Data;

    public static void Create() => new PropDataManager().Init();

    public long GetPropCount(PropType type) => type switch
    {
        PropType.Hint => Data.HintPropCount,
        PropType.Undo => Data.UndoPropCount,
        PropType.Diamond => Data.DiamondPropCount,
        PropType.MagicWand => Data.MagicWandPropCount,
        _ => 0,
    };

    public bool IsCanUse(PropType type) => GetPropCount(type) > 0;

    /// <summary>Checks nothing. Wands are left alone: one is only spent once it has done its work.</summary>
    public void Use(PropType type, int cost) => AddProp(type, -cost);

    /// <summary>Adds hints, undos or diamonds, and ignores every other type.</summary>
    public void AddProp(PropType type, int count)
    {
        switch (type)
        {
            case PropType.Hint: Data.HintPropCount += count; break;
            case PropType.Undo: Data.UndoPropCount += count; break;
            case PropType.Diamond: Data.DiamondPropCount += count; break;
            default: return;
        }

        DataMgr.MarkDirty();
    }

    /// <summary>Adds wands, or spends them with a negative count. Checks nothing.</summary>
    public void AddWands(int count)
    {
        Data.MagicWandPropCount += count;
        DataMgr.MarkDirty();
    }

    /// <summary>What one rewarded video pays.</summary>
    public int GetPropRewardCount(PropType type) => type switch
    {
        PropType.Hint => 2,
        PropType.Undo => 5,
        PropType.MagicWand => AdMgr.Inst.IsRadicalAd ? 1 : 2,
        PropType.Diamond => 200,
        _ => 0,
    };

    public void RefreshPropData(int days) => HasGetDailyFreeDiamond = false;

    private static void ProcessDirtyData()
    {
        // Whoever played before the starting hints and undos existed is not new.
        if (Data.DataCode <= 0)
        {
            Data.HasSendFreeHintUndo = true;
            Data.DataCode = 1;
        }
    }

    private static void GiveStartingProps()
    {
        if (EnvDataMgr.Inst.IsFirstSession)
        {
            Data.MagicWandPropCount = StartingWands;
            Report(PropType.MagicWand, StartingWands);
        }

        if (AbTestMgr.Inst.ClassicTalviTestV4 is 0 or 3 && !Data.HasSendFreeHintUndo)
        {
            Data.HintPropCount = StartingHints;
            Report(PropType.Hint, StartingHints);
            Data.UndoPropCount = StartingUndos;
            Report(PropType.Undo, StartingUndos);
            Data.HasSendFreeHintUndo = true;
        }

        static void Report(PropType type, int count) =>
            PropHandler.SendPropGet(type, count, count, PropGet.SourceEnum.SourceNewUser, PropGet.SourceTypeEnum.SourceTypeFree);
    }

    // Hints are never free without undos being free too.
    private static void ConvertFreeProps()
    {
        if (Data.HasTransHintUndo || !PropHandler.IsFree(PropType.Undo))
        {
            return;
        }

        if (PropHandler.IsFree(PropType.Hint))
        {
            Data.DiamondPropCount += Data.HintPropCount * PropDefine.HintTransDiamondCount;
            Data.HintPropCount = 0;
        }

        Data.DiamondPropCount += Data.UndoPropCount * PropDefine.UndoTransDiamondCount;
        Data.UndoPropCount = 0;
        Data.HasTransHintUndo = true;
    }

    private void Init()
    {
        ProcessDirtyData();
        GiveStartingProps();
        ConvertFreeProps();

        // The launch's day change was announced before this manager existed, so it is replayed here.
        if (EnvDataMgr.Inst.LaunchCrossDay is >= 1 and int days)
        {
            RefreshPropData(days);
        }

        Messager.Add<int>(MessageCmd.OnCrossDay, RefreshPropData);
    }
}
