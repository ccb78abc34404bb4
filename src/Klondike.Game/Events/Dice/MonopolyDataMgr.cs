/*
 * Holds the week's dice board and decides what each throw does. AddWinCount turns wins into
 * energy; ThrowDice raises the throw counter, asks GetTargetGridType what kind of cell this throw
 * aims at, lets GetNextPositionByTarget choose a cell, and only then derives the dice total from
 * the distance. A throw subtracts no energy: the throws left follow from the energy gathered and
 * the throws made. Saved values live in MonopolyData, while WinCountInGame and the two rewards are
 * kept in memory only. Load has to fill those rewards before they can be paid, and Cleanup empties
 * the board.
 */
using static Klondike.Game.Events.Dice.MonopolyDefine;

namespace Klondike.Game.Events.Dice;

/// <summary>The dice board: wins give energy for throws, and a table decides what kind of cell each throw finds.</summary>
public sealed class MonopolyDataMgr : PeriodicEvent<MonopolyDataMgr>
{
    private const int ThrowsForRedDot = 5;

    private MonopolyDataMgr()
        : base(new UnlockRule(Wins: 120, SpreadWins: 140, SpreadPlayDays: 4), EventWindow.FromThursdayNoon) { }

    public override int CurFestivalId { get => Data.CurFestivalId; protected set => Data.CurFestivalId = value; }

    /// <summary>The weeks taken part in.</summary>
    public int JoinNum => Data.JoinNum;

    /// <summary>The energy gathered this week, spent or not.</summary>
    public int TotalEnergyCount => Data.TotalEnergyCount;

    public int LastShowEnergyCount => Data.LastShowEnergyCount;

    public int ThrowDiceCount => Data.ThrowDiceCount;

    public int DiceNum => ThrowsLeftOf(TotalEnergyCount);

    /// <summary>
    /// The throws left as the page last showed them, before newer wins; the page's pour counts up
    /// from here.
    /// </summary>
    public int LastShowDiceNum => ThrowsLeftOf(LastShowEnergyCount);

    public int CurGridIndex => Data.CurGridIndex;

    public int CurConfigIndex => Data.CurConfigIndex;

    public bool IsFinishThrow => ThrowDiceCount >= ThrowsPerWeek;

    public bool HasReceiveFinalReward => Data.HasReceiveFinalReward;

    /// <summary>The energy that the current game's win added.</summary>
    public int WinCountInGame { get; private set; }

    public PropBoxInfo StartGridReward { get; private set; } = PropBoxInfo.None;

    public PropBoxInfo FinalReward { get; private set; } = PropBoxInfo.None;

    public ref bool HasShowInfo => ref Data.HasShowInfo;

    public ref bool HasShowFirstOpenTutor => ref Data.HasShowFirstOpenTutor;

    public override ref bool HasUnlockTip => ref Data.HasUnlockTip;

    public override ref bool HasShowUnlockEffect => ref Data.HasShowUnlockEffect;

    protected override ref bool UnlockLatch => ref Data.IsUnlock;

    private static MonopolyData Data => StoreRoot.Inst.Monopoly;

    public static void Create() => new MonopolyDataMgr().Init();

    public void LoadGame() => WinCountInGame = 0;

    /// <summary>
    /// From here the shown and the gathered energy agree, so the page finds no gain to pour until
    /// another win adds some.
    /// </summary>
    public void MarkHasShowProgressAnim() => Data.LastShowEnergyCount = TotalEnergyCount;

    /// <summary>
    /// Full energy keeps the dot on even when fewer than five throws are left, for example 2 after
    /// 38 of 40.
    /// </summary>
    public bool IsShowIconRedDot() => (DiceNum >= ThrowsForRedDot || TotalEnergyCount >= MaxEnergy) && !HasReceiveFinalReward;

    public void AddWinCount(int add)
    {
        if (IsOpen && !IsFinishThrow)
        {
            // The total stops at 200: at 198 a win of 5 adds only 2, and WinCountInGame grows by
            // the same 2.
            add = Math.Min(add, MaxEnergy - TotalEnergyCount);
            Data.TotalEnergyCount += add;
            WinCountInGame += add;
            Messager.Dispatch(MessageCmd.OnMonopolyEnergyChange);
        }
    }

