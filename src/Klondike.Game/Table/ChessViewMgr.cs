/*
 * Ties the game's model to the cards on screen. The constructor builds the zone views, the
 * animation scheduler and one CardView per card, then subscribes to messages, of which OnUpdate
 * drives Tick. A game comes in through StartGame, which deals it, or RestoreGame, which snaps the
 * cards into place, and Cleanup ends it. The model decides where a card belongs and which side it
 * shows; the views follow.
 */
namespace Klondike.Game.Table;

/// <summary>The table on screen: owns the cards, the piles, the hints, the wand and the scheduler of their animations.</summary>
public sealed partial class ChessViewMgr : Singleton<ChessViewMgr>
{
    /// <summary>
    /// Set by Load and RestoreGame, cleared by Cleanup. While it is false, Tick neither steps
    /// animations nor settles cards, and RefreshAtlas leaves the cards' pictures alone.
    /// </summary>
    private bool isRunning;

    private ChessViewMgr(ChessDataMgr model)
    {
        Model = model;
        CardTable = UIMgr.Inst.GetPage<CardTablePage>(UIType.CardTable)!;
        // The views below receive this manager before CardViews is set, so their constructors must
        // not reach for the cards.
        HideView = new(this);
        PlayView = new(this);
        ResultView = new(this);
        PerformanceView = new(this);
        TipView = new(this);
        MagicWandView = new(this);
        // Views are made in the order of CacheCards but looked up by card.Index, so a card's index
        // must equal its position in that list.
        CardViews = [.. model.CacheCards.Select(card => new CardView(this, CardTable.CardHolder, card))];
        RefreshAtlas();

        Messager.Add(MessageCmd.OnMonthlyFestivalRotate, () => ForAllCards(view => view.ReleaseMonthlyFestivalShard()));
        Messager.Add(MessageCmd.OnGameDescHide, () => descWait?.Stop());
        Messager.Add(MessageCmd.OnDeskFaceChange, RefreshAtlas);
        Messager.Add(MessageCmd.OnDeskBackChange, RefreshAtlas);
        Messager.Add(MessageCmd.OnUpdate, Tick);
        Messager.Add(MessageCmd.OnUsingDeckChange, PlayView.SetUnlockedCardSize);
    }

    /// <summary>Hears the touches on the cards and on the stock.</summary>
    public ITableController? Controller { get; set; }

    public ChessDataMgr Model { get; }

    /// <summary>The cards, by id.</summary>
    public IReadOnlyList<CardView> CardViews { get; }

    public CardTablePage CardTable { get; }

    public HideZoneView HideView { get; }

    public PlayZoneView PlayView { get; }

    public ResultZoneView ResultView { get; }

    public PerformanceView PerformanceView { get; }

    public TipView TipView { get; }

    public MagicWandView MagicWandView { get; }

    public string CardBackAtlas { get; private set; } = "";

    public string CardBackName { get; private set; } = "";

    public bool IsRemoteCardBack { get; private set; }

    public string DeskFaceAtlas { get; private set; } = "";

    public bool IsRemoteFace { get; private set; }

    /// <summary>The face deck's blank paper below the index.</summary>
    /// <summary>By suit, in the order of the faces' names.</summary>
    public IReadOnlyList<Sprite?> CoverSprites { get; private set; } = [];

    public static ChessViewMgr Create(ChessDataMgr model) => new(model);

    public static string GetDisplayTime(int seconds) => new(WriteDisplayTime(seconds, stackalloc char[DigitLabel.MostSigns]));

    /// <summary>The same text, written into <paramref name="room"/>.</summary>
    public static ReadOnlySpan<char> WriteDisplayTime(int seconds, Span<char> room)
    {
        // Negative time counts as 0. For 3725 seconds this gives 1 hour and 125 seconds over; the
        // hour writes "01:", and 125 becomes 2 * 100 + 5 = 205, which the format splits into
        // "02:05", so the text is "01:02:05". Without a full hour the first part is left out: 65
        // gives "01:05".
        var (hours, rest) = Math.DivRem(Math.Max(seconds, 0), 3600);
        int start = 0;
        if (hours > 0)
        {
            hours.TryFormat(room, out start, "00':'");
        }

        ((rest / 60 * 100) + (rest % 60)).TryFormat(room[start..], out int length, "00':'00");
        // The result is a slice of the caller's buffer, so it holds only until that buffer is
        // written again. The buffer must have room for the whole text, hours included.
        return room[..(start + length)];
    }

    /// <summary>The picture of this month's shard; none while there is no festival.</summary>
    public static Sprite? GetShardSprite(bool isSmall) =>
        MonthlyFestivalDataMgr.Inst is { IsOpen: true, FestivalResConfig: { } look }
            ? ResManager.GetSpriteFromPool(look.Atlas, isSmall ? look.ShardSmallIcon : look.ShardIcon, isBundle: true)
            : null;

    /// <summary>
    /// Only resets the cards, face down, and lets Tick run; moving them to their piles is left to
    /// the deal that StartGame plays next.
    /// </summary>
    public void Load()
    {
        LoadCards();
        isRunning = true;
    }

