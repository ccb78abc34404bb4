/*
 * Reports launch steps and a game from its creation to its end animation, taking nearly all fields
 * from the current game's data through the helpers that describe it. Creating and ending a game
 * also set off the growth milestones, after the game's own event. Launch steps share one piece of
 * per-run state, the time of the previous step. The stored counters and stages must be up to date
 * before these methods are called, as they are only read here.
 */
namespace Klondike.Game.Analytics;

// The launch and the life of a game.
public sealed partial class AnalyzeMgr
{
    /// <param name="totalTime">Milliseconds since launch.</param>
    public static void SendPerfMonitor(int totalTime, PerfMonitor.StepEnum step)
    {
        // With steps at 400 and then 1000 milliseconds, the costs are 400 and 600, while the
        // totals stay 400 and 1000.
        var launch = PerRun.State<LaunchProgress>();
        SendEvent(new PerfMonitor
        {
            Step = step,
            CostTime = totalTime - launch.LastLoadTime,
            TotalTime = totalTime,
            Type = PerfMonitor.TypeEnum.TypeAppStart,
        });
        // Must follow the event: set any earlier, it would make each cost 0.
        launch.LastLoadTime = totalTime;
    }

    public static void SendGameCreate()
    {
        // The round is taken with isWin false, as nothing has been won yet and the stage needs no
        // step back.
        SendEvent(new GameCreate
        {
            GameType = new(GetGameTypeDesc()),
            DrawCard = DrawCard(StoreRoot.Inst.Settings.IsDraw3Mode),
            CardId = CardId,
            GameId = Game.GameId,
            CardCode = Game.CardData,
            Round = Round(isWin: false),
            Qlayer = Qlayer,
            LimitType = GetPlayLimitType(Game.NowGameLimitType),
            JourneyType = JourneyType ?? None,
            AdventureLevel = AdventureLevel,
            AdventureDiff = AdventureDiff,
            MappingId = Game.MapId,
            Valmerebuff = ValmereBuffDataManager.Instance.GetGameSessionBuffLevel(),
        });
        SendGameCreatePemraEvent();
    }

    /// <summary>
    /// Call it after a win has moved the progress on, because Round then steps back: a journey
    /// level that now stands at 8 is reported as 7.
    /// </summary>
    public static void SendGameEnd(bool isWin, bool isReplay)
    {
        var combos = ChessDataMgr.Inst.UserBehaviour.GetGameSummaryWithUserBehaviour();
        // Only positive values are sorted into the ranges, while StepsClearNum lists them all in
        // rising order. Values 45, 0 and 12 give "0,12,45" there, but only 45 and 12 count in the
        // ranges.
        var cleared = StepRanges.Of(Game.StepsClearNumDict.Values.Where(move => move > 0));
        SendEvent(new GameEnd
        {
            EndingType = Ending(isWin, isReplay),
            CostTime = (int)Game.Time,
            MovesCount = Game.Move,
            Hint = Game.ClickTipCount,
            Wand = Game.MagicWandUseCount,
            GameId = Game.GameId,
            GameType = new(GetGameTypeDesc()),
            Round = Round(isWin),
            Qlayer = Qlayer,
            CardId = CardId,
            CardCode = Game.CardData,
            Score = Game.Score,
            JourneyType = JourneyType,
            Undo = Game.UndoUseCount,
            ValidMoves = Game.ValidMove,
            AdventureLevel = AdventureLevel,
            AdventureDiff = AdventureDiff,
            MappingId = Game.MapId,
            Valmerebuff = ValmereBuffDataManager.Instance.GetGameSessionBuffLevel(),
            CardShake = Game.ShakeNum,
            DieNum = Game.DieNum,
            FirstFlipComboNum = combos.FirstFlipComboNum,
            FlipNum = Game.FlipNum,
            FlipRoundNum = Game.FlipRoundNum,
            EffectComboNumMax = combos.EffectComboNumMax,
            EffectComboTimes = combos.EffectComboTimes,
            DealEffectComboNumMax = combos.DealEffectComboNumMax,
            DealEffectComboTimes = combos.DealEffectComboTimes,
            CollectComboNumMax = combos.CollectComboNumMax,
            RetainSeriesFlipNum = combos.RetainSeriesFlipNum,
            FirstAutoDealPokerNum = Game.FirstAutoDealPokerNum,
            FirstReviveStep = Game.FirstReviveStep,
            FirstDieStep = Game.FirstDieStep,
            FirstDieUndisclosedPokerNum = Game.FirstDieUndisclosedPokerNum,
            TargetToDealEffectNum = Game.TargetToDealEffectNum,
            DealHelpEachOther = Game.DealHelpEachOther,
            StepsClearNum = string.Join(',', Game.StepsClearNumDict.Values.Order()),
            FirstAutoDealPilesNum = Game.FirstAutoDealPilesNum,
            Step030ClearNum = cleared.To30,
            Step3160ClearNum = cleared.To60,
            Step6190ClearNum = cleared.To90,
            Step91120ClearNum = cleared.To120,
            DeckId = DeckPacketData.Data.UsingDeckId,
        });
        // Called for every ending, but a game that was not won goes no further there.
        SendPemraEvent(isWin);
    }

    public static void SendGameRestore() =>
        SendEvent(new GameRestore { GameType = GameTypeOrMemberName, CardId = CardId, MappingId = Game.MapId });

    /// <summary>
    /// Moves is the count at the time of the hint, which places the hint within the game.
    /// </summary>
    public static void SendGameAutoHint(GameAutohint.TypeHintEnum type) =>
        SendEvent(new GameAutohint { TypeHint = type, CardId = CardId, MappingId = Game.MapId, Moves = Game.Move });

    public static void SendEndAnimShow(AniShow.TypeEnum type) => SendEvent(new AniShow { Type = type, GameId = Game.GameId });

    public static void SendEndAnimEnd(AniEnd.TypeEnum type, bool skip) =>
        SendEvent(new AniEnd { Type = type, Act = skip ? AniEnd.ActEnum.ActSkip : AniEnd.ActEnum.ActEnd, GameId = Game.GameId });

    private sealed class LaunchProgress
    {
        /// <summary>
        /// In milliseconds since launch. It starts at 0, so the first step's cost equals its total
        /// time.
        /// </summary>
        public int LastLoadTime;
    }
}
