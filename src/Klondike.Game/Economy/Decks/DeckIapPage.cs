/*
 * Holds the groups on sale and their tabs in parallel, with currentIndex choosing from both.
 * Prepare builds them through SetItemData, then RefreshCardFace fills the list, where row 0 is the
 * random draw and row n is deck n - 1. Purchases and draws go through DeckPacketHandler, and the
 * pages that follow carry currentIndex along so that Reopen can return to it. For the purchase
 * guide, AddTutorEvent has to register its targets before InAnimComplete gives the diamonds and
 * opens the tutorial.
 */
using System.Globalization;

namespace Klondike.Game.Economy.Decks;

/// <summary>
/// Sells the decks of each theme, whole or a card at a time. The shop closes at once before a confirmation or a draw
/// opens, and those reopen it on the same tab, so each step sees fresh prices. The first visit runs the purchase guide,
/// which gives the diamonds for the first deck.
/// </summary>
public sealed class DeckIapPage : DiamondLabelPage<DeckIapUI, DeckIapUIInfo>
{
    public const string FreeItemName = "DeckIapFreeItem";
    public const string FreeItemButtonName = "DeckIapFreeItemPurchaseBtn";
    public const int GuideDiamonds = 1000;

    /// <summary>
    /// Tab i stands for group i of uiDeckPacketGroups, so the two lists must be filled and emptied
    /// together.
    /// </summary>
    private readonly List<DeckIapTopItem> items = [];
    /// <summary>
    /// Idle tabs, switched off but kept for the next opening.
    /// </summary>
    private readonly Stack<DeckIapTopItem> itemCache = new();
    private List<UIDeckPacketGroup> uiDeckPacketGroups = [];
    /// <summary>
    /// The draw row bound last; a draw takes its card position from it, or zero when there is none.
    /// </summary>
    private DeckIapRandomItem? randomItem;
    /// <summary>
    /// -1 stands for no group, for which CurrentGroup gives null.
    /// </summary>
    private int currentIndex = -1;
    private bool hasGuideDeck;

    protected override string ScreenName => "deck_shop_scr";

