namespace Klondike.Game.Rules.Hints;

/// <summary>Finds the moves to suggest, and tells when the game has reached a dead end.</summary>
public sealed class TipData(ChessDataMgr root)
{
    private readonly HintRules rules = new(root);
    private bool isExecuting;

    /// <summary>The candidates of the last search, best first.</summary>
    public IReadOnlyList<CheckResult> CheckResults => rules.Results;

    /// <summary>The last search found a dead end. It stays set until the table changes.</summary>
    public bool IsFail { get; private set; }

    public void Load() => isExecuting = true;

    public void Resume() => isExecuting = true;

    public void Pause()
    {
        Reset(isResetCheck: false);
        isExecuting = false;
    }

    /// <summary>Hides a shown hint, and with <paramref name="isResetCheck"/> searches the changed table.</summary>
    public void Reset(bool isResetCheck)
    {
        if (!isExecuting)
        {
            return;
        }

        Messager.Dispatch(MessageCmd.OnTipResetEvent);
        if (isResetCheck)
        {
            IsFail = false;
            DoCheck();
        }
    }

    public void DoCheck()
    {
        if (!isExecuting || IsFail || root.IsGameWin())
        {
            return;
        }

        rules.Search();

        // Draws and resets are no progress unless some card of the stock or the waste is of use.
        IsFail = rules.Results.Count == 0
            || (rules.Results.TrueForAll(static hint => hint.ToZone == Zone.Hide) && !rules.FindNextStep());
        if (IsFail)
        {
            root.OnTipCheckGameFail();
        }
    }

    public void Cleanup()
    {
        Pause();
        rules.Clear();
        IsFail = false;
    }
}
