using static Klondike.Game.Tutorial.Tutor.TutorDirection;
using static Klondike.Game.Tutorial.Tutor.TutorMaskType;

namespace Klondike.Game.Tutorial.Tutor;

/// <summary>Every guided overlay, and the names under which pages register the controls that they point at.</summary>
public static class TutorDefine
{
    public const string HomeDcTap = nameof(HomeDcTap);
    public const string DcPlayButton = nameof(DcPlayButton);
    public const string HomeJourneyTap = nameof(HomeJourneyTap);
    public const string JourneyPlayButton = nameof(JourneyPlayButton);
    public const string JourneyQuest1Trans = nameof(JourneyQuest1Trans);
    public const string JourneyQuest5Trans = nameof(JourneyQuest5Trans);
    public const string JourneyQuest10Trans = nameof(JourneyQuest10Trans);
    public const string NewGameButton = nameof(NewGameButton);
    public const string NewBattleButton = nameof(NewBattleButton);
    public const string DeckShopDiamonds = nameof(DeckShopDiamonds);

    /// <summary>The name of the shop's lucky draw and what it holds, and the name of the deck that the gift pays for, which
    /// the words of the shop's guide leave to be read.</summary>
    public const string DeckShopDrawWords = nameof(DeckShopDrawWords), DeckShopGuideDeckName = nameof(DeckShopGuideDeckName);

    /// <summary>The shop's title ribbon.</summary>
    public const string DeckShopTitle = nameof(DeckShopTitle);

    /// <summary>The shop's list of the draw and the decks for sale, over whose last decks in sight the gift's words stand.</summary>
    public const string DeckShopRows = nameof(DeckShopRows);

    /// <summary>The dice board's clock and its throws left this week, which words about the board leave to be read.</summary>
    public const string MonopolyClock = nameof(MonopolyClock), MonopolyThrowsLeft = nameof(MonopolyThrowsLeft);

    /// <summary>The festival's title ribbon and clock, and the names of its two tracks, which the words about its route leave
    /// to be read.</summary>
    public const string FestivalTitle = nameof(FestivalTitle), FestivalClock = nameof(FestivalClock),
        FestivalVideoTrack = nameof(FestivalVideoTrack), FestivalFreeTrack = nameof(FestivalFreeTrack);

    /// <summary>The dig's gardens' bar, which the words of its guide over the bed stand over, and the boxes under it, which
    /// they leave whole.</summary>
    public const string MinerGardens = nameof(MinerGardens), MinerBoxes = nameof(MinerBoxes);

    /// <summary>The dig's clock and shovels under its title, which step out while the words of its guide lie on them.</summary>
    public const string MinerClock = nameof(MinerClock), MinerShovels = nameof(MinerShovels);

    /// <summary>The letter hunt's card, lit with its title ribbon and close button for the words about it.</summary>
    public const string LetterCard = nameof(LetterCard), LetterTitle = nameof(LetterTitle), LetterClose = nameof(LetterClose);

    /// <summary>The adventure's goal, which the words on its map keep clear of, and leave to be read under the lit header.</summary>
    public const string AdventureTreasure = nameof(AdventureTreasure);

    /// <summary>The adventure's counters and its button to play, which the words about its map lie over whole.</summary>
    public const string AdventureCounters = nameof(AdventureCounters), AdventurePlay = nameof(AdventurePlay);

    /// <summary>The profile's two totals, under the card, which the words about the card lie over, hidden.</summary>
    public const string ProfileTotals = nameof(ProfileTotals);

    /// <summary>The daily rules' strip of chests, under the rules, which the words about the rules lie over, hidden.</summary>
    public const string DcRuleChests = nameof(DcRuleChests);

    /// <summary>The treat contest's title ribbon and close button, which its guide's words lie over.</summary>
    public const string TreatContestTitle = nameof(TreatContestTitle), TreatContestClose = nameof(TreatContestClose),
        TreatContestHelp = nameof(TreatContestHelp);

    /// <summary>The ribbon that names a round's goal, which words about the round leave whole.</summary>
    public const string RoundGoal = nameof(RoundGoal);

    /// <summary>A round's clock under its title, which words over the round's header leave to be read.</summary>
    public const string RoundClock = nameof(RoundClock);

    /// <summary>The balloon race's prize chests under its clock, which the words over the header hide where they stand.</summary>
    public const string BalloonPrizes = nameof(BalloonPrizes);

