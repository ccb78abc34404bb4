namespace Klondike.Game.Control;

// The warnings before a game is left. A callback hears whether one was shown, and nothing when the player stays.
public static partial class ChessHandler
{
    private const string ConfirmSource = "quit_confirm_scr";

    /// <summary>This game has collected something that only a win keeps.</summary>
    public static bool HasGameSessionReward() =>
        GemDataManager.Instance.GetGemSessionCollectionCount() > 0
        || Shards.GameShards > 0
        || ValmereLetterDataMgr.Inst.GetSessionCollectedNum() > 0;

    public static bool IsNotTipLoseGameSessionReward() => !HasGameSessionReward();

    public static bool IsNotTipGiveUpAdventure(bool isReplay) =>
        isReplay
        || AdventureDataMgr.Inst is not { IsOpen: true, RoundStage: AdventureRoundStage.Run }
        || RandomChallengeHandler.IsRandomChallengeGame();

    /// <param name="openGameCallback">Runs when the player starts a game from the adventure's page instead.</param>
    public static void TryShowGameFailLossTip(
        ScrShow.SourceEnum source, Action<bool>? callback, bool isReplay = false, Action? openGameCallback = null)
    {
        Action confirm = () => TryShowGiveUpAdventureTip(ConfirmSource, _ => callback?.Invoke(true), isReplay, openGameCallback);
        if (!HasGameSessionReward() || !UIMgr.Inst.TryOpenPage(UIType.LoseRewardTip, new LoseRewardTipInfo(source, confirm)))
        {
            TryShowGiveUpAdventureTip(source, callback, isReplay, openGameCallback);
        }
    }

    public static void TryShowGiveUpAdventureTip(
        ScrShow.SourceEnum source, Action<bool>? callback, bool isReplay = false, Action? openGameCallback = null)
    {
        if (IsNotTipGiveUpAdventure(isReplay)
            || !UIMgr.Inst.TryOpenPage(UIType.GiveUpAdventureTip, new GiveUpAdventureTipInfo(source, GiveUp)))
        {
            callback?.Invoke(false);
        }

        void GiveUp()
        {
            ChessMgr.Inst.GameInterrupt(isReplay, isBattleFail: false);
            OnGameFailForAdventure();
            var info = new AdventureInfo(
                ConfirmSource, () => callback?.Invoke(true), openGameCallback, GameType.Random, IsContinue: false);
            if (!UIMgr.Inst.TryOpenPage(UIType.Adventure, info))
            {
                callback?.Invoke(true);
            }
        }
    }
}
