namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>What the card game and the pages ask of the daily challenge.</summary>
public static class DcHandler
{
    private static DcDataManager Dc => DcDataManager.Inst;

    public static void CheckDcUnlock() => Dc.SetIsOpenDc();

    public static void SetHasShowDcWelcome(bool hasShown) => DcData.Data.HasShowDcWelcome = hasShown;

    public static void SetHasOpenDcGame(bool hasOpened) => DcData.Data.HasOpenDcGame = hasOpened;

    /// <summary>Moves the selection off a completed date; false when no date is left to play.</summary>
    public static bool SelectQuickDcDate()
    {
        if (Dc.CheckCompletedDc(Dc.SelectDate) && Dc.GetFirstNotCompletedDate(Dc.CurrentDay) is { } date)
        {
            Dc.SetSelectDate(date);
        }

        return !Dc.CheckCompletedDc(Dc.SelectDate);
    }

    /// <summary>Starts the next stage of the selected date.</summary>
    public static void StartBuffDcGame()
    {
        Dc.SyncGameSession(Dc.SelectDate);
        InnerStartBuffDcGame(InterAdPosition.GameCreate);
    }

    /// <summary>Starts the next stage of the date being played; false when that date is completed.</summary>
    public static bool ContinueBuffDcGame()
    {
        if (Dc.IsBuffDcCompleted())
        {
            return false;
        }

        InnerStartBuffDcGame(InterAdPosition.GameNext);
        return true;
    }

    /// <summary>Pays the stage's reward and moves the date on.</summary>
    public static void WinDcGame()
    {
        var reward = Dc.GetReward();
        if (reward.StageReward == BuffDcStageReward.Treasure)
        {
            PayBox(reward.BoxConfigID);
        }
        else if (reward.StageReward == BuffDcStageReward.Coin)
        {
            Dc.UpdateDcData(Dc.GameDate);
            GameTaskHandler.TryAddGetCoin(1);
        }

        AnalyzeMgr.SendDcReview(DcReview.TypeEnum.TypeEnd);
        if (Dc.GameStage >= DcDataDefine.StageCount)
        {
            Dc.SetBuffDcCompleted();
        }
        else
        {
            Dc.SetStage(Dc.GameStage + 1);
        }
    }

    public static ConfigIdCount?[] GetDcBoxReward(int id) => ConfDCTreasureBox.Get(id)?.Reward ?? [];

    public static Sprite? GetEmojiIcon(int emojiId) =>
        ConfDcEmoji.Get(emojiId) is { } row ? Sprites.Get(row.Atlas, row.Icon) : null;

    public static string GetEmojiLangKey(int emojiId) => ConfDcEmoji.Get(emojiId)?.NameId ?? "";

    public static string GetRandomWishesKey() => ConfDcWishes.Get(Rng.Range(0, ConfDcWishes.Data.Count))?.Wishes ?? "";

    /// <summary>Whether the game in play is a challenge with a changed rule to describe.</summary>
    public static bool CanUsing() => Contains.NowGameType == GameType.DailyChallenge && BuffDataMgr.Inst.HasNoPropsBuff();

    public static bool CanShowLongDesc() => CanUsing();

    private static void InnerStartBuffDcGame(InterAdPosition position)
    {
        Dc.CurrentDcDateDay = Dc.GameDate;
        ChessMgr.Inst.DcNewGame(position);
        AnalyzeMgr.SendDcReview(DcReview.TypeEnum.TypeCreate);
    }

    private static void PayBox(int id)
    {
        if (ConfDCTreasureBox.Get(id) is { } box)
        {
            Dc.BoxResult = CommonHandler.PayTreasureBox(box.BoxID, box.Reward, PropGet.SourceEnum.SourceDcReward);
        }
        else
        {
            D.Error("[DcHandler] ConfDCTreasureBox does not have id {0}", id);
        }
    }
}
