/*
 * Keeps two positions in step: the endless list's loop index, and the deck index wrapped from it,
 * through which CurrentDeck feeds the title, buttons and box. Prepare sets both from the deck
 * asked for, fills the view, hides most of it and starts the entrance routine, which brings it
 * back. From then on arrows and drags arrive at ShowItem, which moves both positions before
 * refreshing. Using a deck and opening its box go through DeckPacketHandler, and Clear hands the
 * ids gathered on the way to the caller.
 */
namespace Klondike.Game.Economy.Decks;

/// <summary>
/// One owned deck at a time, stepped through endlessly by the arrows or by dragging. The back flies in from the tapped
/// slot, then the cards fade in. A complete deck can be put in use and its box opened once; an incomplete one leads to
/// the shop. Every deck shown loses its new-card marks when the page has closed.
/// </summary>
public sealed class DeckDetailPage : GamePage<DeckDetailsUI, DeckDetailsInfo>
{
    private const float Delay = 0.1f, Duration = 0.5f, CardShowInterval = 0.35f;
    private const float TitleFadeSeconds = 0.65f, ListFadeSeconds = 0.5f, SnapTime = 0.15f, SnapThreshold = 5;

    private static readonly Easing CardBackFlyXVor = Ease.InOutCubic, CardBackFlyYVor = Ease.OutCubic, CardBackFlyScaleVor = Ease.OutBack;

    /// <summary>
    /// A set, so a deck passed twice on the way round counts once. RemoveNewCallback gets this very
    /// instance and it is emptied right after, so the receiver has to read it during the call.
    /// </summary>
    private readonly HashSet<int> hasShownDeckId = [];
    /// <summary>
    /// The loop index runs on without bounds in both directions; the deck index is its wrapped
    /// value and must change together with it.
    /// </summary>
    private int currentDeckIndex, currentLoopListItemIndex;
    private bool hasAd;

    protected override string ScreenName => "card_detail_scr";

    private UIDeck CurrentDeck => Arg.UIDeckList[currentDeckIndex];