    /// <summary>The race's box on its hill, which words over the header leave in sight where they have room.</summary>
    public const string RacePrize = nameof(RacePrize);

    /// <summary>The band under the decks' drawer that holds the shop's button.</summary>
    public const string DeckCollectionFoot = nameof(DeckCollectionFoot);

    /// <summary>The drawer's row that holds the deck in play, which words asking to pick a deck leave in sight.</summary>
    public const string DeckCollectionInUse = nameof(DeckCollectionInUse);

    /// <summary>The drawer's list of themes, whose rows the words about the decks stand over one at a time.</summary>
    public const string DeckCollectionRows = nameof(DeckCollectionRows);

    public const string JourneyQuest5ClickType = "JourneyQuest5";
    public const string JourneyQuest10ClickType = "JourneyQuest10";
    public const string ActivityResultClickType = "ActivityResultClick";

    /// <summary>The collection page's title band over the lit events, which that guide's words keep clear of.</summary>
    public const string ActivityResultTitle = "ActivityResultTitle";

    private const string ContinueKey = "TapcontinueBtn";

    // How high on a tab its guide finger rests, as a share of the tab's height from its middle, and how large the hand is
    // there: a tab is narrow, and a hand of the usual size would lie over the next tab's label.
    private const float TabFingerY = 0.18f, TabFingerScale = 0.65f;

    private const float DeckShopDialogY = 0.2f, DcRuleLitRim = 24;

    // Where the finger rests on a button whose label reaches near its right end: on that end, its ring clear of the words.
    private const float PastLabelX = 0.46f;

    // The daily challenge's Play stands just over the tab bar, so its finger rests on the button's upper half, where the
    // hand stays off the tabs below.
    private const float DcPlayFingerY = 0.3f;

    private static readonly GuideClick.TypeEnum OnButton = new("btn"), Anywhere = new("continue");

