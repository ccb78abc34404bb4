/*
 * Shows the deck in use on the home and opens the deck view when tapped. Enter fills in the
 * pictures and text and starts listening; Exit stops the listening but leaves the pictures. The
 * lock is read afresh from DeckPacketDataMgr for the grey look and at each tap.
 */
namespace Klondike.Game.Home;

/// <summary>What the home shows of the deck in use.</summary>
public readonly record struct CurrentDeckItemInfo(Sprite? CardBack, Sprite?[] CardFaces, Sprite?[] CardCovers, string ChangeTextKey);

/// <summary>The deck in use, fanned out, and the sign that leads to the other decks.</summary>
public sealed class CurrentDeckItem : Node
{
    private readonly Subscriptions subscriptions = new();
    private readonly CardFan fan = new(slots: 5, cardWidth: 204, reach: 26);
    private readonly Image cardBack = new Image().Fitted(84, 118).Rotated(-8);
    private readonly LangText changeText = HomeUI.SignText("");
    private readonly GreyEffect grey = new();

    public CurrentDeckItem()
    {
        Button = HomeUI.Signpost(cardBack, changeText).With(grey);
        this.Sized(0).With(fan.At(0, HomeUI.FanY), Button);

        // The fan is part of the target, though only the sign sinks.
        Button.Add(new UIRaycast().Sized(640, 380).At(-Button.X, HomeUI.FanY + 320 - Button.Y));
    }

    public Button Button { get; }

    public void Enter(CurrentDeckItemInfo info)
    {
        // Without this, a second Enter would add OnClick again.
        Exit();
        Button.AddListener(OnClick);
        subscriptions.Add(MessageCmd.OnConditionFuncRefreshed, RefreshLock);
        // The message only brings later refreshes, so the first state is set here.
        RefreshLock();
        changeText.Lang(info.ChangeTextKey);
        cardBack.Sprite = info.CardBack;
        fan.Show(info.CardFaces, info.CardCovers);
    }

    public void Exit()
    {
        subscriptions.Clear();
        Button.RemoveAllListeners();
    }

    private void RefreshLock() => grey.Enabled = !DeckPacketDataMgr.Inst.IsUnlock;

    private void OnClick()
    {
        // Greying leaves the listener in place, so a locked tap ends here with a tip, unreported.
        if (!DeckPacketDataMgr.Inst.IsUnlock)
        {
            HomeTapPage.ShowDeckUnlockTip(Button);
            return;
        }

        AnalyzeMgr.SendBtnClick("home_banner_btn", HomeType.Home.SourceName, new(BtnClick.InfoEnum.InfoDeck));
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, isAnimated: false, new DeckCollectionUIInfo("banner_card"));
    }
}
