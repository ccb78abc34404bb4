namespace Klondike.Game.Rules;

/// <summary>Finds a card that can go to its foundation by itself without hurting the game.</summary>
public sealed class QuickPlayData(ChessDataMgr root)
{
    private const int TableauOrder = 10;
    private const int WasteOrder = 20;

    private readonly CheckResult result = new();
    private bool isActive;
    private bool isPause;

    public void SetActive(bool active) => isActive = active;

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    /// <summary>The next move, valid until the next call.</summary>
    public CheckResult? DoCheck()
    {
        bool isWanted = StoreRoot.Inst.Settings.IsQuickPlay || root.Game.NowGameType != GameType.Random;
        if (!root.IsPlaying() || !isActive || isPause || !isWanted)
        {
            return null;
        }

        foreach (var holder in root.PlayData.Holders)
        {
            if (Check(root.PlayData.GetTheLastCard(holder), TableauOrder))
            {
                return result;
            }
        }

        return Check(root.HideData.WasteTop, WasteOrder) ? result : null;
    }

    private bool Check(CardData? card, int order)
    {
        if (card is null || !root.ResultData.Accepts(card) || !IsSafe(card))
        {
            return false;
        }

        result.Set(card, Zone.Result, root.ResultData.FindHolderFor(card)).Order = order;
        return true;
    }

    // Safe means that both foundations of the other colour are at most two behind.
    private bool IsSafe(CardData card)
    {
        int closeBehind = 0;
        foreach (var pile in root.ResultData.Cards)
        {
            if (pile is [.., var top] && !top.IsSameColorCard(card.CardStyle) && top.CardValueInt >= card.CardValueInt - 2)
            {
                closeBehind++;
            }
        }

        return card.CardValue <= CardValue.Two || closeBehind >= 2;
    }
}
