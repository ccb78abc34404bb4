/*
 * Shows the decks as a list of theme rows whose slots come from one pool that the page owns.
 * RefreshUiData rebuilds uiDeckPacketGroups, RefreshThemeGroup passes its count and height to the
 * view, and OnUpdateTheme fills a row from it by index, so the data must be renewed before the
 * rows. Prepare does this on opening, and news about cards repeats it without a jump to the top.
 * Taps lead to the details, the shop or help, while the first visit's guide runs as a routine that
 * waits for the entry animation.
 */
namespace Klondike.Game.Economy.Decks;

/// <summary>
/// The decks' tab: every deck whose art is here, by theme. A deck with cards opens its page, the shop sells more, and
/// the first visit after the unlock leads the player to the shop.
/// </summary>
public sealed class DeckCollectionPage : BaseHomeView<DeckCollectionUI, DeckCollectionUIInfo>
{
    public const string PurchaseButtonName = "DeckPurchaseBtnTrans";

    private const float GuideDelay = 0.5f;

    private const float DetailFromScale = 1.35f;

    private readonly Stack<DeckCollectionItem> deckPool = new();
    private List<UIDeckPacketGroup> uiDeckPacketGroups = [];
    /// <summary>
    /// Set by SetNavigationButtonState and read by the click, so that the jump goes where the label
    /// last said.
    /// </summary>
    private bool isTop;

    public override HomeType HomeType => HomeType.Deck;

    protected override string ScreenName => "card_scr";

    public Node TutorLightMaskTransform => View.DeckShopButton;

