namespace Klondike.Game.Economy;

// When the collection opens, and which of its guides are still to come.
public sealed partial class DeckPacketDataMgr
{
    public const int UnlockWins = 20;
    private const int OldUnlockWins = 30;
    private const int GuideWins = 35;

    public bool IsUnlock { get => Data.IsUnlock; set => Data.IsUnlock = value; }

    public bool NeedShowIntroGuide { get => Data.NeedGuide; set => Data.NeedGuide = value; }

    public bool NeedShowUnlockGuide { get => Data.NeedResultGuide; set => Data.NeedResultGuide = value; }

    public bool NeedShowDeckPurchaseGuide { get => Data.NeedPurchaseGuide; set => Data.NeedPurchaseGuide = value; }

    private static int Wins => NormalModeData.Data.WinCount;

    public int GetUnlockWinCount() => UnlockWins;

    public int GetUnlockLeftCount() => Math.Max(0, UnlockWins - Wins);

    public int GetDeckGuideWinCount() => GuideWins;

    public bool CheckFunctionUnlock() => IsUnlock |= Wins >= UnlockWins;

    /// <summary>After a win: whether the collection has just opened and the default decks are due.</summary>
    public bool RefreshUnlockState()
    {
        if (!ProcessNewVersionUnlockState() || IsDeckCollected(DeckPacketDefine.GuideDeckId))
        {
            return false;
        }

        Messager.Dispatch(MessageCmd.OnConditionFuncRefreshed);
        return true;
    }

    /// <summary>Upgrades a record from when the collection opened later and had one guide. True if that opened it.</summary>
    public bool BackwardCompatibility()
    {
        if (Data.DataCode > 0)
        {
            return false;
        }

        IsUnlock = Wins >= OldUnlockWins;
        Data.NeedPurchaseGuide = Data.NeedResultGuide = Data.NeedGuide = Data.NeedGuide || !IsUnlock;
        Data.DataCode = 1;
        return ProcessNewVersionUnlockState();
    }

    private bool ProcessNewVersionUnlockState() => !IsUnlock && CheckFunctionUnlock();
}
