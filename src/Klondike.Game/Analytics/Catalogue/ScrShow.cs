/*
 * Reports what came on screen, what led to it, the type of game and one further detail. The first,
 * second and fourth of these have nested lists of known values, each with a conversion from a
 * string, so a caller can use a listed member or pass a name it holds as text. `EventLayout` later
 * strips the wrappers, so the pairs hold plain strings or null. For example, assigning the string
 * `game_scr` to `ScrName` wraps it, and the pair comes out as `scr_name` with `game_scr`.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A page, dialog or panel came on screen.</summary>
public struct ScrShow : IAnalyticsBundle
{
    /// <summary>
    /// What came up. The policy turns the field name into `scr_name`, and the abbreviation is part
    /// of the key.
    /// </summary>
    public ScrNameEnum ScrName;
    /// <summary>
    /// What the screen was opened from. A `ScrNameEnum` does not convert to this type, because C#
    /// will not chain conversions through a string. To use the previous screen as the source,
    /// assign its `Value`, which then converts.
    /// </summary>
    public SourceEnum Source;
    /// <summary>
    /// The only field of this event without a conversion from a string: use a member of
    /// `GameTypeEnum` or an explicit `new`. Screens that belong to no game can leave it unset,
    /// which gives null.
    /// </summary>
    public GameTypeEnum GameType;
    /// <summary>
    /// A detail whose meaning depends on the screen. Unset gives null, while `InfoNone` sends the
    /// text `none`; the two are different values to whoever reads the data.
    /// </summary>
    public InfoEnum Info;

    public readonly string Name => "scr_show";

    /// <summary>
    /// Covers pages, dialogs and panels alike. Most names end in `_scr`, but `adsdlg` and
    /// `no_network_dlg` do not, so code must not rely on that ending.
    /// </summary>
    public readonly record struct ScrNameEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The quoted text is what goes out, exactly as it is written, including its capitals, as
        /// in `ATT_scr`. Some words are spelled in more than one way across the list, such as
        /// `questionaire_ability_scr` and `questionnaire_scr`. Copy the text of a member rather
        /// than typing it, since a string that differs by one letter is accepted and counted as
        /// another screen. A new screen normally needs a member here and one in `SourceEnum`, if
        /// other screens can be opened from it.
        /// </summary>
        public static readonly ScrNameEnum
            ScrNameActivityResultScr = new("activity_result_scr"), ScrNameAdsdlg = new("adsdlg"),
            ScrNameAdventureOnScr = new("adventure_on_scr"), ScrNameAdventureScr = new("adventure_scr"),
            ScrNameAdventureStartScr = new("adventure_start_scr"), ScrNameAdventureVictoryScr = new("adventure_victory_scr"),
            ScrNameATTScr = new("ATT_scr"), ScrNameBackgroundScr = new("background_scr"), ScrNameBalloonScr = new("balloon_scr"),
            ScrNameBalloonStartScr = new("balloon_start_scr"), ScrNameBattlechanceScr = new("battlechance_scr"),
            ScrNameBattlefailScr = new("battlefail_scr"), ScrNameBattleguideScr = new("battleguide_scr"),
            ScrNameCardDetailScr = new("card_detail_scr"), ScrNameCardScr = new("card_scr"),
            ScrNameCompensationConfrimScr = new("compensation_confrim_scr"),
            ScrNameCompensationPropConfrimScr = new("compensation_prop_confrim_scr"),
            ScrNameCompensationPropScr = new("compensation_prop_scr"), ScrNameCompensationScr = new("compensation_scr"),
            ScrNameContinueGameScr = new("continue_game_scr"), ScrNameCorgiguideScr = new("corgiguide_scr"),
            ScrNameDailyRewardOpenScr = new("daily_reward_open_scr"), ScrNameDailyRewardScr = new("daily_reward_scr"),
            ScrNameDcPlayScr = new("dc_play_scr"), ScrNameDcRewardScr = new("dc_reward_scr"), ScrNameDcScr = new("dc_scr"),
            ScrNameDcdiaryScr = new("dcdiary_scr"), ScrNameDeckBuyScr = new("deck_buy_scr"),
            ScrNameDeckBuysuccessScr = new("deck_buysuccess_scr"), ScrNameDeckGuideScr = new("deck_guide_scr"),
            ScrNameDeckLotteryScr = new("deck_lottery_scr"), ScrNameDeckPuppyScr = new("deck_puppy_scr"),
            ScrNameDeckShopScr = new("deck_shop_scr"), ScrNameDiamondRewardScr = new("diamond_reward_scr"),
            ScrNameDiamondScr = new("diamond_scr"), ScrNameEventScr = new("event_scr"),
            ScrNameEventpreviewScr = new("eventpreview_scr"), ScrNameEventrewardScr = new("eventreward_scr"),
            ScrNameEventunlockConfirmScr = new("eventunlock_confirm_scr"), ScrNameExitScr = new("exit_scr"),
            ScrNameFailScr = new("fail_scr"), ScrNameFestivalScr = new("festival_scr"), ScrNameGameScr = new("game_scr"),
            ScrNameGardenScr = new("garden_scr"), ScrNameGuideScr = new("guide_scr"), ScrNameHelpScr = new("help_scr"),
            ScrNameHintRewardScr = new("hint_reward_scr"), ScrNameHomepageScr = new("homepage_scr"),
            ScrNameHowPatScr = new("how_pat_scr"), ScrNameJourneyScr = new("journey_scr"),
            ScrNameMonopolyScr = new("monopoly_scr"), ScrNameNoNetworkDlg = new("no_network_dlg"),
            ScrNameOptionsScr = new("options_scr"), ScrNamePrivacyScr = new("privacy_scr"),
            ScrNameProfileScr = new("profile_scr"), ScrNamePropAddScr = new("prop_add_scr"),
            ScrNamePushNotificationGuideScr = new("push_notification_guide_scr"),
            ScrNameQuestionaireAbilityScr = new("questionaire_ability_scr"),
            ScrNameQuestionnaireDetailScr = new("questionnaire_detail_scr"), ScrNameQuestionnaireScr = new("questionnaire_scr"),
            ScrNameQuitConfirmScr = new("quit_confirm_scr"), ScrNameQuitScr = new("quit_scr"),
            ScrNameRaceEndScr = new("race_end_scr"), ScrNameRaceScr = new("race_scr"),
            ScrNameRaceStartScr = new("race_start_scr"), ScrNameRaceclothesScr = new("raceclothes_scr"),
            ScrNameRandomchallengeScr = new("randomchallenge_scr"),
            ScrNameRandomrewardConfirmScr = new("randomreward_confirm_scr"), ScrNameRateScr = new("rate_scr"),
            ScrNameResultScr = new("result_scr"), ScrNameValmeregiftScr = new("valmeregift_scr"),
            ScrNameSlotsguideScr = new("slotsguide_scr"), ScrNameSlotsinfoScr = new("slotsinfo_scr"),
            ScrNameStartQuestionaireScr = new("start_questionaire_scr"), ScrNameStartTutorialScr = new("start_tutorial_scr"),
            ScrNameStatisticScr = new("statistic_scr"), ScrNameTaskScr = new("task_scr"),
            ScrNameTreasureBoxScr = new("treasure_box_scr"), ScrNameTreasureBox2Scr = new("treasure_box2_scr"),
            ScrNameTrophyScr = new("trophy_scr"), ScrNameUndoRewardScr = new("undo_reward_scr"),
            ScrNameWandRewardScr = new("wand_reward_scr"), ScrNameWordScr = new("word_scr");

        /// <summary>
        /// Accepts a screen name known only at run time. Nothing is looked up in the list: an
        /// unknown name is wrapped and sent, and a null string gives the same value as an unset
        /// field. Equality goes by text, so a converted `dc_scr` equals `ScrNameDcScr`.
        /// </summary>
        public static implicit operator ScrNameEnum(string? value) => new(value);
    }

    /// <summary>
    /// Kept apart from `ScrNameEnum` because a screen can also be opened from things that are not
    /// screens. The compiler thereby stops a listed screen from being put in the source field by
    /// mistake, and the reverse, though a plain string fits both.
    /// </summary>
    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Repeats the screens of `ScrNameEnum` except `adsdlg`, `ATT_scr` and `dc_reward_scr`,
        /// with the same text, so one event's `source` can be matched to another's `scr_name`. The
        /// rest are mainly offers and failed actions, such as `free_diamond`, `hint` or
        /// `move_fail`, which also occur as positions in `RewardAd`. Take care with
        /// `SourceDeckGuideScr` and `SourceDeckguideScr`: they differ only in the case of one
        /// letter but send `deck_guide_scr` and `deckguide_scr`. Likewise `daily_reward` is the
        /// offer and `daily_reward_scr` the screen.
        /// </summary>
        public static readonly SourceEnum
            SourceActivityResultScr = new("activity_result_scr"), SourceAdventureOnScr = new("adventure_on_scr"),
            SourceAdventureScr = new("adventure_scr"), SourceAdventureStartScr = new("adventure_start_scr"),
            SourceAdventureVictoryScr = new("adventure_victory_scr"), SourceBackgroundScr = new("background_scr"),
            SourceBalloonScr = new("balloon_scr"), SourceBalloonStartScr = new("balloon_start_scr"),
            SourceBannerCard = new("banner_card"), SourceBattlechanceScr = new("battlechance_scr"),
            SourceBattlefailScr = new("battlefail_scr"), SourceBattleguideScr = new("battleguide_scr"),
            SourceCardDetailScr = new("card_detail_scr"), SourceCardScr = new("card_scr"),
            SourceCompensationConfrimScr = new("compensation_confrim_scr"),
            SourceCompensationPropConfrimScr = new("compensation_prop_confrim_scr"),
            SourceCompensationPropScr = new("compensation_prop_scr"), SourceCompensationScr = new("compensation_scr"),
            SourceContinueGameScr = new("continue_game_scr"), SourceCorgiguideScr = new("corgiguide_scr"),
            SourceDailyReward = new("daily_reward"), SourceDailyRewardOpenScr = new("daily_reward_open_scr"),
            SourceDailyRewardScr = new("daily_reward_scr"), SourceDcPlayScr = new("dc_play_scr"),
            SourceDcRewardx2 = new("dc_rewardx2"), SourceDcScr = new("dc_scr"), SourceDcdiaryScr = new("dcdiary_scr"),
            SourceDeckBuyScr = new("deck_buy_scr"), SourceDeckBuysuccessScr = new("deck_buysuccess_scr"),
            SourceDeckGuideScr = new("deck_guide_scr"), SourceDeckLotteryScr = new("deck_lottery_scr"),
            SourceDeckPuppyScr = new("deck_puppy_scr"), SourceDeckShopScr = new("deck_shop_scr"),
            SourceDeckguideScr = new("deckguide_scr"), SourceDiamondRewardScr = new("diamond_reward_scr"),
            SourceDiamondScr = new("diamond_scr"), SourceEventContest = new("event_contest"), SourceEventScr = new("event_scr"),
            SourceEventpreviewScr = new("eventpreview_scr"), SourceEventrewardScr = new("eventreward_scr"),
            SourceEventunlockConfirmScr = new("eventunlock_confirm_scr"), SourceExitScr = new("exit_scr"),
            SourceFailScr = new("fail_scr"), SourceFestivalRewardBox = new("festival_reward_box"),
            SourceFestivalRewardLevel = new("festival_reward_level"), SourceFestivalScr = new("festival_scr"),
            SourceFlipFail = new("flip_fail"), SourceFreeDiamond = new("free_diamond"), SourceGameScr = new("game_scr"),
            SourceGardenScr = new("garden_scr"), SourceGuideScr = new("guide_scr"), SourceHelpScr = new("help_scr"),
            SourceHint = new("hint"), SourceHintRewardScr = new("hint_reward_scr"), SourceHomepageScr = new("homepage_scr"),
            SourceHowPatScr = new("how_pat_scr"), SourceInfo = new("info"), SourceJourneyReward = new("journey_reward"),
            SourceJourneyScr = new("journey_scr"), SourceMonopolyScr = new("monopoly_scr"), SourceMoveFail = new("move_fail"),
            SourceNoNetworkDlg = new("no_network_dlg"), SourceNowandFail = new("nowand_fail"),
            SourceOptionsScr = new("options_scr"), SourcePrivacyScr = new("privacy_scr"), SourceProfileScr = new("profile_scr"),
            SourcePropAddScr = new("prop_add_scr"), SourcePushNotificationGuideScr = new("push_notification_guide_scr"),
            SourceQuestionaireAbilityScr = new("questionaire_ability_scr"),
            SourceQuestionnaireDetailScr = new("questionnaire_detail_scr"), SourceQuestionnaireScr = new("questionnaire_scr"),
            SourceQuitConfirmScr = new("quit_confirm_scr"), SourceQuitScr = new("quit_scr"),
            SourceRaceEndScr = new("race_end_scr"), SourceRaceScr = new("race_scr"), SourceRaceStartScr = new("race_start_scr"),
            SourceRaceclothesScr = new("raceclothes_scr"), SourceRandomReward = new("random_reward"),
            SourceRandomchallengeScr = new("randomchallenge_scr"), SourceRandomrewardConfirmScr = new("randomreward_confirm_scr"),
            SourceRateScr = new("rate_scr"), SourceResultScr = new("result_scr"), SourceValmeregiftScr = new("valmeregift_scr"),
            SourceSlotsGameScr = new("slots_game_scr"), SourceSlotsguideScr = new("slotsguide_scr"),
            SourceSlotsinfoScr = new("slotsinfo_scr"), SourceStartQuestionaireScr = new("start_questionaire_scr"),
            SourceStartTutorialScr = new("start_tutorial_scr"), SourceStatisticScr = new("statistic_scr"),
            SourceTaskReward = new("task_reward"), SourceTaskScr = new("task_scr"),
            SourceTreasureBoxScr = new("treasure_box_scr"), SourceTreasureBox2Scr = new("treasure_box2_scr"),
            SourceTrophyScr = new("trophy_scr"), SourceUndo = new("undo"), SourceUndoRewardScr = new("undo_reward_scr"),
            SourceWand = new("wand"), SourceWandRewardScr = new("wand_reward_scr"), SourceWordReward = new("word_reward"),
            SourceWordScr = new("word_scr");

        /// <summary>
        /// Makes `Source = previous.Value` work, where `previous` is a `ScrNameEnum`. The text is
        /// taken as it is, so a screen missing from this list still goes through, and null stays
        /// null.
        /// </summary>
        public static implicit operator SourceEnum(string? value) => new(value);
    }

    /// <summary>
    /// Gathers details of several unrelated kinds in one list, so a value makes sense only together
    /// with `scr_name`. Nothing here checks that a detail suits its screen.
    /// </summary>
    public readonly record struct InfoEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Many values, such as `dc_home`, `deck_use` and `journey_10`, have the same text as a
        /// guide in `GuideNameEnum`, which lets a screen be matched to the guide it shows; keep
        /// both lists in step when such a text changes. Others name a feature, as `garden` and
        /// `task` do, or a failed action. The numbers in `draw_1` and `draw_10` are part of the
        /// text and have nothing to do with `DrawCardEnum`, which holds 1 or 3. `wand_fail` and
        /// `nowand_fail` are separate values.
        /// </summary>
        public static readonly InfoEnum
            InfoAdventure = new("adventure"), InfoCollection = new("collection"), InfoDc = new("dc"), InfoDcHome = new("dc_home"),
            InfoDcPlay = new("dc_play"), InfoDcRule = new("dc_rule"), InfoDeck = new("deck"), InfoDeckHome = new("deck_home"),
            InfoDeckStore = new("deck_store"), InfoDeckUse = new("deck_use"), InfoDraw1 = new("draw_1"),
            InfoDraw10 = new("draw_10"), InfoEvent = new("event"), InfoFestivalHome = new("festival_home"),
            InfoFestivalPlay = new("festival_play"), InfoFlipFail = new("flip_fail"), InfoGarden = new("garden"),
            InfoGuideFirst = new("guide_first"), InfoGuideSecond = new("guide_second"), InfoHint = new("hint"),
            InfoHome = new("home"), InfoTalviBalloon = new("talvi_balloon"), InfoTalviGarden1 = new("talvi_garden_1"),
            InfoTalviGarden2 = new("talvi_garden_2"), InfoTalviGarden3 = new("talvi_garden_3"),
            InfoTalviGarden4 = new("talvi_garden_4"), InfoTalviGarden5 = new("talvi_garden_5"), InfoTalviRace = new("talvi_race"),
            InfoJourney = new("journey"), InfoJourney1 = new("journey_1"), InfoJourney10 = new("journey_10"),
            InfoJourney5 = new("journey_5"), InfoJourneyHome = new("journey_home"), InfoJourneyPlay = new("journey_play"),
            InfoJourneyPriority = new("journey_priority"), InfoLock = new("lock"), InfoMonopoly = new("monopoly"),
            InfoMoveFail = new("move_fail"), InfoNeverFirst = new("never_first"), InfoNewgame = new("newgame"),
            InfoNone = new("none"), InfoNowandFail = new("nowand_fail"), InfoOftenFirst = new("often_first"),
            InfoRandomReward = new("random_reward"), InfoValmerebuffPlay = new("valmerebuff_play"),
            InfoValmeregift = new("valmeregift"), InfoTask = new("task"), InfoTaskPlay = new("task_play"),
            InfoTreatCollect = new("treat_collect"), InfoTreatContest = new("treat_contest"), InfoUndo = new("undo"),
            InfoWand = new("wand"), InfoWandFail = new("wand_fail"), InfoWord = new("word"), InfoWordPlay = new("word_play");

        /// <summary>
        /// Lets the detail be built or passed as text. A `GuideNameEnum` has to be handed over
        /// through its `Value`: `dc_home` from there becomes equal to `InfoDcHome`. As with the
        /// other two conversions, the text is not checked and null is allowed.
        /// </summary>
        public static implicit operator InfoEnum(string? value) => new(value);
    }
}