    /// <summary>Ends everything that is going on and gathers the cards on the stock.</summary>
    public void Cleanup()
    {
        // Cleared first, so that Tick no longer steps or settles anything once the table is being
        // taken down.
        isRunning = isUnsettled = false;
        // Also gives input back if the deal had switched it off, so a cleanup in the middle of a
        // deal does not leave the screen dead.
        EndOpening();
        TipView.Hide();
        MagicWandView.Cleanup();
        PerformanceView.Cleanup();
        // Each card drops its pending move callback before its glide is ended, so gathering the
        // cards does not set off steps of the game that is over.
        ForAllCards(view => view.Cleanup());
    }

    /// <summary>Puts every card where the rules have it, at once.</summary>
    public void RestoreGame()
    {
        // Tick starts only after every card is in place, and neither notices nor a deal are shown.
        SnapToModel();
        isRunning = true;
    }

    public void LoadTutorialGame()
    {
        SnapToModel();
        UIMgr.Inst.ClosePage(UIType.UIBehaviour);
        UIMgr.Inst.TryOpenPage(UIType.TutorialBehaviours);
    }

    public void CleanupTutorialGame()
    {
        if (UIMgr.Inst.IsOpen(UIType.TutorialBehaviours))
        {
            UIMgr.Inst.ClosePage(UIType.TutorialBehaviours);
        }

        // Reverses the page swap of LoadTutorialGame. The masks go as well, since CardView ignores
        // a press on a masked card.
        UIMgr.Inst.OpenPage(UIType.UIBehaviour, (ScrShow.SourceEnum)"start_tutorial_scr");
        HideAllCardMask();
    }

    public void HideAllCardMask() => ForAllCards(view => view.HideMask());

    /// <summary>Dims every card outside the given piles.</summary>
    public void ShowOtherColMask(IReadOnlyDictionary<Zone, List<HolderId>>? piles)
    {
        foreach (var card in Model.CacheCards)
        {
            // Null lifts the mask from every card, while an empty dictionary dims them all,
            // because a zone without an entry counts as not given.
            if (piles is null || piles.GetValueOrDefault(card.ZoneType)?.Contains(card.HolderId) == true)
            {
                CardViews[card.Index].HideMask();
            }
            else
            {
                CardViews[card.Index].ShowMask();
            }
        }
    }

    /// <summary>
    /// Runs at construction and again whenever the chosen face or back changes. The deck names must
    /// be read first, as the sprite lookups below use them.
    /// </summary>
    public void RefreshAtlas()
    {
        var settings = StoreRoot.Inst.Settings;
        (CardBackAtlas, CardBackName, IsRemoteCardBack) = DeskHandler.TryGetCardBackConf(settings.CardBackIndex);
        (DeskFaceAtlas, IsRemoteFace) = DeskHandler.TryGetCardFaceConfig(settings.CardFaceIndex);
        // A sprite that is not found keeps its place as null, so the position in the list still
        // matches the suit that GetCoverSprite looks up.
        CoverSprites = [.. Enumerable.Range(0, CardFace.Suits.Count)
            .Select(suit => ResManager.GetSpriteFromPool(DeskFaceAtlas, CardFace.CoverName(suit), IsRemoteFace))];
        WarmUp.Expect(Model.CacheCards.SelectMany(card => new[] { GetCardSprite(card, false), GetCardSprite(card, true) })
            .Concat(CoverSprites));
        // Turning each card to the side it already shows fetches its new pictures without an
        // animation. With no game running this can wait, since loading a card forces the same
        // flip.
        if (isRunning)
        {
            ForAllCards(view => view.FlipCard(view.IsFaceUp));
        }
    }

    /// <summary>What covers the face of a card in the waste's fan.</summary>
    public Sprite? GetCoverSprite(CardData card) =>
        CoverSprites.ElementAtOrDefault(CardFace.SuitOf(card.Config.CardFace));

    public Sprite? GetCardSprite(CardData card, bool faceUp) => faceUp
        ? ResManager.GetSpriteFromPool(DeskFaceAtlas, card.Config.CardFace, IsRemoteFace)
        : ResManager.GetSpriteFromPool(CardBackAtlas, CardBackName, IsRemoteCardBack);

    /// <summary>
    /// Only columns use the index, because their cards are spread out; for the stock's zone and the
    /// foundations the holder alone decides. The waste's fan is worked out in GetRestPosition
    /// instead.
    /// </summary>
    public Vector2 GetHolderPosition(Zone zone, HolderId holder, int index) => zone switch
    {
        Zone.Play => PlayView.GetHolderPosition(holder, index),
        Zone.Hide => HideView.GetHolderPosition(holder),
        Zone.Result => ResultView.GetHolderPosition(holder),
        _ => Vector2.Zero,
    };

    public Vector2 GetDefaultHolderPosition(Zone zone, HolderId holder) => GetHolderPosition(zone, holder, 0);

    private void LoadCards()
    {
        // Every card ends up face down here, whatever the model says, so SnapToModel turns the
        // unlocked ones up afterwards.
        foreach (var card in Model.CacheCards)
        {
            CardViews[card.Index].Load(Model.MonthlyFestival.HasShards(card.Index));
        }

        HideView.RefreshHolderA();
    }

    private void ForAllCards(Action<CardView> action)
    {
        foreach (var view in CardViews)
        {
            action(view);
        }
    }
}
