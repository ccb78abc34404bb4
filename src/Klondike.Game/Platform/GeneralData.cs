namespace Klondike.Game.Platform;

/// <summary>The install, the hour and day last seen, system prompts and the counters of ads.</summary>
public sealed class GeneralData : SaveRecord
{
    public DateTime InstallTime; // time of the first launch
    public string? InstallVersion; // version first installed
    public bool IsFirstSession; // this is the first launch
    public long TodayFirstWinStamp; // day index on which today's first win was marked
    public DateTime LastHour; // hour last seen by the clock check
    public DateTime LastDay; // day last seen by the clock check
    public int PlayDays; // calendar days since the install
    public bool IsLiveDay; // today counts as a live day
    public int LiveDayCount; // live days
    public bool HasSendReview; // today's review event was sent
    public int ShowRateUsCount; // times the rate-us page was shown
    public bool HasShowRateUs;
    public bool HasSendResolution; // unused; kept for the format
    public bool HasPlayGuide; // the first-game tap guide was played
    public bool PushAuthority; // notification permission was granted through the guide
    public bool HasCheckPushOnLaunch = true; // the notification permission was checked at a launch
    public bool HasFirstClickNew; // the new player's first action was reported
    public double LastInterEcpm; // revenue estimate of the last interstitial ad
    public double SumInterEcpm; // sum of those estimates
    public double AvgEcpmOfTween; // their average, used for the interstitial interval
    public int InterEcpmCount; // number of estimates summed
    public long SupportOpenTime; // unused; kept for the format
    public int TotalRewardAdCount; // rewarded ads shown, lifetime
    public int TotalInterAdCount; // interstitial ads shown, lifetime
    public bool HasShowingInterAd;
    public int ShowInterNumInSession; // interstitials shown in this launch
    public float TotalInterTolerance = float.MinValue; // accumulated interstitial tolerance (the lowest float: none yet)
    public string? ShowingRewardAdPosition; // placement of the rewarded ad being shown
    public int TotalRewardAdShowTimingCount; // rewarded-ad opportunities
    public int TotalRewardAdCompleteCount; // rewarded ads watched to the end
    public double ItsEcpmSum; // sum of revenue estimates
    public Dictionary<string, int> RewardAdShowTimingNumDict = []; // rewarded-ad opportunities per placement
    public Dictionary<string, int> RewardAdCompleteNumDict = []; // rewarded ads completed per placement

    public static GeneralData Data => StoreRoot.Inst.General;

    public override void Reset()
    {
        base.Reset();
        InstallTime = Clock.Now;
        InstallVersion = BuildSettings.Version;
        IsFirstSession = true;
        HasCheckPushOnLaunch = false;
        ShowingRewardAdPosition = "";
    }
}