    public static IReadOnlyDictionary<TutorType, TutorGroupConfig> TutorGroupConfigs { get; } =
        new Dictionary<TutorType, TutorGroupConfig>
        {
            [TutorType.MonthlyFestivalFirstOpen] = Festival(),
            [TutorType.MonthlyFestivalFirstOpenTest2] =
                Festival(new(LangType.String2, "FestvialGuideText1_1", Str0: "<color=#ed4e00>", Str1: "</color>")),
            [TutorType.ValmereBuffIntro] = new(Remark("CorgiValmereBuffGuideText1", 0.9f, "valmerebuff_play")),
            [TutorType.GemRewardIntro] = new(Remark("CorgiTreatGuideText1", 0.9f, "treat_collect")),
            // The words stand over the contest's title and close button, whole at any shape; the ribbon, wider than the words,
            // steps out under them rather than show its end beside them. The corgi beside them sits clear over the help button.
            [TutorType.TreatContestIntro] = new(Remark("CorgiTreatGuideText2", 0.9f, "treat_contest")
                .With<TutorDialogConfig>(dialog => dialog with
                {
                    Covers = [TreatContestTitle, TreatContestClose],
                    HidesCovered = true,
                    KeepsFromCorgi = [TreatContestHelp],
                })),
            // The words about the hunt stand right over its card, which is lit along its outline, its ribbon and close button
            // over the dark with it.
            [TutorType.ValmereLetterIntro] = new(Explain("CorgiWordGuideText1", 0.9f, "word_play", LetterCard).Beside(Up)
                .With<TutorMaskConfig>(mask => mask with { CornerRadius = Look.PanelRadius, Raises = [LetterTitle, LetterClose] })
                .With<TutorDialogConfig>(dialog => dialog with { ClearOf = LetterTitle })),
            [TutorType.GameTaskIntro] = new(Remark("CorgiTaskGuideText1", 0.9f, "task_play")),
            [TutorType.DeckFingerGuide] =
                new(Press("CorgiDeckGuideText1", 0.2f, "deck_home", Rectangle, "HomeTapDeckButtonCollection").OnTab(0.28f)),
            // The words about the decks stand low on the drawer, undimmed, and rise over the page's foot, which holds the
            // shop's button that the next words light, and the tabs under it; they leave the deck in play in sight. The words
            // about the shop stand right over its button, on whatever theme lies next above it. Both stand over one theme's
            // row across its height, every row drawn round them. The shop's label reaches near its button's right end, so the
            // finger rests on that end.
            [TutorType.DeckIntroGuide] = new(
                Remark("CorgiDeckGuideText2", 0.1f, "deck_use", dims: false)
                    .With<TutorDialogConfig>(dialog => dialog with
                    {
                        Spare = DeckCollectionFoot,
                        Keeps = [DeckCollectionInUse],
                        RowsOf = DeckCollectionRows,
                    }),
                Press("CorgiDeckGuideText3", 0.35f, "deck_use", Copy, "DeckPurchaseBtnTrans", fingerX: PastLabelX)
                    .With<TutorDialogConfig>(dialog => dialog with { Beside = Up, RowsOf = DeckCollectionRows })),
            // The gift is lit as it lands in the counter, its add sign and the dot on it whole, with the words over the last
            // decks for sale in sight at the list's foot, those decks out of sight while they speak, so that the title, the
            // theme's tabs, the draw and the deck that the gift pays for are read above them; then that deck, with the words
            // right under its row and the hand, so that they are read with the price that they speak of; the price fills its
            // button, so the finger rests on the button's lower corner, with the hand below the lit row and clear of its
            // deck's name. Under the second, the decks for sale below the lit one stay drawn in the dark.
            [TutorType.DeckPurchaseGuide] = new(
                Explain("CorgiDeckGuideGiftText", DeckShopDialogY, "deck_store", DeckShopDiamonds)
                    .With<TutorMaskConfig>(mask => mask with { TakesParts = true })
                    .With<TutorDialogConfig>(dialog => dialog with
                    {
                        Keeps = [DeckShopTitle, DeckShopDrawWords, DeckShopGuideDeckName],
                        OverFootOf = DeckShopRows,
                        HidesCut = true,
                    }),
                Press("CorgiDeckGuideText4", DeckShopDialogY, "deck_store", Rectangle, "DeckIapFreeItem", "DeckIapFreeItemPurchaseBtn")
                    .With<TutorClickConfig>(click => click with { FingerDir = RightDown, FingerOffset = new(0.44f, -0.3f) })
                    .With<TutorDialogConfig>(dialog => dialog with { Beside = TutorDirection.Down, Keeps = [DeckShopTitle, DeckShopDrawWords] })),
            // The new deck's own words stand right above this dialog, undimmed.
            [TutorType.DeckObtainGuide] = new(Remark("CorgiDeckGuideText5", 0.13f, "deck_obtain", dims: false)),
            [TutorType.DcWelcomeGuide] = new(Press("CorgiDcGuideText1", 0.2f, "dc_home", Rectangle, HomeDcTap).OnTab(0.23f, LeftDown)),
            [TutorType.DcPlayGuide] = new(Press(
                "CorgiDcGuideText2", 0.3f, "dc_play", Copy, DcPlayButton, fingerY: DcPlayFingerY)),
            // The words about the rules stand right under their box, over the chests, which are hidden while they speak rather
            // than show cut round the corgi, and clear of the stage button. The box is a hollow darker than its paper, so a
            // rim of the paper is lit round it, to read as lit.
            [TutorType.DcRuleGuide] = new(Explain("CorgiDcGuideText3", 0.18f, "dc_rule", "TutorDcRuleMaskLight").Beside(Down)
                .With<TutorMaskConfig>(mask => mask with { SizeOffset = new(DcRuleLitRim * 2) })
                .With<TutorDialogConfig>(dialog => dialog with { Covers = [DcRuleChests], HidesCovered = true })),
            [TutorType.JourneyHomeGuide] =
                new(Press("CorgiJourneyGuideText1", 0.2f, "journey_home", Rectangle, HomeJourneyTap).OnTab(0.33f)),
            [TutorType.JourneyPlayGuide] = new(Press("CorgiJourneyGuideText2", 0.35f, "journey_play", Copy, JourneyPlayButton)),
            [TutorType.JourneyQuest1Guide] =
                new(Explain("CorgiJourneyGuideText3", 0.76f, "journey_1", JourneyQuest1Trans, JourneyQuest1Trans)),
            [TutorType.JourneyQuest5Guide] =
                new(Explain("CorgiJourneyGuideText4", 0.3f, "journey_5", JourneyQuest5Trans, JourneyQuest5ClickType)),
            [TutorType.JourneyQuest10Guide] =
                new(Explain("CorgiJourneyGuideText5", 0.3f, "journey_10", JourneyQuest10Trans, JourneyQuest10ClickType)),
            [TutorType.MinerGuide] = new(
                Press("TalviGardenGuideText1", 0.77f, "garden_use", Rectangle, "TutorMinerMaskLight", "TutorMinerTapTile", 0)
                    .With<TutorDialogConfig>(dialog => dialog with { Covers = [MinerGardens], Keeps = [MinerBoxes], Hides = [MinerClock, MinerShovels] })),
            [TutorType.AdventureGuide] = new(
                // The words about the map lie under it, over the page's foot, which is out of sight while they speak.
                Explain("CorgiAdventureGuideText1", 0.15f, "adventure_play", "AdventureMarkLight1")
                    .With<TutorDialogConfig>(dialog => dialog with { Covers = [AdventureCounters, AdventurePlay], HidesCovered = true }),
                Explain("CorgiAdventureGuideText2", 0.65f, "adventure_play", "AdventureMarkLight2")
                    .With<TutorDialogConfig>(dialog => dialog with { Keeps = [AdventureTreasure] })),
            // The words lie right over the sign of more events, out of sight while they speak, between the fan of cards and the
            // lit button, which both show whole.
            [TutorType.ClickNewGameGuide] = new(Press("GameguideText", 0.6f, "newuser_guide", Copy, NewGameButton)
                .With<TutorDialogConfig>(dialog => dialog with { Covers = [UIGameDefine.HomeEventSign], HidesCovered = true })),
            // The words stand over the lit lanes, clear of their light's edge and of the clock above, and of the prize's box
            // where the header has room beside it.
            [TutorType.RaceGuide] =
                new(Explain("TalviRaceGuideText", 0.77f, "race_play", "TutorRaceMaskLight", timedBy: ContinueKey)
                    .With<TutorDialogConfig>(dialog => dialog with { Keeps = [RoundClock], KeepsWhereRoom = [RacePrize] })),
            // The words over the balloon race's header stand clear of its goal; the clock and the prize chests that they stand
            // over step out under them rather than show bits between the corgi and its words, or over the bubble.
            [TutorType.BalloonGuide] =
                new(Explain("TalviBalloonGuideText", 0.815f, "balloon_play", "TutorBalloonMaskLight", timedBy: ContinueKey)
                    .With<TutorDialogConfig>(dialog => dialog with { Spare = RoundGoal, Hides = [RoundClock, BalloonPrizes] })),
            // The words about the board stand just over it at every shape, under its header's clock and throws left.
            [TutorType.MonopolyGuide] = new(
                Explain("TalviMonopolyGuideText1", 0.815f, "monopoly_play", "TutorMonopolyMaskLight", timedBy: ContinueKey)
                    .Beside(Up)
                    .With<TutorClickConfig>(click => click with { GuideType = OnButton })
                    .With<TutorDialogConfig>(dialog => dialog with { Keeps = [MonopolyClock, MonopolyThrowsLeft] }),
                Press("TalviMonopolyGuideText2", 0.48f, "monopoly_play", Copy, "MonopolyThrowDiceBtn", fingerX: 0)),
            // The words about the card and then the records stand between them, in the middle of the totals, which are out of
            // sight while they speak.
            [TutorType.PlayerInfoGuide] = new(
                Explain("ProfileGuideText1", 0.8f, "profile_statistic", "PlayerInfoMarkLight1")
                    .With<TutorDialogConfig>(dialog => dialog with { Covers = [ProfileTotals], HidesCovered = true }),
                // The records stand at the dialog's foot, with no room under them but its frame and the tab bar.
                Explain("ProfileGuideText2", 0.55f, "profile_statistic", "PlayerInfoMarkLight2")
                    .With<TutorDialogConfig>(dialog => dialog with { Covers = [ProfileTotals], HidesCovered = true })),
            [TutorType.ActivityResultGuide] = new(Explain(
                    "ActivityResultGuideText", 0.65f, "acticityresult_guide", "ActivityResultMarkLight", ActivityResultClickType)
                .With<TutorMaskConfig>(mask => mask with { CornerRadius = Look.PanelRadius, Raises = [ActivityResultTitle] })
                .With<TutorDialogConfig>(dialog => dialog with { ClearOf = ActivityResultTitle }).Beside(Up)),
            [TutorType.NewBattleGuide] = new(Press("CorgiBattleGuideText", 0.3f, null, Copy, NewBattleButton)
                .With<TutorClickConfig>(click => click with { GuideType = default })),
        };

