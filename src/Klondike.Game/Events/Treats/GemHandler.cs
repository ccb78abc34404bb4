/*
 * Carries the treats through a game: GenerateGem hides them in the deal, TryCollectGem picks them
 * up as cards turn over, and SettleGemSessionData adds them to the saved total once the game is
 * won. Settling goes through AddGem, which pays the rewards and raises the contest score. The
 * remaining methods open the contest's boxes and note what the player has been shown. All state
 * lives in GemDataManager and GemData.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>What a game and the pages do to the treat event.</summary>
public static class GemHandler
{
    private static readonly (int Least, int Limit) TreatsInDeal = (3, 8), TreatsInBonusDeal = (10, 20);

    private static GemDataManager Treats => GemDataManager.Instance;

    private static GemData Data => GemData.Data;

    /// <summary>Hides treats under face-down cards of the week's suit, or of any suit in a bonus deal.</summary>
    public static void GenerateGem(PlayType playType)
    {
        // Sets the in-game counters back to the saved ones, which forfeits the finds of a game
        // that was not won. The check below reads those counters, so this must come first.
        Treats.ResetGemSessionData();
        Treats.ClearRewardGem();
        if (!Treats.IsOpen || Treats.IsAllRewardFetched(isInGame: true))
        {
            return;
        }

        bool isBonus = playType == PlayType.Bonus;
        int[] candidates =
        [
            .. ChessDataMgr.Inst.PlayData.AllCards
                .Where(card => !card.IsUnlock && (isBonus || card.CardStyle == Treats.CollectCardStyle))
                .Select(card => card.Index),
        ];
        var (least, limit) = isBonus ? TreatsInBonusDeal : TreatsInDeal;
        int most = Math.Min(limit, candidates.Length);
        Rng.Source.Shuffle(candidates);
        // The shuffle makes the first cards a random choice without duplicates. With 12 candidates
        // in a normal deal, the count is drawn between 3 and 8; with only 2, both get a treat.
        Treats.SetRewardGem(candidates.Take(most > least ? Rng.Range(least, most) : most));
    }

    public static void TryCollectGem(CardOperateInfo info)
    {
        // TryGetRewardGem stands last because it removes the card from the list: it may run only
        // when the move really counts, and a card gives its treat once.
        if (info is { OperateType: not CardOperateType.Undo, CardAction: CardAction.FlipFront, FromZone: Zone.Play }
            && Treats.IsOpen
            && Treats.TryGetRewardGem(info.CardId))
        {
            var chess = ChessDataMgr.Inst;
            chess.CmdData.AddCmd(CmdFactory.Create<CollectGemCmd>(info.OperateType, chess, info.CardId), isSupportUndo: false);
        }
    }

    /// <summary>A won game's treats become the player's, one at a time, so that every reward on the way is paid once.</summary>
    public static void SettleGemSessionData()
    {
        if (!Treats.IsOpen)
        {
            return;
        }

        // Read once, before the loop, because each AddGem raises the saved total and shrinks the
        // difference. With 27 in game and 24 saved, 3 are due; asking again on each pass would
        // stop after 2. Afterwards the difference is 0, so settling again pays nothing.
        int found = Treats.GetGemSessionCollectionCount();
        // Keeps the bar as it stood before the treats are added, for the pages to animate from.
        Treats.RecordLastGemProgress();
        Treats.LevelUpCount = 0;
        for (int i = 0; i < found; i++)
        {
            Treats.LevelUpCount += AddGem();
            GameTaskHandler.TryAddCollectCard(1);
        }

        Treats.UpdatePlayerProgress();
        AnalyzeMgr.SendGameSummary(GameSummary.TypeEnum.TypeTreat, found);
        if (Treats.LevelUpCount > 0)
        {
            string step = Treats.IsRepeatLevel(isInGame: false) ? "20+" : $"{Treats.GetRewardNextLevel(isInGame: false)}";
            AnalyzeMgr.SendEventMonitor(EventMonitor.TypeEnum.TypeTreat, step);
        }
    }

    /// <returns>1 when the treat reached a reward, else 0.</returns>
    public static int AddGem()
    {
        // The treat is added first, so the level is checked at the new total. GetCurrentProp then
        // looks from one treat earlier and finds the reward just reached, not the one after it.
        Treats.AddRewardGem(1, isInGame: false);
        if (!Treats.IsOpen || !Treats.HasReward(isInGame: false))
        {
            return 0;
        }

        var reward = Treats.GetCurrentProp(isInGame: false);
        int level = Treats.GetRewardCurLevel(isInGame: false);
        PropHandler.AddReward(
            reward.Type, reward.Desc, PropGet.SourceEnum.SourceEvent, PropGet.SourceTypeEnum.SourceTypeGameFree);
        // Raises the paid level to the reached one; otherwise HasReward would stay true and the
        // next treat would pay again.
        SyncGemReward(level, level, isInGame: false);
        return 1;
    }

    /// <summary>
    /// The saved and the in-game levels are separate pairs, and only the chosen one is written.
    /// </summary>
    public static void SyncGemReward(int unlock, int reward, bool isInGame)
    {
        if (isInGame)
        {
            (Data.GemSessionRewardMethodULevel, Data.GemSessionRewardMethodRLevel) = (unlock, reward);
        }
        else
        {
            (Data.RewardMethodULevel, Data.RewardMethodRLevel) = (unlock, reward);
        }
    }

    public static void CheckGemSessionDataAtRestore() => Treats.CheckGemSessionDataAtRestore();

    /// <summary>Pays the box of the player's final place; null when none is due.</summary>
    public static TreasureBoxResult? OpenContestBox()
    {
        // The reward check reads the saved rank, which may be out of date until the standings are
        // refreshed.
        Treats.UpdatePlayerProgress();
        if (!Treats.HasTreatContestReward())
        {
            return null;
        }

        // Set before paying, so a second call finds nothing due and returns null.
        Data.HasReceiveTreatContestReward = true;
        return OpenBox(Treats.GetTreatContestRewardId(), PropGet.SourceEnum.SourceEvent);
    }

    /// <summary>The event's help, under the name that its pages give it this week.</summary>
    public static FunctionInfoUIInfo Help(ScrShow.SourceEnum source, Action? callback) =>
        FunctionInfoUIInfo.Of(FunctionInfoType.Gem, source, callback) with { TitleTextKey = Treats.Title };

    /// <summary>
    /// Uses the row stored when the cycle turned, because the rank behind it has been reset since.
    /// </summary>
    public static TreasureBoxResult OpenUnclaimedBox() => OpenBox(Treats.UnclaimedRewardId, PropGet.SourceEnum.SourceEventReward);

    public static bool GetRankDescendInfoState() => Treats.CanShowRankDescendInfo && !Treats.HasShownRankDescendInfo;

    public static void MarkHasUnlockTip() => Data.HasUnlockTip = false;

    public static void MarkTreatContestContentType(TreatContestContentType type) => Data.ContentType = type;

    public static void MarkHasShownInCollectStage() => Data.HasShowPageInRewardStage = true;

    /// <summary>
    /// Also lets the next update move the baseline rank, which is held while a rise is waiting.
    /// </summary>
    public static void MarkHasShowRankingUp() => Treats.IsPlayerUpgrade = false;

    public static void MarkHasShownRankDescendInfo() => Treats.HasShownRankDescendInfo = true;

    public static void MarkHasShowRewardContent() => Data.HasShowGemRewardGuide = true;

    public static void MarkHasShowContestContent() => Data.HasShowTreatContestGuide = true;

    /// <summary>
    /// A row that is not in the configuration gives the empty box instead of an error here.
    /// </summary>
    private static TreasureBoxResult OpenBox(int rowId, PropGet.SourceEnum source) =>
        EventRewards.OpenBox(ConfTreatRewardBox.Get(rowId) is { } row ? new(row.BoxID, row.Reward) : PropBoxInfo.None, source);
}