    protected override void Init()
    {
        IsShowAnim = false;
        var list = View.CardFaceGroupList;
        (list.SnapTime, list.SnapThreshold) = (SnapTime, SnapThreshold);
        list.InitEndless(OnUpdateCardFaceGroup);
        list.Recycled += group => group.Exit();
        list.NearestChanged += ShowItem;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // CurrentDeck would index out of range and Wrap would divide by zero on an empty list, so
        // nothing below may run.
        if (Arg.UIDeckList.Count == 0)
        {
            D.Error("[DeckDetailsNode]: id is null");
            Close();
            return;
        }

        SendScreenShow(Arg.Source, new($"{Arg.FirstShowDeckId}"));
        // The positions come first, since the refreshes read them. ResetState follows RefreshUI
        // because a refresh can turn the box's row on again.
        ResetUIData();
        View.CardFaceGroupList.Refresh();
        RefreshUI();
        ResetState();
        StartRoutine(StartAnim());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.QuitBt, "back_btn", Close);
        OnClick(View.UseButton, UseDeck);
        OnClick(View.LeftButton, "left_btn", () => Step(-1));
        OnClick(View.RightButton, "right_btn", () => Step(1));
    }

    protected override void Clear()
    {
        View.CardFaceGroupList.Clear();
        View.BoxParent.Exit();
        Arg.RemoveNewCallback?.Invoke(hasShownDeckId);
        (currentDeckIndex, currentLoopListItemIndex) = (0, 0);
        hasShownDeckId.Clear();
        base.Clear();
    }

    private void ResetUIData()
    {
        // FindIndex gives -1 for an id that is not in the list, which Max turns into the first
        // deck.
        int first = Math.Max(0, Arg.UIDeckList.ToList().FindIndex(deck => deck.Id == Arg.FirstShowDeckId));
        (currentDeckIndex, currentLoopListItemIndex) = (first, first);
        hasShownDeckId.Clear();
        // The first deck is counted here because ShowItem returns early for the index already
        // current.
        hasShownDeckId.Add(CurrentDeck.Id);
    }

    private void RefreshUI()
    {
        SetCardBack();
        View.CardFaceGroupList.MoveTo(currentLoopListItemIndex);
        RefreshButtonGroup();
        RefreshBoxProgress();
    }

    private void ResetState()
    {
        View.TitleBg.Alpha = View.CardFaceGroupList.Alpha = 0;
        View.ButtonGroup.Active = View.LeftButton.Active = View.RightButton.Active = View.BoxGroup.Active = false;
    }

    /// <summary>
    /// Input stays blocked for about 0.95 s: 0.1 of delay, 0.5 of flight and 0.35 of pause. It
    /// returns as the fades begin, not when they end.
    /// </summary>
    private IEnumerator<Wait> StartAnim()
    {
        SetBlockingInput(true);
        yield return Wait.For(StartFlyCardBack());
        yield return Wait.Seconds(CardShowInterval);
        View.TitleBg.FadeTo(1, TitleFadeSeconds);
        View.CardFaceGroupList.FadeTo(1, ListFadeSeconds);
        SetBlockingInput(false);
        View.ButtonGroup.Active = View.LeftButton.Active = View.RightButton.Active = View.BoxGroup.Active = true;
        // The line above turns the box's row on for every deck; this hides it again where the box
        // is opened or the deck has no entry.
        RefreshBoxProgress();
    }

    /// <summary>
    /// X and Y ease differently, so the back travels on a curve, and its scale overshoots 1 before
    /// it settles.
    /// </summary>
    private IEnumerator<Wait> StartFlyCardBack()
    {
        var back = View.FlyRoot;
        back.Position = Arg.FromPos;
        back.Scale = Arg.FromScale;
        yield return Wait.Seconds(Delay);
        back.SlideXTo(0, Duration).Eased(CardBackFlyXVor);
        back.SlideYTo(0, Duration).Eased(CardBackFlyYVor);
        back.ScaleTo(1, Duration).Eased(CardBackFlyScaleVor);
        yield return Wait.Seconds(Duration);
    }

    /// <summary>
    /// A reused group may still hold another deck, so it exits before it enters. The count check
    /// also keeps Wrap from dividing by zero.
    /// </summary>
    private void OnUpdateCardFaceGroup(CardFaceGroup group, int index)
    {
        group.Exit();
        if (IsOpening && Arg.UIDeckList.Count > 0)
        {
            group.Enter(Arg.UIDeckList[Wrap(index)].Id);
        }
    }

    /// <summary>
    /// In C# the remainder keeps the sign of the index, hence the second step. With 5 decks, -1
    /// gives -1, then 4, while 7 gives 2, then 7, then 2.
    /// </summary>
    private int Wrap(int index)
    {
        int count = Arg.UIDeckList.Count;
        return ((index % count) + count) % count;
    }

    private void Step(int by)
    {
        ShowItem(currentLoopListItemIndex + by);
        // Reads the index that ShowItem has just moved. When the list then reports that same index
        // as nearest, ShowItem ignores it.
        View.CardFaceGroupList.SnapTo(currentLoopListItemIndex);
    }

    /// <summary>The arrows, a drag and the wheel all end here, so the page always names the deck in sight.</summary>
    private void ShowItem(int loopIndex)
    {
        // Loop indices are compared, not decks: in a list of one deck a step still refreshes and
        // calls MoveListCallback.
        if (!IsOpening || loopIndex == currentLoopListItemIndex)
        {
            return;
        }

        (currentLoopListItemIndex, currentDeckIndex) = (loopIndex, Wrap(loopIndex));
        SetCardBack();
        RefreshButtonGroup();
        RefreshBoxProgress();
        hasShownDeckId.Add(CurrentDeck.Id);
        Arg.MoveListCallback?.Invoke(CurrentDeck.GroupId);
    }

    private void SetCardBack()
    {
        View.Title.Lang(CurrentDeck.NameKey);
        View.FlyRoot.Sprite = DeckPacketHandler.GetDeckBack(CurrentDeck.Id);
    }

    /// <summary>
    /// Either the button or the in-use sign shows, never both. A missing deck keeps the button, but
    /// with the shop's label, the shine and the hint.
    /// </summary>
    private void RefreshButtonGroup()
    {
        bool isCollected = DeckPacketDataMgr.Inst.IsDeckCollected(CurrentDeck.Id), isUsing = isCollected && CurrentDeck.IsUsing;
        View.ShowHint(!isCollected);
        View.UseButton.Active = !isUsing;
        View.InUseGroup.Active = isUsing;
        View.UseButton.Label.Lang(isCollected ? "DeckUseBtn" : "DeckshopBtn");
        if (isCollected)
        {
            View.ShopShiny.Stop();
        }
        else
        {
            View.ShopShiny.Play();
        }
    }

    private void UseDeck()
    {
        var deck = CurrentDeck;
        if (DeckPacketDataMgr.Inst.IsDeckCollected(deck.Id))
        {
            DeckPacketHandler.UsingDeck(deck.Id);
            Messager.Dispatch(MessageCmd.OnUsingCardInfoUpdate);
            AnalyzeMgr.SendBtnClick("card_use_btn", ScreenName, new($"{deck.Id}"));
        }
        else
        {
            // Turns a group id counted from 1 into an index counted from 0: group 3 gives 2, and 0
            // gives 0 rather than -1.
            UIMgr.Inst.TryOpenPage(UIType.DeckIap, new DeckIapUIInfo { Source = ScreenName, Index = Math.Max(0, deck.GroupId - 1) });
            AnalyzeMgr.SendBtnClick("deckshop_btn", ScreenName);
        }

        Close();
    }

    private void RefreshBoxProgress()
    {
        var deck = CurrentDeck;
        var box = View.BoxParent;
        box.Exit();
        if (DeckPacketHandler.IsDeckBoxOpened(deck.Id) || ConfDeckPacket.Get(deck.Id) is not { } conf)
        {
            View.BoxGroup.Active = false;
            View.FitPanel(hasBox: false);
            return;
        }

        // Follows the buttons, so that a refresh during the entrance does not bring the box in
        // before them.
        View.BoxGroup.Active = View.ButtonGroup.Active;
        View.FitPanel(hasBox: true);
        // The box's tip opens upward on the paper, leaving the buttons under it, the way back among them, in sight.
        box.TipArea = View.Panel;
        box.Enter(new(conf.BoxId, conf.BoxReward, BalloonTipHorizontalAlign.RightAligning, BalloonTipVerticalAlign.Up, 0));
        box.UpdateItem(TreasureBoxState.Lock);
        if (DeckPacketDataMgr.Inst.IsDeckCollected(deck.Id))
        {
            // Asked again on each refresh of a collected deck with an unopened box until an ad has
            // been reported ready.
            if (!hasAd)
            {
                CheckAdReady();
            }

            box.UnlockBox(OpenBox);
        }

        // The total is at least 1, so a deck with no cards counted shows 0 of 1 instead of 0 of 0.
        View.BoxProgress.Show(deck.CurrentCardNum, Math.Max(deck.TotalCardNum, 1));
    }

    private void CheckAdReady()
    {
        // Until the answer arrives the ad counts as missing, so a box opened before then is passed
        // HasRewardAd as false.
        hasAd = false;
        AdMgr.Inst.IsCustomValid("magic_reward", "journey_reward", isReady => hasAd = isReady);
    }

    private void OpenBox()
    {
        var (isOpened, result) = DeckPacketHandler.OpenDeckBox(CurrentDeck.Id);
        if (!isOpened)
        {
            return;
        }

        AnalyzeMgr.SendBtnClick("treasure_box2_btn", ScreenName);
        var origin = View.BoxParent.BoxParent;
        if (result.Type == TreasureBoxType.AllReward)
        {
            // Chooses both what happens when drawing begins, closing this page or going home as
            // well, and whether the animation is local.
            bool isInResult = ChessHandler.IsInResult();
            UIMgr.Inst.TryOpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
            {
                Result = result,
                ScrShowInfo = ScrShow.InfoEnum.InfoDeck,
                ScreenShowSource = ScreenName,
                OriginPos = origin.Position,
                OriginScale = origin.Scale,
                BeginDrawCardCallback = isInResult ? Close : GoHome,
                IsLocalAnim = isInResult,
            });
        }
        else if (result.Type == TreasureBoxType.SingleReward)
        {
            UIMgr.Inst.TryOpenPage(UIType.TreasureBox, new TreasureBoxUIInfo
            {
                Result = result,
                AdPosition = "card_detail",
                PropSource = new("deck"),
                ScrShowInfo = ScrShow.InfoEnum.InfoDeck,
                BtnClickInfo = BtnClick.InfoEnum.InfoDeck,
                ScreenShowSource = ScreenName,
                OriginPos = origin.Position,
                OriginScale = origin.Scale,
                HasRewardAd = hasAd,
                Callback = CheckAdReady,
            });
        }

        // Must come after the origin's position and scale are read: once the box's row is gone,
        // FitPanel shifts the stage from 0 to -108.
        RefreshBoxProgress();
    }

    private void GoHome()
    {
        Close();
        HomeViewMgr.Inst.OpenHome(HomeType.Home, isAnimated: false, new UiInfo { Source = "treasure_box2_scr" });
    }
}
