/*
 * Gives the ad code its shared vocabulary: AdState answers whether an ad may show, AdShowType is
 * what callbacks hear, and the string constants name placements, positions and kinds of ad. AdMgr
 * joins a GameType and a PositionId into the position of an interstitial, and uses positions as
 * keys for its show ids.
 */
namespace Klondike.Game.Platform.Ads;

/// <summary>Whether an ad may show now, and if not, why.</summary>
public enum AdState
{
    None = 0,
    Success = 1,
    /// <summary>
    /// The permission set through AdMgr is off; it is tested before any other rule.
    /// </summary>
    NotAllowed = 2,
    /// <summary>
    /// Only interstitials give this, while InterInterval seconds have not yet passed since the last
    /// close.
    /// </summary>
    HasCooldown = 4,
    /// <summary>
    /// Permission is there, but another rule refuses, such as too few games played or, for the
    /// banner, a page that hides it.
    /// </summary>
    Logic = 5,
}

/// <summary>What the caller of an ad hears about it.</summary>
public enum AdShowType
{
    None,
    NotReady,
    BeforeShow,
    Error,
    Show,
    /// <summary>
    /// An interstitial tells this when it closes, a rewarded video when it has been watched out.
    /// </summary>
    Complete,
    Close,
    CompleteClose,
    UnCompleteClose,
}

/// <summary>
/// GetPosition has no name of its own for GameResume, which falls to "game_create"; the ad on
/// resume uses PositionId.Resume directly.
/// </summary>
public enum InterAdPosition
{
    GameCreate,
    GameNext,
    GameEnd,
    GameResume,
}

/// <summary>The names under which the kit and analytics know the game's ads.</summary>
public static class AdDefine
{
    public static class PlacementId
    {
        public const string MainBanner = "mainPage_banner";
        public const string MainInter = "mainPage_interstitial";
        public const string MainReward = "magic_reward";
    }

    public static class PositionId
    {
        /// <summary>
        /// Joined behind a GameType prefix for interstitials, as in "dc_game_next".
        /// </summary>
        public const string GameCreate = "game_create";
        public const string GameEnd = "game_end";
        public const string GameNext = "game_next";
        public const string Resume = "resume";
        public const string HintProp = "hint";
        public const string UndoProp = "undo";
        public const string WandProp = "wand";
        public const string WandPropFail = "nowand_fail";
        public const string MoveFail = "move_fail";
        public const string FlipFail = "flip_fail";
        public const string FreeDiamond = "free_diamond";
        public const string JourneyReward = "journey_reward";
        public const string TaskReward = "task_reward";
        public const string WordReward = "word_reward";
        public const string FestivalRewardLevel = "festival_reward_level";
        public const string FestivalRewardBox = "festival_reward_box";
        public const string EventContest = "event_contest";
        public const string CardDetail = "card_detail";
        public const string EventReward = "event_reward";
        public const string EventUnlock = "event_unlock";
        public const string RandomReward = "random_reward";
        public const string DailyReward = "daily_reward";
        public const string DcReward = "dc_rewardx2";
    }

    public static class GameType
    {
        public const string Journey = "journey";
        public const string Dc = "dc";
        public const string Random = "random";
        public const string Battle = "battle";
    }
}

/// <summary>The kinds of ad, as the kit reports them.</summary>
public static class SDKAdType
{
    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string Reward = "reward";
}
