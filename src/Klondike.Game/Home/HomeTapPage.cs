/*
 * Runs the home's tab bar: it marks the chosen tab, keeps the deck tab's lock and red dot up to
 * date, and turns a tap into a change of view. Prepare sets the lock and the dot, and AddEvent
 * ties both to messages and the tabs to OnTab. OnTab compares the tapped tab with currentType,
 * which SetTapType sets, and then hops, shows the unlock tip or opens the view through
 * HomeViewMgr.
 */
using static Klondike.Game.Analytics.Catalogue.BtnClick.BtnNameEnum;

namespace Klondike.Game.Home;

/// <summary>The tab bar, which is open whenever a home view is.</summary>
public sealed class HomeTapPage : GamePage<HomeTapUI>
{
    private const int OrderAboveViews = 250;

    private HomeType currentType;

    public Node TutorLightMaskTransform => View.Deck;

    // Over a tab the tip stands higher than over a button, clear of the chosen tab's face, which rises above the bar.
    private const float OverTabSpace = 45;

    /// <summary>Says how many wins the decks still need.</summary>
    public static void ShowDeckUnlockTip(Node target, BalloonTipHorizontalAlign align = BalloonTipHorizontalAlign.Center) =>
        UIMgr.Inst.ShowTip(UnlockTip(target, align));

    private static BalloonTipInfo UnlockTip(Node target, BalloonTipHorizontalAlign align) => new(
        BalloonTipContent.DescTip,
        new DescTipContentArg("UnlockTitle", $"{DeckPacketDataMgr.Inst.GetUnlockLeftCount()}"),
        TipTarget.Of(target),
        Horizontal: align);

    /// <summary>
    /// Shifts whatever order is asked for, so 10 becomes 260 and the bar keeps its distance over a
    /// view given the same order.
    /// </summary>
    public override void SetOrder(int order) => base.SetOrder(order + OrderAboveViews);

    public void SetTapType(HomeType type)
    {
        // None leaves currentType as it was, yet the loop below compares with the type passed in,
        // so no tab has focus while clicks still report the last view.
        currentType = type == HomeType.None ? currentType : type;
        foreach (var tab in View.Tabs)
        {
            tab.SetFocus(tab.Type == type);
        }
    }

    protected override void Init()
    {
        IsShowAnim = false;
        UIMgr.Inst.AddTransform(UIGameDefine.HomeDeckTap, View.Deck);
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        RefreshLock();
        RefreshRedDot();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Bind(View.Deck, BtnNameDeckBtn, "HomeTapDeckButtonCollection");
        Bind(View.Home, BtnNameHomeBtn, null);
        Bind(View.Journey, BtnNameJourneyBtn, TutorDefine.HomeJourneyTap);
        Bind(View.Daily, BtnNameDcBtn, TutorDefine.HomeDcTap);
        Listen(MessageCmd.OnConditionFuncRefreshed, RefreshLock);
        Listen(MessageCmd.OnRefreshActivity, RefreshLock);
        Listen(MessageCmd.OnNewCardInfoUpdate, RefreshRedDot);
        Listen(MessageCmd.OnDeckBoxOpened, RefreshRedDot);
    }

    private void Bind(HomeBehaviourItem tab, BtnClick.BtnNameEnum button, string? tutorName)
    {
        // Silent here because OnTab picks the sound itself; a click sound added here would double
        // the one it plays.
        OnClick(tab, () => OnTab(tab, button), SoundIndex.None);
        if (tutorName is not null)
        {
            OnTutorTap(tutorName, tab, () => OnTab(tab, button), SoundIndex.None);
        }
    }

    private void RefreshLock() => View.Deck.SetLockState(!DeckPacketDataMgr.Inst.IsUnlock);

    /// <summary>
    /// A locked deck shows no dot, even when new cards or unopened boxes wait.
    /// </summary>
    private void RefreshRedDot() => View.Deck.RedDot.Active =
        DeckPacketDataMgr.Inst.IsUnlock && (DeckPacketHandler.HasAnyNewCard() || DeckPacketHandler.HasUnopenedDeckBox());

    // A switch makes no click: the view that opens has a sound of its own.
    private void OnTab(HomeBehaviourItem tab, BtnClick.BtnNameEnum button)
    {
        // Read before OpenHome, so that the click logged after it still names the view being left,
        // even if the switch changes currentType.
        string source = currentType.SourceName;
        if (tab.Type == currentType)
        {
            tab.Hop();
            AudioMgr.Inst.PlaySound(SoundIndex.DefaultClick);
        }
        else if (tab == View.Deck && !DeckPacketDataMgr.Inst.IsUnlock)
        {
            UIMgr.Inst.ShowTip(UnlockTip(tab, TipAlignment(tab)) with { Space = OverTabSpace });
            AnalyzeMgr.SendBtnClick(BtnNameLockBtn, source, new(BtnClick.InfoEnum.InfoDeck));
            AudioMgr.Inst.PlaySound(SoundIndex.DefaultClick);
        }
        else
        {
            HomeViewMgr.Inst.OpenHome(tab.Type, isAnimated: true, tab.Type.Argument(source));
            AnalyzeMgr.SendBtnClick(button, source);
        }
    }

    private BalloonTipHorizontalAlign TipAlignment(Node tab)
    {
        // The tab's place as a share of the bar's width, from the view's origin. With that in the
        // middle, the four tabs stand at -0.375, -0.125, 0.125 and 0.375, so the deck's tip is
        // left-aligned in portrait and centred in landscape.
        float place = View.ToLocal(tab.Position).X / View.HomeTaps.Width;
        return place >= 0.25f ? BalloonTipHorizontalAlign.RightAligning
            : place <= -0.25f && !LayoutMgr.Inst.IsLandscape ? BalloonTipHorizontalAlign.LeftAligning
            : BalloonTipHorizontalAlign.Center;
    }
}