    // The festival's header is lit for the words about its tokens, which stand under it, over the rows, leaving the names of
    // the tracks and level 1, which the next words light, to be read. Those words leave the title, the clock and the tracks'
    // names to be read too, and so stand under level 1 and its hand.
    private static TutorGroupConfig Festival(LangInfo? claimText = null) => new(
        Explain("CorgiFestivalGuideText1", 0.9f, "festival_play", MonthlyFestivalPage.TutorHeaderLight).Beside(Down)
            .With<TutorDialogConfig>(dialog => dialog with
            {
                Keeps = [FestivalVideoTrack, FestivalFreeTrack, MonthlyFestivalPage.TutorMaskLight],
            }),
        Press(
            "CorgiFestivalGuideText2",
            0.76f,
            "festival_play",
            Rectangle,
            MonthlyFestivalPage.TutorMaskLight,
            MonthlyFestivalPage.TutorClick)
        .With<TutorDialogConfig>(dialog => dialog with
        {
            Content = claimText ?? dialog.Content,
            Keeps = [FestivalTitle, FestivalClock, FestivalVideoTrack, FestivalFreeTrack],
        }));

    /// <summary>Words at the top or the bottom of the screen, on a dark edge unless the page shows there what they speak
    /// of; any tap goes on.</summary>
    private static TutorStepConfig Remark([TextKey] string text, float y, string guide, bool dims = true) => new(
        new TutorDialogConfig(new(0.5f, y), LangInfo.Key(text), HasContinue: true, !dims ? TutorDirection.None : y > 0.5f ? Up : Down),
        new TutorClickConfig(text, new(guide), Anywhere));

