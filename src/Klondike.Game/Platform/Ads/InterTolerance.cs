/*
 * Keeps a running score in GeneralData of how interstitials end, next to sums of their revenue
 * estimates. OnShow marks an ad as showing and counts it for this launch; OnEnd turns that count
 * into a score, adds it to the total and reports it. Start belongs at launch, before the first
 * OnShow, because it settles an ad that the last launch left showing.
 */
namespace Klondike.Game.Platform.Ads;

/// <summary>Scores how well the player bears interstitials: closing one counts for, leaving the game over one against.</summary>
internal static class InterTolerance
{
    private const float FirstClosed = 2;
    private const float EachFurtherClosed = 3;
    private const float FirstLeft = -6;
    private const float EachFurtherLeft = 2;
    private const float WorstScore = -20;
    private const int AveragedImpressions = 10;

    private static GeneralData Data => GeneralData.Data;

    public static void Start()
    {
        // The lowest float means no score yet. It has to become 0 first, since a small score added
        // to it would be lost in rounding.
        if (Data.TotalInterTolerance == float.MinValue)
        {
            Data.TotalInterTolerance = 0;
        }

        if (Data.HasShowingInterAd)
        {
            // Runs before the count is reset below, because OnEnd scores the abandoned ad by its
            // place in the launch that showed it.
            OnEnd(wasClosed: false);
        }

        Data.ShowInterNumInSession = 0;
    }

    public static void OnShow()
    {
        Data.HasShowingInterAd = true;
        Data.ShowInterNumInSession++;
    }

    public static void OnEnd(bool wasClosed)
    {
        int earlier = Data.ShowInterNumInSession - 1;
        // For the third ad of a launch, earlier is 2: closing it gives 2 + 3 * 2 = 8, leaving
        // gives -6 + 2 * 2 = -2. From the fifth on, the clamp keeps leaving from earning points.
        float score = wasClosed
            ? FirstClosed + (EachFurtherClosed * earlier)
            : Math.Clamp(FirstLeft + (EachFurtherLeft * earlier), WorstScore, 0);
        Data.HasShowingInterAd = false;
        Data.ItsEcpmSum += wasClosed ? Data.LastInterEcpm : -1;
        float total = Data.TotalInterTolerance += score;
        int shown = Data.TotalInterAdCount;
        AnalyzeMgr.SendItsSummary(wasClosed, Data.ShowInterNumInSession, score, total, shown, Data.LastInterEcpm);
        UserTagMgr.Inst.UpdateItsState(shown, total);
        UserTagMgr.Inst.UpdateItsStateIts10Low(shown, total, Data.ItsEcpmSum / shown);
    }

    public static void AddInterEcpm(double ecpm)
    {
        Data.LastInterEcpm = ecpm;
        Data.SumInterEcpm += ecpm;
        // The equality lets the average be set and sent once, at the tenth estimate; later ones
        // only add to the sum and the count.
        if (++Data.InterEcpmCount == AveragedImpressions)
        {
            Data.AvgEcpmOfTween = Data.SumInterEcpm / AveragedImpressions;
            AnalyzeMgr.SendAvgEcpm(Data.AvgEcpmOfTween);
        }
    }
}
