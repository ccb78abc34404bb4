/*
 * Describes one press of a button for the btn_click event: which button, on which screen, with
 * optional details and any ad the button offers. AnalyzeMgr.SendBtnClick fills every field and
 * puts "none" where an optional detail is missing. The nested types wrap the reported strings and
 * list the known ones. Button names, sources and infos also convert from plain strings, while the
 * two placement types do not.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A button or tab was pressed.</summary>
public struct BtnClick : IAnalyticsBundle
{
    /// <summary>
    /// Names such as close_btn or ok_btn do not tell where the button is, so a press is only
    /// identified together with Source.
    /// </summary>
    public BtnNameEnum BtnName;
    public SourceEnum Source;
    /// <summary>
    /// SendBtnClick writes "none" here when the caller gives no id, even if a position marks the
    /// click as an ad offer.
    /// </summary>
    public string? AdShowId;
    /// <summary>
    /// Set together with PlacementType from a single test in SendBtnClick, so both name the reward
    /// or both hold "none".
    /// </summary>
    public PlacementEnum Placement;
    public string? Position;
    public PlacementTypeEnum PlacementType;
    /// <summary>
    /// One of the listed details or any other string. SendBtnClick turns a null Value into "none",
    /// so callers can leave the detail out.
    /// </summary>
    public InfoEnum Info;
    /// <summary>
    /// Info2 is free text beside the listed Info, for a detail that has no fixed set of values.
    /// GameType is filled in by SendBtnClick, not by its callers.
    /// </summary>
    public string? GameType, Info2;

    /// <summary>
    /// Computed rather than stored, so even a default BtnClick has its event name.
    /// </summary>
    public readonly string Name => "btn_click";

    /// <summary>
    /// Equality compares the wrapped string, so a name converted from "play_btn" equals
    /// BtnNamePlayBtn. The comparison is case-sensitive: "ATT_btn" and "att_btn" are different
    /// names.
    /// </summary>
    public readonly record struct BtnNameEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The strings are what gets reported, so renaming a field is harmless to the data, but
        /// changing its string starts a new value there. The ending is not always "_btn":
        /// corgi_click, daily_reward_icon, event_unlock and go_to_settings differ, so a name cannot
        /// be built by adding a suffix. Near twins such as daily_reward_btn and daily_reward_icon
        /// are separate values.
        /// </summary>
        public static readonly BtnNameEnum
            BtnNameActivateBtn = new("activate_btn"), BtnNameActivityContinueBtn = new("activity_continue_btn"),
            BtnNameActivityPlayBtn = new("activity_play_btn"), BtnNameAdventureBtn = new("adventure_btn"),
            BtnNameATTBtn = new("ATT_btn"), BtnNameAutocompleteBtn = new("autocomplete_btn"), BtnNameBackBtn = new("back_btn"),
            BtnNameBalloonBtn = new("balloon_btn"), BtnNameBattleBtn = new("battle_btn"), BtnNameBlankBtn = new("blank_btn"),
            BtnNameCancelBtn = new("cancel_btn"), BtnNameCardUseBtn = new("card_use_btn"), BtnNameClaimBtn = new("claim_btn"),
            BtnNameClaim2AdBtn = new("claim2_ad_btn"), BtnNameClaim3AdBtn = new("claim3_ad_btn"),
            BtnNameCloseBtn = new("close_btn"), BtnNameConfirmAdBtn = new("confirm_ad_btn"),
            BtnNameConfirmBtn = new("confirm_btn"), BtnNameContinueBtn = new("continue_btn"),
            BtnNameCorgiClick = new("corgi_click"), BtnNameDailyRewardBtn = new("daily_reward_btn"),
            BtnNameDailyRewardIcon = new("daily_reward_icon"), BtnNameDcBtn = new("dc_btn"),
            BtnNameDcGameBtn = new("dc_game_btn"), BtnNameDcPlayBtn = new("dc_play_btn"), BtnNameDeckBtn = new("deck_btn"),
            BtnNameDeckshopBtn = new("deckshop_btn"), BtnNameDeckshopBuyBtn = new("deckshop_buy_btn"),
            BtnNameDeckshopOpen1Btn = new("deckshop_open1_btn"), BtnNameDeckshopOpen10Btn = new("deckshop_open10_btn"),
            BtnNameDeckshopThemeBtn = new("deckshop_theme_btn"), BtnNameDiamondAdBtn = new("diamond_ad_btn"),
            BtnNameDiamondBtn = new("diamond_btn"), BtnNameDiamondFreeBtn = new("diamond_free_btn"),
            BtnNameDiamondGoBtn = new("diamond_go_btn"), BtnNameDiaryBtn = new("diary_btn"), BtnNameDiceBtn = new("dice_btn"),
            BtnNameEndinganiBtn = new("endingani_btn"), BtnNameEventBtn = new("event_btn"),
            BtnNameEventUnlock = new("event_unlock"), BtnNameExitBtn = new("exit_btn"), BtnNameFestivalBtn = new("festival_btn"),
            BtnNameFreeAdBtn = new("free_ad_btn"), BtnNameGameQuitBtn = new("game_quit_btn"),
            BtnNameGameinfoBtn = new("gameinfo_btn"), BtnNameGardenBtn = new("garden_btn"),
            BtnNameGoToSettings = new("go_to_settings"), BtnNameGuideGoBtn = new("guide_go_btn"),
            BtnNameHelpBtn = new("help_btn"), BtnNameHomeBannerBtn = new("home_banner_btn"), BtnNameHomeBtn = new("home_btn"),
            BtnNameHowPatBtn = new("how_pat_btn"), BtnNameJourneyBtn = new("journey_btn"),
            BtnNameJourneyGameBtn = new("journey_game_btn"), BtnNameLeftBtn = new("left_btn"), BtnNameLockBtn = new("lock_btn"),
            BtnNameMonopolyBtn = new("monopoly_btn"), BtnNameNeverBtn = new("never_btn"), BtnNameNewgameBtn = new("newgame_btn"),
            BtnNameNoBtn = new("no_btn"), BtnNameOftenBtn = new("often_btn"), BtnNameOkBtn = new("ok_btn"),
            BtnNameOptionsBtn = new("options_btn"), BtnNameOptionsInfoSetBtn = new("options_info_set_btn"),
            BtnNamePlayBtn = new("play_btn"), BtnNamePlayedBtn = new("played_btn"), BtnNamePpBtn = new("pp_btn"),
            BtnNameProfileBtn = new("profile_btn"), BtnNameQuitBtn = new("quit_btn"), BtnNameRaceBtn = new("race_btn"),
            BtnNameRateYesBtn = new("rate_yes_btn"), BtnNameReceiveBtn = new("receive_btn"), BtnNameReplayBtn = new("replay_btn"),
            BtnNameRightBtn = new("right_btn"), BtnNameValmeregiftBtn = new("valmeregift_btn"), BtnNameSetBtn = new("set_btn"),
            BtnNameSetstatusBtn = new("setstatus_btn"), BtnNameSkipBtn = new("skip_btn"), BtnNameSlotBtn = new("slot_btn"),
            BtnNameStartBtn = new("start_btn"), BtnNameStatisticsBtn = new("statistics_btn"), BtnNameTaskBtn = new("task_btn"),
            BtnNameTaskDayBtn = new("task_day_btn"), BtnNameTaskGoBtn = new("task_go_btn"),
            BtnNameTaskWeekBtn = new("task_week_btn"), BtnNameTermsBtn = new("terms_btn"),
            BtnNameTreasureBoxBtn = new("treasure_box_btn"), BtnNameTreasureBox2Btn = new("treasure_box2_btn"),
            BtnNameTreatcontestBtn = new("treatcontest_btn"), BtnNameTreatlevelBtn = new("treatlevel_btn"),
            BtnNameTrophyBtn = new("trophy_btn"), BtnNameUnlockBtn = new("unlock_btn"), BtnNameWordBtn = new("word_btn"),
            BtnNameWordNextBtn = new("word_next_btn"), BtnNameWordRewardBtn = new("word_reward_btn"),
            BtnNameYesBtn = new("yes_btn");

        /// <summary>
        /// Lets a caller pass a name made at run time. Nothing checks it against the list, so a
        /// mistyped string compiles and is reported as it stands, and null gives a null Value.
        /// </summary>
        public static implicit operator BtnNameEnum(string? value) => new(value);
    }

    /// <summary>
    /// Separate from BtnNameEnum although both wrap a string, so the compiler rejects a listed
    /// source passed as a button name. Plain strings lose that protection, since they convert to
    /// either.
    /// </summary>
    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The values end in "_scr" except adsdlg, blank_btn and no_network_dlg. The value
        /// blank_btn is also a button name, so the string alone does not tell which field it came
        /// from.
        /// </summary>
        public static readonly SourceEnum
            SourceActivityResultScr = new("activity_result_scr"), SourceAdsdlg = new("adsdlg"),
            SourceAdventureOnScr = new("adventure_on_scr"), SourceAdventureScr = new("adventure_scr"),
            SourceAdventureStartScr = new("adventure_start_scr"), SourceAdventureVictoryScr = new("adventure_victory_scr"),
            SourceBackgroundDetailScr = new("background_detail_scr"), SourceBackgroundScr = new("background_scr"),
            SourceBalloonScr = new("balloon_scr"), SourceBalloonStartScr = new("balloon_start_scr"),
            SourceBattlechanceScr = new("battlechance_scr"), SourceBattlefailScr = new("battlefail_scr"),
            SourceBattleguideScr = new("battleguide_scr"), SourceBlankBtn = new("blank_btn"),
            SourceCardDetailScr = new("card_detail_scr"), SourceCardScr = new("card_scr"),
            SourceCompensationConfrimScr = new("compensation_confrim_scr"),
            SourceCompensationPropConfrimScr = new("compensation_prop_confrim_scr"),
            SourceCompensationPropScr = new("compensation_prop_scr"), SourceCompensationScr = new("compensation_scr"),
            SourceContinueGameScr = new("continue_game_scr"), SourceCorgiguideScr = new("corgiguide_scr"),
            SourceDailyRewardOpenScr = new("daily_reward_open_scr"), SourceDailyRewardScr = new("daily_reward_scr"),
            SourceDcPlayScr = new("dc_play_scr"), SourceDcScr = new("dc_scr"), SourceDcdiaryScr = new("dcdiary_scr"),
            SourceDctimeAddScr = new("dctime_add_scr"), SourceDeckBuyScr = new("deck_buy_scr"),
            SourceDeckBuysuccessScr = new("deck_buysuccess_scr"), SourceDeckLotteryScr = new("deck_lottery_scr"),
            SourceDeckShopScr = new("deck_shop_scr"), SourceDiamondRewardScr = new("diamond_reward_scr"),
            SourceDiamondScr = new("diamond_scr"), SourceEventScr = new("event_scr"),
            SourceEventpreviewScr = new("eventpreview_scr"), SourceEventrewardScr = new("eventreward_scr"),
            SourceEventunlockConfirmScr = new("eventunlock_confirm_scr"), SourceExitScr = new("exit_scr"),
            SourceFailScr = new("fail_scr"), SourceFakeAdScr = new("fake_ad_scr"), SourceFestivalScr = new("festival_scr"),
            SourceGameScr = new("game_scr"), SourceGardenScr = new("garden_scr"), SourceGuideScr = new("guide_scr"),
            SourceHintRewardScr = new("hint_reward_scr"), SourceHomepageScr = new("homepage_scr"),
            SourceJourneyScr = new("journey_scr"), SourceMonopolyScr = new("monopoly_scr"),
            SourceNoNetworkDlg = new("no_network_dlg"), SourceOptionsScr = new("options_scr"),
            SourcePrivacyScr = new("privacy_scr"), SourceProfileScr = new("profile_scr"), SourcePropAddScr = new("prop_add_scr"),
            SourcePushNotificationGuideScr = new("push_notification_guide_scr"),
            SourceQuestionaireAbilityScr = new("questionaire_ability_scr"),
            SourceQuestionnaireDetailScr = new("questionnaire_detail_scr"), SourceQuestionnaireScr = new("questionnaire_scr"),
            SourceQuitConfirmScr = new("quit_confirm_scr"), SourceQuitScr = new("quit_scr"),
            SourceRaceEndScr = new("race_end_scr"), SourceRaceScr = new("race_scr"), SourceRaceStartScr = new("race_start_scr"),
            SourceRaceclothesScr = new("raceclothes_scr"), SourceRandomchallengeScr = new("randomchallenge_scr"),
            SourceRandomrewardConfirmScr = new("randomreward_confirm_scr"), SourceRateScr = new("rate_scr"),
            SourceResultScr = new("result_scr"), SourceValmeregiftScr = new("valmeregift_scr"),
            SourceSlotsguideScr = new("slotsguide_scr"), SourceSlotsinfoScr = new("slotsinfo_scr"),
            SourceStartQuestionaireScr = new("start_questionaire_scr"), SourceStartTutorialScr = new("start_tutorial_scr"),
            SourceStatisticScr = new("statistic_scr"), SourceTaskScr = new("task_scr"),
            SourceTreasureBoxScr = new("treasure_box_scr"), SourceTrophyScr = new("trophy_scr"),
            SourceUndoRewardScr = new("undo_reward_scr"), SourceWandRewardScr = new("wand_reward_scr"),
            SourceWelcomeScr = new("welcome_scr"), SourceWordScr = new("word_scr");

        /// <summary>
        /// Allows a source outside the list, such as one put together from a screen's name, again
        /// without any check.
        /// </summary>
        public static implicit operator SourceEnum(string? value) => new(value);
    }

    /// <summary>
    /// Has no conversion from string, so a value outside the list has to be written with new, as
    /// SendBtnClick does for "none".
    /// </summary>
    public readonly record struct PlacementEnum(string? Value) : IValueList<string?>
    {
        public static readonly PlacementEnum PlacementMagicReward = new("magic_reward");
    }

    /// <summary>
    /// Also without a conversion, which keeps a plain string from slipping in as the placement
    /// type.
    /// </summary>
    public readonly record struct PlacementTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly PlacementTypeEnum PlacementTypeReward = new("reward");
    }

    /// <summary>
    /// The default has a null Value, and ButtonClickInfoExtra relies on it to mean that no detail
    /// was given.
    /// </summary>
    public readonly record struct InfoEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Mixes several kinds of detail, among them switch states such as "on" and "off", periods
        /// such as "day" and "week", and features such as "deck", so a value has meaning only
        /// beside the button's name. InfoEnum.Info2 is the value "2" and has nothing to do with the
        /// event's Info2 field.
        /// </summary>
        public static readonly InfoEnum
            Info2 = new("2"), Info3 = new("3"), InfoAdventure = new("adventure"), InfoBackground = new("background"),
            InfoCollection = new("collection"), InfoDay = new("day"), InfoDc = new("dc"), InfoDeck = new("deck"),
            InfoDown = new("down"), InfoEvent = new("event"), InfoEventContest = new("event_contest"),
            InfoEventpreview = new("eventpreview"), InfoExit = new("exit"), InfoFestival = new("festival"),
            InfoFlipFail = new("flip_fail"), InfoGarden = new("garden"), InfoGuideFirst = new("guide_first"),
            InfoGuideSecond = new("guide_second"), InfoGuideStuck = new("guide_stuck"), InfoGuideWin = new("guide_win"),
            InfoHelpCenter = new("help_center"), InfoHint = new("hint"), InfoHome = new("home"),
            InfoTalviBalloon = new("talvi_balloon"), InfoTalviRace = new("talvi_race"), InfoJourney = new("journey"),
            InfoJourneyHide = new("journey_hide"), InfoMonopoly = new("monopoly"), InfoMoveFail = new("move_fail"),
            InfoNeverFirst = new("never_first"), InfoNewgame = new("newgame"), InfoNo = new("no"),
            InfoNowandFail = new("nowand_fail"), InfoOff = new("off"), InfoOftenFirst = new("often_first"), InfoOn = new("on"),
            InfoPrivacyPolicy = new("privacy_policy"), InfoRandom = new("random"), InfoValmeregift = new("valmeregift"),
            InfoTask = new("task"), InfoTermsOfService = new("terms_of_service"), InfoUndo = new("undo"), InfoUp = new("up"),
            InfoUsual = new("usual"), InfoWand = new("wand"), InfoWandFail = new("wand_fail"), InfoWeek = new("week"),
            InfoWord = new("word"), InfoYes = new("yes");

        /// <summary>
        /// SendBtnClick depends on this: its fallback to "none" yields a string, which is converted
        /// here on the way into Info. Without it that assignment would not compile.
        /// </summary>
        public static implicit operator InfoEnum(string? value) => new(value);
    }
}
