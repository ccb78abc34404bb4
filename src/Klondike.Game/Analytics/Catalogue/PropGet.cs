/*
 * Reports a gain: which prop, where it came from, how many and how many the player then holds.
 * `source` names the occasion in detail and `source_type` sorts it into a few broad ways of
 * getting props. Diamonds go through the same event as hints, undos and wands, told apart by
 * `prop_name` alone.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>Props or diamonds were gained.</summary>
public struct PropGet : IAnalyticsBundle
{
    /// <summary>
    /// Uses the nested list of this event. `PropUse` has the same four values in a type of its own,
    /// and `PropHelp` has only two, so a value cannot be assigned from one event to another without
    /// rewrapping its text.
    /// </summary>
    public PropNameEnum PropName;
    public SourceEnum Source;
    /// <summary>
    /// The amount gained and the amount left are separate keys, `prop_num` and `prop_left`; neither
    /// is worked out from the other here.
    /// </summary>
    public int PropNum, PropLeft;
    public string? GameId;
    public SourceTypeEnum SourceType;

    public readonly string Name => "prop_get";

    public readonly record struct PropNameEnum(string? Value) : IValueList<string?>
    {
        public static readonly PropNameEnum
            PropNameDiamond = new("diamond"), PropNameHint = new("hint"), PropNameUndo = new("undo"), PropNameWand = new("wand");
    }

    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Several values are close but distinct, and each is its own category: `task` and
        /// `task_reward`, `event` and `event_reward`, `wand_video` and `wandfail_video`. Check the
        /// quoted text before choosing one.
        /// </summary>
        public static readonly SourceEnum
            SourceAdventure = new("adventure"), SourceChallengeEvent = new("challenge_event"),
            SourceCorgiClick = new("corgi_click"), SourceCorgiGuide = new("corgi_guide"), SourceDailyReward = new("daily_reward"),
            SourceDcReward = new("dc_reward"), SourceDeck = new("deck"), SourceDiamond1 = new("diamond_1"),
            SourceDiamond2 = new("diamond_2"), SourceDiamondStore = new("diamond_store"),
            SourceDuplicateCard = new("duplicate_card"), SourceEvent = new("event"), SourceEventReward = new("event_reward"),
            SourceFestival = new("festival"), SourceFreeDiamond = new("free_diamond"), SourceHintVideo = new("hint_video"),
            SourceTalviBalloon = new("talvi_balloon"), SourceTalviGarden = new("talvi_garden"),
            SourceTalviRace = new("talvi_race"), SourceJourney1 = new("journey_1"), SourceJourney10 = new("journey_10"),
            SourceJourney5 = new("journey_5"), SourceJourneyReward = new("journey_reward"), SourceMonopoly = new("monopoly"),
            SourceNewUser = new("new_user"), SourcePushNotificationGuide = new("push_notification_guide"),
            SourceRandomReward = new("random_reward"), SourceTask = new("task"), SourceTaskReward = new("task_reward"),
            SourceTutorial = new("tutorial"), SourceUndoVideo = new("undo_video"), SourceWandVideo = new("wand_video"),
            SourceWandfailVideo = new("wandfail_video"), SourceWordReward = new("word_reward");
    }

    public readonly record struct SourceTypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Advertising and free gains each come in two forms, with and without the `game_` prefix:
        /// `ad` and `game_ad`, `free` and `game_free`.
        /// </summary>
        public static readonly SourceTypeEnum
            SourceTypeAd = new("ad"), SourceTypeFree = new("free"), SourceTypeGameAd = new("game_ad"),
            SourceTypeGameFree = new("game_free"), SourceTypePushGuide = new("push_guide");
    }
}