    /// <returns>None when the board lacks the landing cell; the throw is spent all the same.</returns>
    public ThrowDiceResult? ThrowDice()
    {
        if (DiceNum < 1 || IsFinishThrow)
        {
            return new(DiceNum < 1 ? ThrowResult.NoDice : ThrowResult.HasFinish);
        }

        // The counter rises before the lookup, so the first throw reads row 1 of the table.
        int from = CurGridIndex, to = GetNextPositionByTarget(GetTargetGridType(++Data.ThrowDiceCount));
        if (ConfMonopolyGrid.Get(to) is not { } cell)
        {
            return null;
        }

        Data.CurGridIndex = to;
        DataMgr.MarkDirty();
        Messager.Dispatch(MessageCmd.OnMonopolyThrowDiceSuccess);
        AnalyzeMgr.SendEventMonitor(EventMonitor.TypeEnum.TypeMonopoly, "none");
        // The points are the way forward round the ring: from 20 to 3 they are 3 - 20 + 22 = 5.
        // Landing on the start cell also counts as passing it, since 1 is below any cell the throw
        // can have come from.
        return new(ThrowResult.Success)
        {
            DicePoints = to > from ? to - from : to - from + GridCount,
            IsPassStartGrid = to < from,
            EndGridType = cell.GridType,
            PropInfo = cell.GridType == MonopolyGridType.Empty ? default : new(cell.BoxId, cell.Reward),
        };
    }

    /// <summary>The kind of cell that the week's throw of this number aims at.</summary>
    public MonopolyGridType GetTargetGridType(int throwCount) => (ConfMonopolyResult.Get(throwCount), CurConfigIndex) switch
    {
        (null, _) => MonopolyGridType.Empty,
        (var row, 2) => row.TargetGrid2,
        (var row, 3) => row.TargetGrid3,
        (var row, 4) => row.TargetGrid4,
        (var row, 5) => row.TargetGrid5,
        (var row, _) => row.TargetGrid1,
    };

    /// <summary>Any such cell within a throw's reach; failing that the nearest empty one; failing that the nearest.</summary>
    public int GetNextPositionByTarget(MonopolyGridType type)
    {
        // The cells 2 to 12 steps on, nearest first. The numbers are made zero-based for the wrap:
        // from 20, 5 points give (19 + 5) % 22 + 1 = 3.
        List<int> ahead = [.. Enumerable.Range(FewestPoints, MostPoints - FewestPoints + 1)
            .Select(points => ((CurGridIndex - StartGrid + points) % GridCount) + StartGrid)];
        List<int> Ahead(MonopolyGridType wanted) => ahead.FindAll(cell => ConfMonopolyGrid.Get(cell)?.GridType == wanted);

        return Ahead(type) is { Count: > 0 } targets ? Rng.Pick(targets) : Ahead(MonopolyGridType.Empty).FirstOrDefault(ahead[0]);
    }

    public bool HasFinalReward() => IsFinishThrow && !HasReceiveFinalReward;

    public PropBoxInfo ReceiveFinalRewards()
    {
        if (!HasFinalReward())
        {
            return PropBoxInfo.None;
        }

        // Set before the reward is handed out, so a second call gets None.
        Data.HasReceiveFinalReward = true;
        Messager.Dispatch(MessageCmd.OnMonopolyReceiveFinalReward);
        return FinalReward;
    }

    protected override void OnPeriodEntered() => Data.JoinNum++;

    protected override void Load()
    {
        // Without any energy the board starts with one free throw; the shown count is set to
        // match, so the page does not pour it in as a win.
        if (TotalEnergyCount <= 0)
        {
            Data.TotalEnergyCount = Data.LastShowEnergyCount = EnergyPerThrow;
        }

        // Cleanup leaves 0, which is no cell, so the token is put on cell 1.
        Data.CurGridIndex = Math.Max(CurGridIndex, StartGrid);
        if (CurConfigIndex <= 0)
        {
            // The first week taken part in uses column 1; otherwise one of 1 to 5 is drawn, the
            // upper bound being excluded. A positive saved index is kept, so loading again does
            // not change the table.
            Data.CurConfigIndex = JoinNum <= 1 ? 1 : Rng.Range(1, ConfigCount + 1);
        }

        StartGridReward = ConfMonopolyGrid.Get(StartGrid) is { } start ? new(start.BoxId, start.Reward) : PropBoxInfo.None;
        FinalReward = ConfMonopolyCommon.Get(0) is { } final ? new(final.BoxId, final.Reward) : PropBoxInfo.None;
    }

    protected override void Cleanup()
    {
        StartGridReward = FinalReward = PropBoxInfo.None;
        Data.HasReceiveFinalReward = false;
        Data.ThrowDiceCount = Data.CurGridIndex = Data.TotalEnergyCount = WinCountInGame = 0;
    }

    /// <summary>
    /// Only whole throws count. With 27 energy and 3 throws made, (27 - 15) / 5 gives 2, and the
    /// spare 2 energy waits for more.
    /// </summary>
    private int ThrowsLeftOf(int energy) => (energy - (EnergyPerThrow * ThrowDiceCount)) / EnergyPerThrow;
}
