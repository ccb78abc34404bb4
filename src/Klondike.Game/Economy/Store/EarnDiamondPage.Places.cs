/*
 * Shows which places the player can go to from the store and takes them there. ShowPlaces runs
 * when the page is prepared and sets the deck button, its lock text and the festival row. Each
 * click handler then calls Leave, which closes the store and names the screen it stood over, opens
 * the destination with that name as its source, and reports the click through SendGo.
 */
namespace Klondike.Game.Economy.Store;

// The ways out of the store, to where diamonds are won and spent.
public sealed partial class EarnDiamondPage
{
    private const string HomeScr = "homepage_scr";

    private static readonly Color OpenColor = new(0.518f, 0.353f, 0.263f), LockedColor = new(0.655f, 0.51f, 0.4f);

    private static readonly UIType[] ShopPages = [UIType.DeckIap, UIType.DeckPurchaseConfirm, UIType.DeckPurchaseSuccess];

    private static bool IsOverDecks => UIMgr.Inst.IsOpen(UIType.DeckCollection);

    private void SendGo(BtnClick.InfoEnum place) => AnalyzeMgr.SendBtnClick("diamond_go_btn", ScreenName, new(place));

    private static void ShowUnlockTip(Node row, int winsLeft) => UIMgr.Inst.ShowTip(new(
        BalloonTipContent.DescTip,
        new DescTipContentArg("UnlockTitle", $"{winsLeft}"),
        TipTarget.Of(row),
        Horizontal: BalloonTipHorizontalAlign.RightAligning));

    /// <summary>
    /// The deck button and its lock text exclude each other, while the festival row stays visible
    /// when closed, with a lock icon, a paler text, no arrow and no clicks.
    /// </summary>
    private void ShowPlaces()
    {
        bool isFestivalOpen = MonthlyFestivalDataMgr.Inst.IsOpen;
        View.GoDeckBtn.Active = DeckPacketDataMgr.Inst.IsUnlock;
        View.GoDeckLock.Active = !View.GoDeckBtn.Active;
        View.GoDeckLock.Lang("UnlockTitle", $"{DeckPacketDataMgr.Inst.GetUnlockLeftCount()}");
        View.MonthlyFestivalArrow.Active = isFestivalOpen;
        View.MonthlyFestivalIcon.Sprite = Sprites.Get(isFestivalOpen ? Icons.Crown : Icons.Lock);
        View.MonthlyFestivalText.Color = isFestivalOpen ? OpenColor : LockedColor;
        View.MonthlyFestivalItem.Interactable = isFestivalOpen;
    }

    /// <returns>The screen that the next view is opened from.</returns>
    private ScrShow.SourceEnum Leave()
    {
        // The shop's purchase dialogs go with it: the store may have been opened from their diamond counter.
        foreach (var page in IsOverDecks ? ShopPages : [])
        {
            if (UIMgr.Inst.IsOpen(page))
            {
                UIMgr.Inst.ClosePage(page);
            }
        }

        Close();
        return IsOverDecks ? "card_scr" : HomeScr;
    }

    // The button only shows once the decks are unlocked.
    private void OnClickGoDeckBtn()
    {
        // Leave runs while the arguments are evaluated, so the store is already closed when
        // OpenHome starts.
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, true, new DeckCollectionUIInfo(Leave()));
        SendGo("deck");
    }

    // The journey is open from the start.
    private void OnClickGoJourneyQuestBtn()
    {
        HomeViewMgr.Inst.OpenHome(HomeType.Journey, true, new UiInfo { Source = Leave() });
        SendGo("journey");
    }

    private void OnClickDailyChallengeBtn()
    {
        // While the challenge is locked the store stays open, the tip on the row tells how many
        // wins are left, and no click is reported.
        if (!DcDataManager.Inst.IsOpenDc)
        {
            ShowUnlockTip(View.DailyChallengeItem, DcDataManager.Inst.GetUnlockLeftCount());
            return;
        }

        HomeViewMgr.Inst.OpenHome(HomeType.Dc, true, new BuffDcNodeInfo(Leave(), false));
        SendGo("dc");
    }

    private void OnClickMonthlyFestivalBtn()
    {
        // Checked again on the click, because the row was made clickable when the page was
        // prepared and the festival may have ended since.
        if (MonthlyFestivalDataMgr.Inst.IsOpen)
        {
            // Home has to be opened first, since the festival page is opened on top of it. That is
            // why the festival gets home as its source, even when the store stood over the decks.
            HomeViewMgr.Inst.OpenHome(HomeType.Home, false, new UiInfo { Source = Leave() });
            UIMgr.Inst.TryOpenPage(UIType.MonthlyFestival, new MonthlyFestivalInfo { Source = HomeScr });
            SendGo("festival");
        }
    }
}
