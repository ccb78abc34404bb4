/*
 * Follows a rewarded video from request to showing, using the same `0` and `1` as `InterAd`.
 * Unlike that event, it lists the known positions, and it adds the type of game.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A rewarded video was requested ("0") or shown ("1").</summary>
public struct RewardAd : IAnalyticsBundle
{
    public SourceEnum Source;
    public PositionEnum Position;
    /// <summary>
    /// There is no conversion from a string, so pass a `GameTypeEnum` member. Left unset, the pair
    /// holds null.
    /// </summary>
    public GameTypeEnum GameType;

    public readonly string Name => "reward_ad";

    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Text, not numbers. This type is separate from `InterAd.SourceEnum` although the values
        /// match.
        /// </summary>
        public static readonly SourceEnum Source0 = new("0"), Source1 = new("1");
    }

    public readonly record struct PositionEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Names the offer that the video pays for, whether a reward, a prop or a failed action.
        /// All of these except `dc_reward` also occur in `ScrShow.SourceEnum`, so a screen opened
        /// from an offer can be matched to its video by text.
        /// </summary>
        public static readonly PositionEnum
            PositionDailyReward = new("daily_reward"), PositionDcReward = new("dc_reward"),
            PositionEventContest = new("event_contest"), PositionFestivalRewardBox = new("festival_reward_box"),
            PositionFestivalRewardLevel = new("festival_reward_level"), PositionFlipFail = new("flip_fail"),
            PositionFreeDiamond = new("free_diamond"), PositionHint = new("hint"), PositionJourneyReward = new("journey_reward"),
            PositionMoveFail = new("move_fail"), PositionNowandFail = new("nowand_fail"),
            PositionRandomReward = new("random_reward"), PositionTaskReward = new("task_reward"), PositionUndo = new("undo"),
            PositionWand = new("wand"), PositionWordReward = new("word_reward");
    }
}