    /// <summary>
    /// Starts with no rows; RefreshCardFace calls Init again with the real count once a group is
    /// known.
    /// </summary>
    protected override void Init() => View.CardFaces.Init(0, OnCardFaceItemUpdated, TemplateOf);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // CloseWithoutAnim leaves this false, so each opening sets it again.
        IsShowAnim = true;
        ShowDiamonds(View.DiamondLabel);
        currentIndex = Arg.Index;
        SendScreenShow(Arg.Source);
        SetItemData();
        RefreshCardFace();
        foreach (var (index, tab) in items.Index())
        {
            // The index handed over is the tab's place in the sorted groups, which
            // OnCardFaceStateChanged stores as currentIndex.
            tab.Enter(View.ToggleGroup, index, OnCardFaceStateChanged);
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, "close_btn", OnClickClose);
        WireDiamonds(View.DiamondLabel);
        Listen<PropUpdateInfo>(MessageCmd.PropUpdate, update =>
        {
            if (update.Type == PropType.Diamond)
            {
                ShowAffordable();
            }
        });
        AddTutorEvent();
    }

    /// <summary>
    /// The invariant culture gives 1,000 for 1000 whatever the device's language.
    /// </summary>
    private static string Number(int count) => count.ToString("N0", CultureInfo.InvariantCulture);

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        TryShowDeckPurchaseGuide();
    }

    protected override void Clear()
    {
        // Pushed in reverse because a stack gives back the last one first: tabs A, B, C go in as
        // C, B, A and come out as A, B, C.
        foreach (var tab in Enumerable.Reverse(items))
        {
            tab.Exit();
            tab.Active = false;
            itemCache.Push(tab);
        }

        items.Clear();
        currentIndex = -1;
        uiDeckPacketGroups = [];
        View.DiamondLabel.Exit();
        base.Clear();
    }

    private void ShowAffordable()
    {
        // Each row is at most one of the two kinds, so the cast that does not fit gives null and
        // is skipped.
        foreach (var item in View.CardFaces.Shown)
        {
            (item as DeckIapItem)?.ShowAffordable(Diamonds);
            (item as DeckIapRandomItem)?.ShowAffordable(Diamonds);
        }
    }

    /// <summary>Leaves at once, for the page that takes over.</summary>
    public void CloseWithoutAnim()
    {
        IsShowAnim = false;
        Close();
    }

    public void SetDiamondCount(long count) => View.DiamondLabel.Show(count);

    /// <summary>
    /// Read afresh on each use. The label can show another number for a while, as after a draw.
    /// </summary>
    private static long Diamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    private UIDeckPacketGroup? CurrentGroup => uiDeckPacketGroups.ElementAtOrDefault(currentIndex);

    private void SetItemData()
    {
        uiDeckPacketGroups = DeckPacketHandler.GetDeckPackets(withoutComplete: true);
        // Sorting comes before any index is used, since tabs and currentIndex are places in the
        // sorted list.
        DeckPacketHandler.SortDeckPacketByCost(uiDeckPacketGroups);
        if (uiDeckPacketGroups.Count == 0)
        {
            currentIndex = -1;
            return;
        }

        // An index carried over from an earlier visit may no longer fit: 5 with three groups left
        // becomes 0.
        if (currentIndex < 0 || currentIndex >= uiDeckPacketGroups.Count)
        {
            currentIndex = 0;
        }

        currentIndex = GetNotNullGroupIndex(currentIndex);
        foreach (var (index, group) in uiDeckPacketGroups.Index())
        {
            var tab = itemCache.TryPop(out var idle) ? idle : View.TypeGroup.Add(new DeckIapTopItem());
            tab.Active = true;
            // Reused tabs already stand in the row, so bringing each to the front in turn puts old
            // and new ones in the order of the groups.
            tab.BringToFront();
            tab.Init(group.Id, isOn: index == currentIndex);
            items.Add(tab);
        }
    }

    /// <summary>The first group from that one on, round to the start, that still has a deck to sell.</summary>
    private int GetNotNullGroupIndex(int from)
    {
        // Needs a start of zero or more. With four groups and a start of 2 it tries 2, 3, 0, 1.
        int count = uiDeckPacketGroups.Count;
        var found = Enumerable.Range(0, count).Select(step => (from + step) % count)
            .Where(index => uiDeckPacketGroups[index].DeckPackets.Count > 0);
        // When no group has a deck left this gives 0, and RefreshCardFace shows that group as
        // complete.
        return found.DefaultIfEmpty(0).First();
    }

    private void RefreshCardFace()
    {
        if (CurrentGroup is not { } group)
        {
            return;
        }

        bool isEmpty = group.DeckPackets.Count == 0;
        View.EmptyGroup.Active = isEmpty;
        View.CardFaces.Active = !isEmpty;
        if (isEmpty)
        {
            // The groups held here leave out completed decks, so the full list is fetched for the
            // backs. It is matched by id, since places may differ between the two lists.
            var decks = DeckPacketHandler.GetDeckPackets(withoutComplete: false).Find(all => all.Id == group.Id)?.DeckPackets ?? [];
            View.ShowCompleteBacks([.. decks.Select(deck => DeckPacketHandler.GetDeckBack(deck.Id))]);
        }
        else
        {
            // One row more than the decks, for the draw at the top: three decks make four rows.
            View.CardFaces.Init(group.DeckPackets.Count + 1, OnCardFaceItemUpdated, TemplateOf);
            View.CardFaces.MoveTo(0);
        }
    }

    /// <summary>
    /// Must agree with OnCardFaceItemUpdated, which takes deck index - 1 for each row after the
    /// first.
    /// </summary>
    private static string TemplateOf(int index) => index == 0 ? DeckIapUI.DeckRandomTemplateName : DeckIapUI.DeckTemplateName;

    private void OnCardFaceItemUpdated(Node item, int index)
    {
        if (CurrentGroup is not { } group)
        {
            return;
        }

        switch (item)
        {
            case DeckIapRandomItem draw:
                randomItem = draw;
                draw.Exit();
                draw.Enter(new(group.Id, group.IapNameKey, OnDrawOneCard, OnDrawTenCard));
                break;
            // An index beyond the group's decks matches no case, and the row is left as it was.
            case DeckIapItem deck when group.DeckPackets.ElementAtOrDefault(index - 1) is { } packet:
                deck.Exit();
                deck.Enter(packet.Id, packet.Cost, OnPurchasePacket);
                break;
        }
    }

    private void OnCardFaceStateChanged(int index)
    {
        currentIndex = index;
        RefreshCardFace();
        AnalyzeMgr.SendBtnClick("deckshop_theme_btn", ScreenName, new($"{CurrentGroup?.Id ?? -1}"));
    }

    private void AddTutorEvent()
    {
        // Cleared on each opening, so that a row found last time cannot start the guide now.
        hasGuideDeck = false;
        if (!DeckPacketDataMgr.Inst.NeedShowDeckPurchaseGuide)
        {
            return;
        }

        RefreshCardFaceForTutor();
        // The searches below go through the rows shown, which must be bound to the guide's group
        // by then.
        View.CardFaces.Refresh();
        Register(TutorDefine.DeckShopDiamonds, View.DiamondLabel.Node);
        Register(TutorDefine.DeckShopTitle, View.Title.Parent!);
        Register(TutorDefine.DeckShopRows, View.CardFaces);
        if (View.CardFaces.Shown.OfType<DeckIapRandomItem>().FirstOrDefault() is { } draws)
        {
            Register(TutorDefine.DeckShopDrawWords, draws.Words);
        }

        if (View.CardFaces.Shown.OfType<DeckIapItem>().FirstOrDefault(item => item.DeckId == DeckPacketDefine.GuideDeckId) is { } free)
        {
            Register(FreeItemName, free.GetIapItemTransformForTutor());
            Register(TutorDefine.DeckShopGuideDeckName, free.NameText);
            // During the guide the tap buys through OnClickPurchaseByTutor, without the
            // confirmation page of a usual purchase.
            OnTutorTap(FreeItemButtonName, free.GetButtonTransformForTutor(), OnClickPurchaseByTutor);
            hasGuideDeck = true;
        }
    }

    private void RefreshCardFaceForTutor()
    {
        int groupId = ConfDeckPacket.Get(DeckPacketDefine.GuideDeckId)?.GroupId ?? -1;
        int index = uiDeckPacketGroups.FindIndex(group => group.Id == groupId);
        // With no entry for the guide's deck the group id is -1; if no group matches, the chosen
        // tab stays.
        if (index < 0)
        {
            return;
        }

        currentIndex = index;
        // The tab is switched silently, so the index, the tab backgrounds and the list are brought
        // up to date by hand around it.
        items[index].SetIsOnSilently(true);
        items.ForEach(tab => tab.RefreshBg());
        RefreshCardFace();
    }

    // A player who already has the guide's deck, say from a recovered save, is not shown one to buy that is not there.
    private void TryShowDeckPurchaseGuide()
    {
        if (!DeckPacketDataMgr.Inst.NeedShowDeckPurchaseGuide || !hasGuideDeck)
        {
            return;
        }

        // The diamonds are granted before the tutorial opens, so they are there when its tap buys
        // the deck.
        PropHandler.AddReward(
            PropType.Diamond, GuideDiamonds, PropGet.SourceEnum.SourceNewUser, PropGet.SourceTypeEnum.SourceTypeFree);
        RewardFlights.DiamondsToLabel(View.DiamondLabel, GuideDiamonds, View.WorldRect.Center);
        int cost = DeckPacketHandler.GetDeckCost(DeckPacketDefine.GuideDeckId);
        TutorMgr.Inst.Open(TutorType.DeckPurchaseGuide, words:
        [
            new(LangType.String1, "CorgiDeckGuideGiftText", Str0: Number(GuideDiamonds)),
            cost > 0 ? new(LangType.String1, "CorgiDeckGuideText4", Str0: Number(cost)) : LangInfo.Key("CorgiDeckGuideFreeText"),
        ]);
        DeckPacketHandler.MarkHasShowPurchaseGuide();
        AnalyzeMgr.SendGuideShow(new("deck_store"));
    }

    /// <summary>The guide's deck is bought without asking; it is shown off only once it is really the player's.</summary>
    private void OnClickPurchaseByTutor()
    {
        DeckPacketHandler.BuyDeck(DeckPacketDefine.GuideDeckId);
        // Ownership decides here, not BuyDeck's answer. If the deck is still missing, the label
        // returns to the real count and the shop stays open.
        if (!DeckPacketDataMgr.Inst.IsDeckCollected(DeckPacketDefine.GuideDeckId))
        {
            SetDiamondCount(Diamonds);
            return;
        }

        Close();
        UIMgr.Inst.TryOpenPage(UIType.DeckGuide, new DeckGuideUIInfo(DeckPacketDefine.GuideDeckId, null, "card_scr"));
    }

    private void OnDrawOneCard(int groupId) => Draw(groupId, 1, "deckshop_open1_btn");

    private void OnDrawTenCard(int groupId) => Draw(groupId, DeckPacketDefine.CardsInPack, "deckshop_open10_btn");

    /// <summary>
    /// Both draws share this path, and only a count of 1 chooses the single one. Too few diamonds
    /// lead to the store, success to the draw page, and any other answer just records the tap.
    /// </summary>
    private void Draw(int groupId, int cards, string button)
    {
        bool isOne = cards == 1;
        var answer = isOne
            ? DeckPacketHandler.Lottery(groupId, out var result)
            : DeckPacketHandler.LotteryTenTimes(groupId, out result);
        if (answer == DeckLotteryResult.DiamondNotEnough)
        {
            OpenStore();
        }
        else if (answer == DeckLotteryResult.Success)
        {
            // Built before closing, because Clear sets currentIndex to -1 and the card's position
            // comes from a row still in place.
            var info = new DrawCardUIInfo(randomItem?.GetCardPosition() ?? Vector2.Zero, result, OnDrawCardFinish)
            {
                Index = currentIndex,
                Source = ScreenName,
            };
            CloseWithoutAnim();
            UIMgr.Inst.TryOpenPage(isOne ? UIType.DeckDrawOne : UIType.DeckDrawTen, info);

            // The duplicates' diamonds are counted already; they show when the draw page pays them out.
            SetDiamondCount(Math.Max(0, Diamonds - result.Diamond));
        }

        AnalyzeMgr.SendBtnClick(button, ScreenName, new($"{groupId}"));
    }

    /// <summary>
    /// Static, as the shop that began the draw has closed by now; the index comes back through the
    /// draw page's info.
    /// </summary>
    private static void OnDrawCardFinish(int index)
    {
        Messager.Dispatch(MessageCmd.OnDeckLotteryFinished);
        Reopen(index);
    }

    private static void Reopen(int index) =>
        UIMgr.Inst.TryOpenPage(UIType.DeckIap, new DeckIapUIInfo { Source = "card_scr", Index = index });

    private void OnPurchasePacket(int deckId, int cost)
    {
        AnalyzeMgr.SendBtnClick("deckshop_buy_btn", ScreenName, new($"{deckId}"));
        // Compares with the cost bound to the row, while the confirmation below gets the price
        // looked up again.
        if (Diamonds < cost)
        {
            OpenStore();
            return;
        }

        var confirm = new ConfirmNodeInfo(
            DeckPacketHandler.GetDeckCost(deckId), DeckPacketHandler.GetDeckBack(deckId), OnConfirmPurchase, Reopen, deckId, currentIndex);
        CloseWithoutAnim();
        UIMgr.Inst.TryOpenPage(UIType.DeckPurchaseConfirm, confirm);
    }

    /// <summary>
    /// False tells the confirmation that nothing was bought; the success page opens only after
    /// BuyDeck succeeds.
    /// </summary>
    private static bool OnConfirmPurchase(int id, SuccessNodeInfo success)
    {
        if (DeckPacketHandler.BuyDeck(id) != BuyDeckResult.Success)
        {
            return false;
        }

        UIMgr.Inst.TryOpenPage(UIType.DeckPurchaseSuccess, success);
        return true;
    }

    private void OpenStore() => UIMgr.Inst.TryOpenPage(UIType.EarnDiamond, new EarnDiamondNodeInfo(ScreenName));

    private void OnClickClose()
    {
        IsShowAnim = true;
        Close();
    }
}