    protected override void Init()
    {
        // The list starts with no rows, because the groups are only loaded in Prepare.
        View.DeckGroup.Init(0, OnUpdateTheme);
        View.DeckGroup.Recycled += row => row.Exit();
        View.DeckGroup.Scrolled += SetNavigationButtonState;
        // The cloth is replaced when ClassicTalviTestV4 is not 0 or IsClassicTestByPlan is true;
        // with no green desk to be had, the view keeps its own.
        if (AbTestMgr.Inst is not { ClassicTalviTestV4: 0, IsClassicTestByPlan: false })
        {
            View.BG.Sprite = DeskHandler.GetGreenDesk() ?? View.BG.Sprite;
        }
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        View.LiteAnimController.Clear();
        SendScreenShow(Arg.Source);
        RefreshUiData();
        RefreshThemeGroup(resetPos: true);
        // Started after the rows are filled, since the guide looks for the row that holds the deck
        // in use.
        StartRoutine(TryShowGuide());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.InfoButton, OpenHelp);
        OnClick(View.NavigationButton, OnClickNavigation);
        OnClick(View.DeckShopButton, "deckshop_btn", () => OpenShop(ScreenName));
        OnTutorTap(PurchaseButtonName, View.DeckShopButton, () => OpenShop("guide_scr"));
        Register(TutorDefine.DeckCollectionFoot, View.Foot);
        Register(TutorDefine.DeckCollectionRows, View.DeckGroup);
        Register(UIGameDefine.DeckCollectionTitle, View.Title);
        Listen(MessageCmd.OnNewCardInfoUpdate, () =>
        {
            RefreshUiData();
            RefreshThemeGroup(resetPos: false);
        });
        // A change of deck leaves the groups as they are, and refilled slots ask IsDeckInUsing
        // afresh, so the rows are refreshed without new data.
        Listen(MessageCmd.OnUsingCardInfoUpdate, View.DeckGroup.Refresh);
    }

    protected override void Clear()
    {
        View.LiteAnimController.Stop();
        View.DeckGroup.Clear();
        base.Clear();
    }

    protected override IEnumerator<Wait> StartSelectAnim(HomeType from)
    {
        var entry = View.LiteAnimController;
        entry.Clear();
        // The drawer is put aside and the first frame applied before Play, so the entry starts
        // from its beginning. The routine ends at once and does not wait for the animation;
        // TryShowGuide does that for itself.
        View.DeckDrawer.Close();
        entry.Sample(0);
        entry.Play();
        AudioMgr.Inst.PlaySound(SoundIndex.TapDeck);
        yield break;
    }

    protected override IEnumerator<Wait> StartUnSelectAnim(HomeType to)
    {
        yield break;
    }

    public void StopInAnim() => View.LiteAnimController.Stop();

    public Node GetShopButtonTrans() => View.DeckShopButton;

    /// <summary>Scrolls to the deck's row and answers the card back of its slot, when it has one.</summary>
    public Node? GetDeckTransform(int id) => GetDeckSlot(id)?.GetCardBackTrans();

    /// <summary>Scrolls to the deck's row and answers its slot, when it has one.</summary>
    public DeckCollectionItem? GetDeckSlot(int id)
    {
        var (row, deck) = GetDeckIndex(id);
        if (row < 0)
        {
            return null;
        }

        // The list moves and refreshes first, so that the wanted row is on show when ItemAt asks
        // for it. A row or slot that is still missing gives null.
        View.DeckGroup.MoveTo(row);
        View.DeckGroup.Refresh();
        return View.DeckGroup.ItemAt(row)?.Decks.ElementAtOrDefault(deck);
    }

    /// <summary>
    /// The row is an index into uiDeckPacketGroups, not a group id, and both numbers are -1 for a
    /// deck that is not listed.
    /// </summary>
    private (int Row, int Deck) GetDeckIndex(int id)
    {
        foreach (var (row, group) in uiDeckPacketGroups.Index())
        {
            int deck = group.DeckPackets.FindIndex(packet => packet.Id == id);
            if (deck >= 0)
            {
                return (row, deck);
            }
        }

        return (-1, -1);
    }

    private void RefreshUiData() => uiDeckPacketGroups = DeckPacketHandler.GetDeckPackets(withoutComplete: false);

    private void RefreshThemeGroup(bool resetPos)
    {
        if (resetPos)
        {
            View.DeckGroup.Init(uiDeckPacketGroups.Count, OnUpdateTheme);
            View.DeckGroup.MoveTo(0);
        }
        else
        {
            View.DeckGroup.Count = uiDeckPacketGroups.Count;
        }

        // Comes before the button's state, because ListScrolls is worked out from the lengths that
        // FollowList stores.
        View.FollowList(uiDeckPacketGroups.Sum(group => ThemeCollectionItem.HeightFor(group.DeckPackets.Count)), uiDeckPacketGroups.Count);
        SetNavigationButtonState();
    }

    private void OnUpdateTheme(ThemeCollectionItem row, int index)
    {
        // A row may still show another theme, so it is emptied before anything else. It then stays
        // empty if the page is not open or the index lies outside the current groups.
        row.Exit();
        row.Width = View.ThemeWidth;
        if (!IsOpening || index < 0 || index >= uiDeckPacketGroups.Count)
        {
            return;
        }

        row.Enter(new(uiDeckPacketGroups[index], PopSlot, PushSlot, DeckPacketHandler.HasNewCard, OpenDeckDetails));
    }

    private DeckCollectionItem PopSlot()
    {
        // Idle slots are used up before a new one is built, and are switched on again because
        // PushSlot switched them off.
        var slot = deckPool.TryPop(out var idle) ? idle : new DeckCollectionItem();
        slot.Active = true;
        return slot;
    }

    private void PushSlot(DeckCollectionItem slot)
    {
        // Detached from its row before it is pooled, so that the next row to pop it can take it as
        // its own.
        slot.SetParent(null);
        slot.Active = false;
        deckPool.Push(slot);
    }

    private void SetNavigationButtonState()
    {
        var list = View.DeckGroup;
        isTop = list.IsAtStart;

        // Where the window holds every theme, a jump would go nowhere.
        View.NavigationButton.Active = View.ListScrolls;
        View.Arrow.Rotation = isTop ? 0 : 180;
        View.JumpLabel.Lang(isTop ? "DeckJumpEnd" : "DeckJumpTop");
    }

    private void OnClickNavigation()
    {
        if (isTop)
        {
            // With six themes the jump goes to row 5; with none, the Math.Max keeps the index at 0
            // instead of -1.
            View.DeckGroup.MoveTo(Math.Max(0, uiDeckPacketGroups.Count - 1));
        }
        else
        {
            View.DeckGroup.MoveTo(0);
        }

        SetNavigationButtonState();
    }

    private void OpenHelp()
    {
        AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new(BtnClick.InfoEnum.InfoDeck));
        UIMgr.Inst.OpenPage(UIType.FunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Deck, ScreenName));
    }

    private static void OpenShop(ScrShow.SourceEnum source) =>
        UIMgr.Inst.TryOpenPage(UIType.DeckIap, new DeckIapUIInfo { Source = source, Index = 0 });

    private void OpenDeckDetails(int deckId, Vector2 position)
    {
        // Decks without a card are left out, and the rest keep the order of the list. The details
        // page also gets the callbacks that clear the news and scroll this list.
        List<UIDeck> owned =
        [
            .. from grp in uiDeckPacketGroups
               from deck in grp.DeckPackets
               where deck.Current > 0
               select DeckPacketHandler.GetDeck(deck.Id),
        ];
        UIMgr.Inst.TryOpenPage(UIType.DeckDetail, new DeckDetailsInfo(deckId, owned, RemoveNewCardInfo, MoveThemeList)
        {
            Source = ScreenName,
            FromPos = position,
            FromScale = new(DetailFromScale),
        });
    }

    private static void RemoveNewCardInfo(IReadOnlySet<int> deckIds)
    {
        foreach (int id in deckIds)
        {
            DeckPacketDataMgr.Inst.TryRemoveNewCardInfo(id);
        }
    }

    /// <summary>Group ids count from 1, and row g − 1 shows group g.</summary>
    private void MoveThemeList(int deckGroupId)
    {
        // With six groups, group 3 goes to row 2 and group 9 is held to row 5. An empty list gives
        // 0, as the inner Math.Max keeps the upper bound from falling below the lower.
        View.DeckGroup.MoveTo(Math.Clamp(deckGroupId - 1, 0, Math.Max(0, uiDeckPacketGroups.Count - 1)));
        SetNavigationButtonState();
    }

    private IEnumerator<Wait> TryShowGuide()
    {
        var decks = DeckPacketDataMgr.Inst;
        // Tested before input is blocked, so that visits without the guide are not held up.
        if (!decks.NeedShowIntroGuide)
        {
            yield break;
        }

        SetBlockingInput(true);
        yield return Wait.Seconds(GuideDelay);
        // Only what is left of the entry is waited for: an animation of 0.8 seconds leaves 0.3
        // after the first delay, and one of 0.5 or less leaves nothing.
        if (View.LiteAnimController.IsPlaying && View.LiteAnimController.GetAnimationsTime() - GuideDelay is > 0 and var rest)
        {
            yield return Wait.Seconds(rest);
        }

        SetBlockingInput(false);
        TryShowDeckIntroGuide();
    }

    private void TryShowDeckIntroGuide()
    {
        var decks = DeckPacketDataMgr.Inst;
        // Asked again because the flag may have changed during the wait.
        if (!decks.NeedShowIntroGuide)
        {
            return;
        }

        int inUse = uiDeckPacketGroups.FindIndex(group => group.DeckPackets.Any(deck => DeckPacketHandler.IsDeckInUsing(deck.Id)));
        // The row is registered for the guide only if the list has it on show; otherwise the guide
        // opens without it.
        if (inUse >= 0 && View.DeckGroup.ItemAt(inUse) is { } row)
        {
            Register(TutorDefine.DeckCollectionInUse, row);
        }

        // NeedShowUnlockGuide must be read here, before MarkHasShowUnlockGuide clears it below, or
        // each record would be of the guide type.
        AnalyzeMgr.SendNewFirstRecord(
            NewFirstRecord.ActEnum.ActDeckHome,
            decks.NeedShowUnlockGuide ? NewFirstRecord.TypeEnum.TypePassive : NewFirstRecord.TypeEnum.TypeGuide);
        TutorMgr.Inst.Open(TutorType.DeckIntroGuide);
        DeckPacketHandler.MarkHasShowIntroGuide();
        DeckPacketHandler.MarkHasShowUnlockGuide();
        AnalyzeMgr.SendGuideShow(new("deck_use"));
    }
}
