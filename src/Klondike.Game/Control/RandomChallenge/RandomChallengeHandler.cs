/*
 * Moves the random challenge along as ordinary games are loaded, won and lost. A win pays for the
 * challenge just played, advances the session's win count, which selects the next offer, and
 * announces that offer if there is one. A loss or a skip withdraws the current offer. The state is
 * held by RandomChallengeDataManager, and while it is not open wins and losses change nothing.
 */
namespace Klondike.Game.Control.RandomChallenge;

/// <summary>What the card game and the offer page ask of the random challenge.</summary>
public static class RandomChallengeHandler
{
    private static RandomChallengeDataManager Challenge => RandomChallengeDataManager.Inst;

    private static bool Counts => Challenge.IsOpen && GameData.Data.NowGameType == GameType.Random;

    public static bool IsRandomChallengeGame() => Counts && GameData.Data.NowGamePlayType != PlayType.Normal;

    public static void OnGameLoad() => Challenge.GameDiamondCount = 0;

    public static void OnGameWin()
    {
        if (!Counts)
        {
            return;
        }

        Challenge.IsSkip = false;
        // The prize must be read before the count goes up, because the count is the row's id: a
        // win at count 3 pays row 3, and row 4 then decides the next offer.
        if (IsRandomChallengeGame() && Challenge.GetCurRandomChallenge() is { DiamondCount: var diamonds })
        {
            PropHandler.AddReward(
                PropType.Diamond, diamonds, PropGet.SourceEnum.SourceChallengeEvent, PropGet.SourceTypeEnum.SourceTypeGameFree);
            Challenge.GameDiamondCount = diamonds;
        }

        Challenge.SessionRandomWinCount++;
        if (Challenge.IsRandomChallengeOn)
        {
            Messager.Dispatch(MessageCmd.OnRandomChallengeTurnOn);
        }
    }

    public static void OnGameFail(bool isReplay)
    {
        // A replay keeps the offer standing; other losses withdraw it.
        if (Counts && !isReplay)
        {
            SkipCurRandomChallenge();
        }
    }

    /// <summary>Withdraws the offer until the next ordinary win.</summary>
    public static void SkipCurRandomChallenge()
    {
        if (Challenge.IsOpen)
        {
            Challenge.IsSkip = true;
            // The same message also announces a withdrawal, so a listener must read
            // IsRandomChallengeOn to learn which it was.
            Messager.Dispatch(MessageCmd.OnRandomChallengeTurnOn);
        }
    }
}
