/*
 * Runs the stretch from loading a game to the end of its deal. StartGame ends any earlier opening,
 * loads the cards and waits for Open, which shows the notices that apply and then plays the deal
 * animation. EndOpening serves both the normal end and a Cleanup: it stops the routines, closes
 * the intro page, gives input back and resets the table's touch state.
 */
namespace Klondike.Game.Table;

// What happens between loading a game and its first move.
public sealed partial class ChessViewMgr
{
    private const float AdLoadingSeconds = 2;
    private const float BattleIntroSeconds = 3.233f;
    private const float DescSeconds = 2;

    private Routine? opening;
    private Routine? descWait;
    private UIType? introPage;
    private bool holdsInput;

    /// <summary>From the start of a game until its last card has left the stock. The table takes no touch meanwhile.</summary>
    public bool IsDealing { get; private set; }

    public static ChessStartAnim GetStartAnimImpl(PlayType playType) => playType switch
    {
        PlayType.PaddingTwo => new ChessStartHdPaddingAnim(layers: 2),
        PlayType.PaddingOne => new ChessStartHdPaddingAnim(layers: 1),
        _ => new ChessStartNormalAnim(),
    };

    /// <summary>Shows the notices that precede a game and deals it. A <see cref="Cleanup"/> cuts this short.</summary>
    public IEnumerator<Wait> StartGame()
    {
        EndOpening();
        Load();
        (IsDealing, CardTable.Content.BlocksPointer) = (true, false);
        var own = opening = Routine.Start(Open());
        yield return Wait.For(own);
        // If a Cleanup or a newer StartGame has replaced the routine meanwhile, ending here would
        // tear down state that is no longer this call's.
        if (opening == own)
        {
            EndOpening();
        }
    }

    private IEnumerator<Wait> Open()
    {
        if (NetStateHandler.ShouldShowNoNetworkNodeAtStartGame())
        {
            yield return Wait.For(ShowIntro(UIType.AdLoading, AdLoadingSeconds));
            bool isClosed = false;
            NetStateDataMgr.Inst.HasShowNoNetworkUI = true;
            // Waits only if the page opened; otherwise nothing would set isClosed and the deal
            // would never start.
            if (UIMgr.Inst.OpenPage(UIType.NetworkState, new NetworkStateInfo(() => isClosed = true)))
            {
                yield return Wait.Until(() => isClosed);
            }
        }

        if (Model.Game.NowGameType == GameType.Battle)
        {
            yield return Wait.For(ShowIntro(UIType.BattleMatch, BattleIntroSeconds));
        }

        if (JourneyHandler.CanShowLongDesc() || DcHandler.CanShowLongDesc()
            || RandomChallengeDataManager.Inst.IsRandomChallengeOn)
        {
            // Kept in a field so that the OnGameDescHide message or EndOpening can stop the pause
            // before its time is up.
            yield return Wait.For(descWait = Routine.After(DescSeconds, () => descWait = null));
        }

        // Tells EndOpening that this opening took the input away, so that it switches input on
        // again only in that case.
        holdsInput = true;
        UIMgr.Inst.SetInputActive(false);
        yield return Wait.For(GetStartAnimImpl(Model.Game.NowGamePlayType).StartChessAnim());
    }

    private IEnumerator<Wait> ShowIntro(UIType page, float seconds)
    {
        if (UIMgr.Inst.TryOpenPage(page))
        {
            // Noted only once the page has opened, so CloseIntro leaves alone a page that was not
            // opened here.
            introPage = page;
            yield return Wait.Seconds(seconds);
            CloseIntro();
        }
    }

    private void CloseIntro()
    {
        if (introPage is { } page)
        {
            introPage = null;
            UIMgr.Inst.ClosePage(page);
        }
    }

    private void EndOpening()
    {
        opening?.Stop();
        descWait?.Stop();
        CloseIntro();
        if (holdsInput)
        {
            UIMgr.Inst.SetInputActive(true);
        }

        (opening, holdsInput, IsDealing, CardTable.Content.BlocksPointer) = (null, false, false, true);
    }
}