    /// <summary>Words about a lit area; any tap goes on.</summary>
    private static TutorStepConfig Explain(
        [TextKey] string text, float y, string guide, string light, string? clickType = null, string? timedBy = null) => new(
        new TutorMaskConfig(Rectangle, light),
        new TutorDialogConfig(new(0.5f, y), LangInfo.Key(text), HasContinue: true, TutorDirection.None),
        new TutorClickConfig(timedBy ?? text, new(guide), Anywhere) { ClickType = clickType });

    /// <summary>Words about a control that must be tapped: the lit one, unless another is named. The finger rests near the
    /// control's right end, clear of its label.</summary>
    private static TutorStepConfig Press(
        [TextKey] string text, float y, string? guide, TutorMaskType mask, string light,
        string? target = null, float fingerX = 0.4f, float fingerY = 0) =>
        new(
            new TutorMaskConfig(mask, light),
            new TutorDialogConfig(new(0.5f, y), LangInfo.Key(text), HasContinue: false, TutorDirection.None),
            new TutorClickConfig(text, new(guide), OnButton)
            {
                QueryName = target ?? light,
                ClickType = target ?? light,
                FingerDir = RightDown,
                FingerOffset = new(fingerX, fingerY),
            });

    /// <summary>A home tab's guide: the finger rests beside the tab's picture, on the side its hand reaches out to, so far
    /// from the middle (a share of the tab's width) that the hand lies between the tab's label and the next tab's. The words
    /// stand just over the tab bar, near the tab that they speak of, and cover the mode buttons there whole or leave them
    /// whole. The tab is lit in a rounded box, which keeps its label whole at the screen's foot.</summary>
    private static TutorStepConfig OnTab(this TutorStepConfig step, float across, TutorDirection hand = RightDown) =>
        step.With<TutorClickConfig>(click => click with
        {
            FingerDir = hand,
            FingerOffset = new(hand == LeftDown ? -across : across, TabFingerY),
            FingerScale = TabFingerScale,
        })
        .With<TutorDialogConfig>(dialog => dialog with { Beside = Up, Whole = UIGameDefine.HomeModes });

    private static TutorStepConfig Beside(this TutorStepConfig step, TutorDirection side) =>
        step.With<TutorDialogConfig>(dialog => dialog with { Beside = side });

    private static TutorStepConfig With<T>(this TutorStepConfig step, Func<T, T> change) where T : TutorActionConfig =>
        new([.. step.Actions.Select(action => action is T entry ? change(entry) : action)]);
}
