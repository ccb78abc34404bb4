/*
 * Builds the ad events from the caller's arguments and hands each to SendEvent at once, keeping no
 * counts of its own. Two methods reach further: the rewarded offer also informs AdMgr, and the
 * rewarded ad reads its game type from the current game.
 */
namespace Klondike.Game.Analytics;

// The ad funnel.
public sealed partial class AnalyzeMgr
{
    /// <summary>
    /// Stands in for the price when an ad's close did not succeed. Being negative, it cannot be
    /// mistaken for an ad that earned 0.
    /// </summary>
    private const double NoEcpm = -1;

    public static void SendInterAdShowTiming(string? adShowId, string positionId) => SendEvent(new AdShowTiming
    {
        AdShowId = adShowId,
        Placement = AdShowTiming.PlacementEnum.PlacementMainPageInterstitial,
        Position = positionId,
        PlacementType = AdShowTiming.PlacementTypeEnum.PlacementTypeInterstitial,
    });

    /// <summary>A rewarded video is on offer.</summary>
    public static void SendRewardAdShowTiming(string? adShowID, string from)
    {
        SendEvent(new AdShowTiming
        {
            AdShowId = adShowID,
            Placement = AdShowTiming.PlacementEnum.PlacementMagicReward,
            Position = from,
            PlacementType = AdShowTiming.PlacementTypeEnum.PlacementTypeReward,
        });
        // The ad manager gets the same position string as the event, so offers must go through
        // this method for it to hear of them.
        AdMgr.Inst.OnRewardAdShowTimingForRewardAdMotivation(from);
    }

    public static void SendInterAd(InterAd.SourceEnum source, string positionId) =>
        SendEvent(new InterAd { Position = positionId, Source = source });

    /// <summary>
    /// The game type is read at the moment of the call, and a battle goes out as "Battle" rather
    /// than as the described battle value.
    /// </summary>
    public static void SendRewardAd(RewardAd.SourceEnum source, string from) =>
        SendEvent(new RewardAd { Source = source, Position = new(from), GameType = GameTypeOrMemberName });

    public static void SendAvgEcpm(double avgEcpm) => SendEvent(new InterSummary { Ecpm10 = avgEcpm });

    /// <summary>
    /// The outcome sets two fields together: a successful close carries lastInterEcpm, a failed one
    /// carries -1 whatever lastInterEcpm holds.
    /// </summary>
    public static void SendItsSummary(
        bool isCloseSuccess,
        int showInterNumInSession,
        float curInterTolerance,
        float totalInterTolerance,
        int totalInterAdCount,
        double lastInterEcpm) => SendEvent(new ItsSummary
        {
            Type = ItsSummary.TypeEnum.TypeClose,
            Result = isCloseSuccess ? ItsSummary.ResultEnum.ResultCloseSuccess : ItsSummary.ResultEnum.ResultCloseFail,
            SesAdshow = showInterNumInSession,
            ArGrade = curInterTolerance,
            Summary = totalInterTolerance,
            LtAdshow = totalInterAdCount,
            Ecpm = isCloseSuccess ? lastInterEcpm : NoEcpm,
            Version = ItsSummary.VersionEnum.Version2,
        });

    public static void SendRewardMotivationSummary(
        string position, int positionTimingNum, int positionShowNum, int ltTimingNum, int ltShowNum) =>
        SendEvent(new RvMotivationSummary
        {
            Position = position,
            PositionTimingNum = positionTimingNum,
            PositionShowNum = positionShowNum,
            LtTimingNum = ltTimingNum,
            LtShowNum = ltShowNum,
        });
}
