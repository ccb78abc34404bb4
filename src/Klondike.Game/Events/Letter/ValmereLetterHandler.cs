/*
 * Carries out the changes to the letter hunt that the page and the game flow ask for. In a game,
 * TryStartGameSession copies the words and places letters under piles, TryCollectLetter takes a
 * letter when a move empties its pile, and SettleValmereLetterDataAtGameWin copies the game's
 * words back over the saved ones. Between games, the page pays boxes and moves to the next round
 * through here.
 */
using Klondike.Game.Rules.Commands;

namespace Klondike.Game.Events.Letter;

/// <summary>What pages and the controller do to the letter hunt.</summary>
public static class ValmereLetterHandler
{
    private static ValmereLetterDataMgr Letters => ValmereLetterDataMgr.Inst;

    private static ChessDataMgr Chess => ChessDataMgr.Inst;

    public static void ForceUnlock() => Letters.ForceUnlock();

    public static void MarkHasUnlockTip() => Letters.HasUnlockTip = false;

    public static void MarkHasShowUnlockEffect() => Letters.HasShowUnlockEffect = true;

    public static void MarkHasShowValmereLetterGuide() => Letters.HasShowValmereLetterGuide = true;

    /// <summary>Pays the box of a complete word, once. In any other case the result is empty and nothing changes.</summary>
    public static TreasureBoxResult OpenRewardBox(int wordIndex)
    {
        // A missing word, an unfinished one and one already paid all fail the first test. A box
        // without rewards fails the second, which leaves its word unmarked.
        if (Letters.GetWordState(wordIndex) is not (IsCollected: true, HasGetReward: false)
            || Letters.GetRewardBoxInfo(wordIndex) is not { IdCounts.Length: > 0 } box)
        {
            return new();
        }

        // Marked before the payment, so a repeated call finds the box taken and pays nothing.
        Letters.HasGetWordReward(wordIndex);
        return CommonHandler.PayTreasureBox(box.ID, box.IdCounts, PropGet.SourceEnum.SourceWordReward);
    }

    /// <summary>
    /// Returns whether the round moved on, so that the page changes its display only then.
    /// </summary>
    public static bool TryRefreshValmereLetterDataForNewRound()
    {
        bool isDue = Letters.IsShowNextRoundState();
        if (isDue)
        {
            Letters.RefreshDataForNewRound();
        }

        return isDue;
    }

    /// <summary>Forgets the last game's letters and puts new ones under different piles of the fresh deal.</summary>
    public static void TryStartGameSession()
    {
        // Runs before the check, so old letters go even when the hunt is not active.
        Letters.CleanUpGameSessionData();
        if (!Letters.IsValmereLetterActive())
        {
            return;
        }

        Letters.CopyValmereWordsToGameSession();
        // A letter waits for its pile to be emptied, so piles that are dealt no cards get none.
        var piles = Chess.PlayData.Holders.ToArray().Where(pile => Chess.PlayData.GetCardsCount(pile) > 0).ToList();
        // Each pile drawn is removed from the list, so no two letters share one. With 9 letters
        // and 7 piles, Take stops at 7 and Pick never meets an empty list.
        foreach (char letter in Letters.GetRandomLetters().Take(piles.Count))
        {
            var pile = Rng.Pick(piles);
            piles.Remove(pile);
            Letters.GameSessionLetterInfos.Add(
                new() { HolderIndex = (int)pile, Letter = letter, NewWordIndex = ValmereLetterDataMgr.NoWord });
        }
    }

    /// <summary>Any move that clears a pile collects its letter, whoever made it. An undo does not give it back.</summary>
    public static void TryCollectLetter(CardOperateInfo info)
    {
        // The pile is counted after the cards have left it. The manager's call stands last because
        // it does the collecting, and must not run unless the other tests pass.
        if (info is { OperateType: not CardOperateType.Undo, CardAction: CardAction.Move, FromZone: Zone.Play }
            && Letters.IsValmereLetterActive()
            && Chess.PlayData.GetCardsCount(info.FromHolder) == 0
            && Letters.TryCollectLetter(info.FromHolder) is { } collected)
        {
            Chess.CmdData.AddCmd(CmdFactory.CreatForValmereLetter(info.OperateType, Chess, collected), isSupportUndo: false);
        }
    }

    public static void CheckGameSessionDataAtRestore()
    {
        // Without a copy of the words, one is made from the saved list. Placed letters already
        // collected are dropped, while those still waiting stay in play.
        if (Letters.IsValmereLetterActive() && Letters.GameSessionValmereWords.Count == 0)
        {
            Letters.CopyValmereWordsToGameSession();
            Letters.GameSessionLetterInfos.RemoveAll(placed => placed.IsCollectd);
        }
    }

    public static void SettleValmereLetterDataAtGameWin()
    {
        if (!Letters.IsValmereLetterActive())
        {
            return;
        }

        // The copy back comes first, so that the state and the counts below follow the words as
        // this game left them.
        Letters.CopyGameSessionToValmereWords();
        Letters.UpdateCollectionState();
        AnalyzeMgr.SendGameSummary(GameSummary.TypeEnum.TypeWord, Letters.GetSessionCollectedNum());
        int newWords = Letters.GetSessionNewWordNum();
        GameTaskHandler.AddCollectWord(newWords);
        // The summary and the task hear of a game with no new word as well; this event is only for
        // games that completed one.
        if (newWords > 0)
        {
            AnalyzeMgr.SendEventMonitor(EventMonitor.TypeEnum.TypeWord, newWords);
        }
    }
}
