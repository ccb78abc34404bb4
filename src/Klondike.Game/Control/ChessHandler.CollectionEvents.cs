/*
 * Carries the loading, moves, restoring and win of a game over to the timed events. Shards found
 * by moves gather in the festival data of ChessDataMgr and reach the event itself only at a win.
 * The win handlers for festival, dig and dice board end in TryOpenOnGameWin, which announces an
 * event that has just opened; the buff only gains progress.
 */
using Klondike.Game.Rules.Commands;

namespace Klondike.Game.Control;

// What a game does to the festival, the dig, the dice board and the buff. A win is added before the event may open,
// so the win that opens an event does not count for it.
public static partial class ChessHandler
{
    private static MonthlyFestivalDataMgr Festival => MonthlyFestivalDataMgr.Inst;

    private static MonthlyFestivalBindData Shards => ChessDataMgr.Inst.MonthlyFestival;

    /// <summary>The shovels or the energy that a win is worth; players who play little get more.</summary>
    private static int GainPerWin => AbTestMgr.Inst.IsPveEventLow ? 2 : 1;

    public static void LoadMonthlyFestival()
    {
        if (Festival.IsOpen)
        {
            Festival.LoadGame();
            // Festival.LoadGame runs before its level and shards are read. With all levels full,
            // no shards are loaded for this game.
            if (!Festival.IsFullLevel)
            {
                Shards.Load(Festival.CurLevel, Festival.CurShards);
            }
        }
    }

    public static void LoadMiner() => MinerDataMgr.Inst.LoadGame();

    public static void LoadMonopoly() => MonopolyDataMgr.Inst.LoadGame();

    public static void TryCollectShard(CardOperateInfo info)
    {
        // The order matters: TryCollectShard is reached only for a card move that is not an undo,
        // and only while the festival is open.
        if (info is { OperateType: not CardOperateType.Undo, CardAction: CardAction.Move }
            && Festival.IsOpen
            && Shards.TryCollectShard(info.ToZone, info.CardId))
        {
            var chess = ChessDataMgr.Inst;
            var collect = CmdFactory.Create<CollectMonthlyFestivalShardCmd>(info.OperateType, chess, info.CardId);
            // Recorded among the game's commands but marked as not undoable.
            chess.CmdData.AddCmd(collect, isSupportUndo: false);
        }
    }

    public static void RestoreMonthlyFestival()
    {
        // In both cases the shards are cleared and nothing is restored.
        if (!Festival.IsOpen || Festival.IsRotateOnInit)
        {
            Shards.Cleanup();
            return;
        }

        // A negative level is taken as none loaded, so the festival's level and shards are loaded
        // before Restore builds on them.
        if (Shards.CurLevel < 0)
        {
            Shards.LoadLevel(Festival.CurLevel, Festival.CurShards);
        }

        Shards.Restore();
    }

    public static void CleanupMonthlyFestival() => Shards.Cleanup();

    public static void OnGameWinForMonthlyFestival()
    {
        if (Festival.IsOpen)
        {
            // The event, the analytics and the game tasks must all get the same count, that of
            // this game alone.
            Festival.AddShard(Shards.GameShards);
            AnalyzeMgr.SendGameSummary(GameSummary.TypeEnum.TypeFestival, Shards.GameShards);
            GameTaskHandler.AddFestivalShard(Shards.GameShards);
        }

        // Stands outside the test for an open festival, since a closed one gets its chance to open
        // here.
        TryOpenOnGameWin(Festival, MessageCmd.OnMonthlyFestivalRotate);
    }

    public static void OnGameWinForMiner()
    {
        var dig = MinerDataMgr.Inst;
        // Once all rounds are finished a win brings no shovels, yet the attempt to open below
        // still runs.
        if (dig.IsOpen && !dig.IsAllRoundFinish)
        {
            dig.AddShovel(GainPerWin);
            AnalyzeMgr.SendGameSummary(GameSummary.TypeEnum.TypeTalviGarden, 1);
        }

        TryOpenOnGameWin(dig, MessageCmd.OnMinerRotate);
    }

    public static void OnGameWinForMonopoly()
    {
        var board = MonopolyDataMgr.Inst;
        if (board.IsOpen)
        {
            board.AddWinCount(GainPerWin);
            AnalyzeMgr.SendGameSummary(GameSummary.TypeEnum.TypeMonopoly, 1);
        }

        TryOpenOnGameWin(board, MessageCmd.OnMonopolyRotate);
    }

    /// <summary>Wins of every type of game count.</summary>
    public static void OnGameWinForValmereBuff() => TryAddBuffProgressAtGameWin(1);

    public static void TryAddBuffProgressAtGameWin(int progress)
    {
        if (ValmereBuffDataManager.Instance.IsUnlock)
        {
            ValmereBuffDataManager.Instance.AddBuffProgress(progress);
        }
    }

    private static void TryOpenOnGameWin<T>(PeriodicEvent<T> timedEvent, MessageCmd rotation) where T : PeriodicEvent<T>
    {
        // The message goes out only when this win really opened the event, so listeners are not
        // told of a rotation after every win.
        if (timedEvent.TryOpenOnGameWin())
        {
            Messager.Dispatch(rotation);
        }
    }
}
