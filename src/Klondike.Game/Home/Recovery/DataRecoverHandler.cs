/*
 * Starts the download of a recovery record once the user id is known, and later pays out the
 * accepted record. Props are granted in either case; progress is restored only when the record
 * holds more than props. After the progress is written, the unlock checks that follow a win are
 * run, so that features catch up with the restored numbers.
 */
namespace Klondike.Game.Home.Recovery;

/// <summary>Starts the download of the recovery record, and applies a claim.</summary>
public static class DataRecoverHandler
{
    private const int MostDailyChallenges = 1000;

    private static readonly int[] DefaultDecks = [0, 19];

    public static void RequestUserInfo() =>
        OrvaneKit.UserTagModule.AddVoridListener(userId => GameMgr.Inst.StartRoutine(DataRecoverMgr.Inst.RequestRemote(userId)));

    public static void RecoverData()
    {
        if (DataRecoverMgr.Inst.RecoverData is not { } record)
        {
            return;
        }

        // Negative counts are skipped; a count of zero still goes through Grant.
        foreach (var (type, count) in record.Props().Where(prop => prop.Count >= 0))
        {
            Grant(type, count);
        }

        if (!record.IsPropOnly)
        {
            RecoverProgressData(record);
        }

        UserTagMgr.Inst.UpdateProgressRecovery(record.IsPropOnly ? "user_prop_recover" : "user_recover");
    }

    private static void Grant(PropType type, int count) =>
        PropHandler.AddReward(type, count, PropGet.SourceEnum.SourceFreeDiamond, PropGet.SourceTypeEnum.SourceTypeFree);

    private static void RecoverProgressData(RecoverData record)
    {
        // The win count is kept in two places, which have to stay equal after a recovery.
        NormalModeData.Data.WinCount = StoreRoot.Inst.Statistics.TotalWins = record.WinCount;
        if (record.CostTime >= 0)
        {
            NormalModeData.Data.TotalTime = record.CostTime;
        }

        // Held between 0 and 1000: a level of -1 restores nothing and 1500 is cut to 1000.
        DcDataManager.Inst.RecoverCompleteDate(Math.Clamp(record.DcLevel, 0, MostDailyChallenges));
        // The journey never goes back: with level 12 here and 8 in the record, 12 stays.
        JourneyDataManager.Inst.Level = Math.Max(JourneyDataManager.Inst.Level, record.JourneyLevel);
        foreach (int deck in record.KnownDecks())
        {
            // For a deck, the deck's number goes where other props carry an amount.
            Grant(PropType.Deck, deck);
        }

        // Sent before the unlock checks, with the restored progress in place, and again after
        // them, since they may open more.
        Messager.Dispatch(MessageCmd.OnConditionFuncRefreshed);
        UnlockAsAfterWin();
        Messager.Dispatch(MessageCmd.OnConditionFuncRefreshed);
    }

    private static void UnlockAsAfterWin()
    {
        ChessHandler.CountWinInEvents();
        GemDataManager.Instance.CheckGemUnlock();
        GemDataManager.Instance.TryOpenTreatContestOnGameWin();
        GameTaskDataManager.Inst.TryOpenFixTaskOnGameWin();
        ValmereBuffDataManager.Instance.TryOpenValmereBuffOnGameWin();
        ValmereLetterDataMgr.Inst.TryOpenValmereLetterOnGameWin();
        DcHandler.CheckDcUnlock();
        // The default decks are added before a deck is put to use, and without the usual notice.
        Array.ForEach(DefaultDecks, DeckPacketHandler.AddDeckPacketMutely);
        DeckPacketHandler.UsingDeck(DeckPacketDataMgr.Inst.UsingDeckId);
        DeckPacketHandler.CheckDeckUnlock();
        RandomChallengeDataManager.Inst.CheckUnlock();
    }
}
