/*
 * Runs the rules of the dig on the saved record: counting shovels, uncovering tiles and moving
 * from round to round. Dig spends a shovel, opens the tile, asks TryFind about the item beneath
 * and, once the last item is found, notes the box and calls NextRound. It only reports what was
 * won; paying the box is left to the caller. Changes are announced by messages, which pages listen
 * to. Load starts a closed event at round 1, and Cleanup brings it back to round 0.
 */
using static Klondike.Game.Events.Dig.MinerDefine;

namespace Klondike.Game.Events.Dig;

/// <summary>The dig: wins give shovels, shovels uncover tiles, and finding everything in a grid wins its round's box.</summary>
public sealed partial class MinerDataMgr : PeriodicEvent<MinerDataMgr>
{
    private const int NotShownYet = -1;

    private MinerDataMgr()
        : base(new UnlockRule(Wins: 120, SpreadWins: 140, SpreadPlayDays: 4), EventWindow.ThroughThursdayNoon) { }

    public override int CurFestivalId { get => (int)Data.WeekIndex; protected set => Data.WeekIndex = value; }

    /// <summary>From 1; 0 while the event is closed.</summary>
    public int CurRound => Data.CurRound;

    public bool IsAllRoundFinish => Data.IsAllRoundFinish;

    public int ShovelCount => Data.ShovelCount;

    /// <summary>The count that the page last showed.</summary>
    public int DisplayedShovelCount => Data.DisplayedShovelCount;

    /// <summary>The shovels added since the current game was dealt.</summary>
    public int WinShovelInGame { get; private set; }

    public bool HasShowGuide => Data.HasShowGuide;

    /// <summary>
    /// Returned by reference, so that a write to the property changes the saved field itself.
    /// </summary>
    public override ref bool HasUnlockTip => ref Data.HasUnlockTip;

    public override ref bool HasShowUnlockEffect => ref Data.HasShowUnlockEffect;

    protected override ref bool UnlockLatch => ref Data.IsUnlock;

    private static MinerData Data => StoreRoot.Inst.Miner;

    public static void Create()
    {
        var dig = new MinerDataMgr();
        dig.Init();
        // A record that has never shown a count starts from the present one, so the page does not
        // count up from -1.
        if (dig.DisplayedShovelCount == NotShownYet)
        {
            dig.SynDisplayedShoveCount();
        }
    }

    public void LoadGame() => WinShovelInGame = 0;

    public void MarkHasShowGuide() => Data.HasShowGuide = true;

    public DateTime GetEndTimeSpan() => Data.EndTime.ConvertToDateTime();

    public void SynDisplayedShoveCount() => Data.DisplayedShovelCount = ShovelCount;

    /// <summary>There are shovels for every tile that is still covered.</summary>
    public bool IsShovelEnough() => ShovelCount >= GetTileFilledCount() && !IsAllRoundFinish;

    public void AddShovel(int count)
    {
        // Raised before the message goes out, so that its listeners already read the new tally.
        WinShovelInGame += count;
        ChangeShovels(count);
    }

    public DigResult Dig(int x, int y)
    {
        // Judged before the shovel is spent: a dig with the last one still reports false here.
        var result = new DigResult(CurRound) { HasNoShovel = ShovelCount <= 0 };
        // A bare tile or a place outside the grid costs no shovel.
        if (result.HasNoShovel || GetTile(x, y) is not { State: DigState.Fill } tile)
        {
            return result;
        }

        ChangeShovels(-1);
        // The tile must be open before TryFind, which looks for cells of the item that are still
        // covered.
        tile.State = DigState.UnFill;
        DataMgr.MarkDirty();
        result = result with { IsSuccessful = true };
        if (TryFind(tile.UnderItemId))
        {
            result = result with { CollectionId = tile.UnderItemId };
            if (ItemList.TrueForAll(item => item.HasCollect))
            {
                AnalyzeMgr.SendEventMonitor(EventMonitor.TypeEnum.TypeGarden, CurRound);
                // The box has to be read before NextRound raises CurRound, or it would be the next
                // round's.
                result = result with { BoxInfo = GetRewardInfo() };
                NextRound();
            }
        }

        // Sent last, so listeners see the next round's grid if this dig finished one.
        Messager.Dispatch(MessageCmd.OnMinerDigSuccess);
        return result;
    }

    /// <summary>The box of the current round.</summary>
    public PropBoxInfo GetRewardInfo() => BoxOf(CurRound, nameof(CurRound));

    public List<PropBoxInfo> GetAllRewardInfo() =>
        [.. Enumerable.Range(1, RoundCount).Select(round => BoxOf(round, "RoundIndex"))];

    protected override void Load()
    {
        // Round 0 marks a new or cleaned-up event; a round already begun keeps its grid.
        if (CurRound == 0)
        {
            NextRound();
        }

        if (!Data.HasAddStartShovel)
        {
            Data.HasAddStartShovel = true;
            AddShovel(StartShovels);
        }

        if (Data.EndTime == 0)
        {
            Data.EndTime = ExpireTime.TimestampMs();
        }
    }

    protected override void Cleanup()
    {
        CleanupGrid();
        Data.EndTime = Data.CurRound = Data.ShovelCount = WinShovelInGame = 0;
        Data.HasAddStartShovel = Data.IsAllRoundFinish = false;
    }

    private static PropBoxInfo BoxOf(int round, string roundName)
    {
        if (ConfMinerRound.Get(round) is { } row)
        {
            return new(row.BoxID, row.Reward);
        }

        D.Error("[MinerDataMgr] GetRewardInfo error, conf is null, {0} = {1}", roundName, round);
        return PropBoxInfo.None;
    }

    private static void ChangeShovels(int change)
    {
        // Sets no floor under the count; Dig checks that there is a shovel before it takes one.
        Data.ShovelCount += change;
        Messager.Dispatch(MessageCmd.OnMinerShovelChange);
    }

    private void NextRound()
    {
        CleanupGrid();
        // After round 5 the number stays at 5 over an empty grid and no round change is announced.
        if (CurRound >= RoundCount)
        {
            (Data.CurRound, Data.IsAllRoundFinish) = (RoundCount, true);
            return;
        }

        Data.CurRound++;
        CreateNewMap();
        Messager.Dispatch(MessageCmd.OnMinerRoundChange);
    }
}
