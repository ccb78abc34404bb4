/*
 * Condenses a game, or the player's longer record, into summary events. The end-of-game senders
 * read the counters of the current game, so they must run while those still describe the game
 * being reported. SendSolutionSummary, TrySendFirstGameSolutionSummary and SendGameReview first
 * check whether to send at all; the last also sets a stored flag, while the others leave the data
 * they read as it is.
 */
namespace Klondike.Game.Analytics;

// Summaries of how the player plays.
public sealed partial class AnalyzeMgr
{
    /// <summary>
    /// Matches the ten Solution fields filled in SendSolutionSummary, so the two have to change
    /// together.
    /// </summary>
    private const int SolutionPieces = 10;

    /// <summary>Takes the same flags as the other two end events, though it reports neither.</summary>
    public static void SendGameEndSummary(bool isWin, bool isReplay)
    {
        // Joins pairs as "key,value" with semicolons between: counts of 1 at key 3 and 2 at key 7
        // become "3,1;7,2". An empty dictionary gives an empty string.
        static string List(Dictionary<int, int> counts) => string.Join(';', counts.Select(at => $"{at.Key},{at.Value}"));

        // Failed drags are counted by summing the dictionary's values, successful ones by the
        // length of their list, because the two are stored differently.
        var record = new GameEndSummary
        {
            WinRate = Game.WinRate,
            StepsCardShakeNum = List(Game.StepsCardShakeNumDict),
            DragFailed = Game.StepsDragFailNumDict.Values.Sum(),
            DragSuccess = Game.StepsDragSuccessNumList.Count,
            Levelrepository = Game.LevelRepositoryName,
            DragFailedNum = List(Game.StepsDragFailNumDict),
            CardId = CardId,
            CardCode = Game.CardData,
            ValidSuccess = ChessDataMgr.Inst.UserBehaviour.GetValidSuccess(),
            CardShake = Game.ShakeNum,
            GameType = GameTypeOrRandom,
        };
        (record.Step030CardShake, record.Step3160CardShake, record.Step6190CardShake, record.Step91120CardShake) =
            StepRanges.Of(Game.StepsCardShakeNumDict);
        (record.Step030FlipNum, record.Step3160FlipNum, record.Step6190FlipNum, record.Step91120FlipNum) =
            StepRanges.Of(Game.StepsFlipNumList);
        (record.Step030DragFailed, record.Step3160DragFailed, record.Step6190DragFailed, record.Step91120DragFailed) =
            StepRanges.Of(Game.StepsDragFailNumDict);
        (record.Step030DragSuccess, record.Step3160DragSuccess, record.Step6190DragSuccess, record.Step91120DragSuccess) =
            StepRanges.Of(Game.StepsDragSuccessNumList);
        // The step ranges must be filled in before this call, since the event is sent with what
        // the record holds now.
        SendEvent(record);
    }

    /// <summary>Sends nothing for a game whose moves were not coded, or are too many for the event.</summary>
    public static void SendSolutionSummary(bool isWin, bool isReplay)
    {
        // The pattern rejects a null list as well as one of 9 or 11 pieces, so the indexes 0 to 9
        // below are always in range.
        if (ChessDataMgr.Inst.UserBehaviour.GetUserSequenceList() is not { Count: SolutionPieces } pieces)
        {
            return;
        }

        SendEvent(new SolutionSummary
        {
            Qlayer = Qlayer,
            CardId = CardId,
            EndingType = Ending(isWin, isReplay),
            GameType = Describe(Game.NowGameType) ?? default,
            DrawCard = DrawCard(Game.IsDraw3Mode),
            Solution1 = pieces[0],
            Solution2 = pieces[1],
            Solution3 = pieces[2],
            Solution4 = pieces[3],
            Solution5 = pieces[4],
            Solution6 = pieces[5],
            Solution7 = pieces[6],
            Solution8 = pieces[7],
            Solution9 = pieces[8],
            Solution10 = pieces[9],
            GameId = Game.GameId,
            CardCode = Game.CardData,
            MappingId = Game.MapId,
        });
    }

    /// <summary>Reports a newcomer's action, until the second game is loaded. An argument left out is "none".</summary>
    public static void TrySendFirstGameSolutionSummary(
        FirstGameSolutionSummary.OperationUiEnum? ui = null,
        FirstGameSolutionSummary.OperationTypeEnum? type = null,
        FirstGameSolutionSummary.OperationCardEnum? card = null,
        FirstGameSolutionSummary.OperationValueEnum? value = null)
    {
        // A TotalPlayed of 0 or 1 passes and 2 stops the reports. Tutorial games are left out, but
        // a missing ChessMgr does not block the event.
        if (StoreRoot.Inst.NormalMode.TotalPlayed > 1 || ChessMgr.InstOrNull is { IsInTutorialGame: true })
        {
            return;
        }

        // The draw mode comes from the settings here, whereas SendSolutionSummary takes it from
        // the game itself.
        SendEvent(new FirstGameSolutionSummary
        {
            CardCode = Game.CardData,
            GameType = GameTypeOrRandom,
            WinRate = Game.WinRate,
            GameId = Game.GameId,
            DrawCard = DrawCard(StoreRoot.Inst.Settings.IsDraw3Mode),
            OperationUi = ui ?? new(None),
            OperationType = type ?? new(None),
            OperationCard = card ?? new(None),
            OperationValue = value ?? new(None),
        });
    }

    public static void SendGameSummary(GameSummary.TypeEnum type, int collectNum, string info = "None") =>
        SendEvent(new GameSummary { Type = type, GameType = GetGameTypeEnumDesc(), CollectNum = collectNum, Info = info });

    public static void SendGameGrade(GameGrade.TypeEnum type, string grade, int winCount) =>
        SendEvent(new GameGrade { Type = type, Grade = grade, GameWin = winCount });

    /// <summary>
    /// Takes the game type from the caller, so the grade can be for a type other than the one now
    /// being played.
    /// </summary>
    public static void SendAbilityGrade(GameType gameType, int qlayer) =>
        SendEvent(new AbilityGrade { Qlayer = qlayer, GameType = gameType.ToString() });

    /// <summary>Goes out once a day: every day change clears the flag.</summary>
    public static void SendGameReview()
    {
        var general = StoreRoot.Inst.General;
        if (!general.HasSendReview)
        {
            // Coin carries the number of completed dates in DcData, not a balance.
            SendEvent(new GameReview
            {
                Day = general.PlayDays,
                Lt = general.LiveDayCount,
                Face = StoreRoot.Inst.Settings.CardFaceIndex,
                Back = StoreRoot.Inst.Settings.CardBackIndex,
                Coin = DcData.Data.CompletedDateTimes.Count,
                DeckCount = DeckPacketDataMgr.Inst.GetDeckCount(),
            });
            // Set only after the send, so if SendEvent throws, the flag stays clear and a later
            // call tries again.
            general.HasSendReview = true;
        }
    }
}
