/*
 * Keeps totals and per-position counts in GeneralData, where ShowingRewardAdPosition names the one
 * offer still open. OnOffer opens an offer, OnComplete counts it as watched and settles it, and
 * Summarise sends the counts and closes it.
 */
namespace Klondike.Game.Platform.Ads;

/// <summary>Counts offers of rewarded videos against those watched out, and reports each offer once it is settled.</summary>
internal static class RewardMotivation
{
    private static GeneralData Data => GeneralData.Data;

    public static void OnOffer(string position)
    {
        // Settles the previous offer, if it was never watched out, before its position is
        // overwritten and the new offer raises the counts.
        Summarise();
        Data.ShowingRewardAdPosition = position;
        Data.TotalRewardAdShowTimingCount++;
        Data.RewardAdShowTimingNumDict[position] = Data.RewardAdShowTimingNumDict.GetValueOrDefault(position) + 1;
    }

    public static void OnComplete(string position)
    {
        Data.TotalRewardAdCompleteCount++;
        Data.RewardAdCompleteNumDict[position] = Data.RewardAdCompleteNumDict.GetValueOrDefault(position) + 1;
        // Comes after both increments so that the report includes this completion.
        Summarise();
    }

    public static void Summarise()
    {
        if (Data.ShowingRewardAdPosition is { Length: > 0 } position)
        {
            AnalyzeMgr.SendRewardMotivationSummary(
                position,
                Data.RewardAdShowTimingNumDict.GetValueOrDefault(position),
                Data.RewardAdCompleteNumDict.GetValueOrDefault(position),
                Data.TotalRewardAdShowTimingCount,
                Data.TotalRewardAdCompleteCount);
            // Emptying the position makes a further call do nothing, so an offer is not reported
            // twice.
            Data.ShowingRewardAdPosition = "";
        }
    }
}
