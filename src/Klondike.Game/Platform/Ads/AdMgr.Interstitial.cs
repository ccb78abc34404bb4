/*
 * Decides when an interstitial may show and reports on it. ShowGameInterAd filters by moment and
 * hands over to ShowCustomInter, which checks IsInterShow, opens a session and asks the kit
 * through ShowWhenReady. The kit's answers come back to AdInterListener, which speaks to whichever
 * session is current. Closing starts the cooldown, and isShowVideo, shared with rewarded videos,
 * keeps the return from an ad from counting as a resume.
 */
namespace Klondike.Game.Platform.Ads;

public sealed partial class AdMgr
{
    /// <summary>
    /// Matters only for US players outside the special groups and the update-ads test: an average
    /// of 50 gives the 60-second interval, 49 gives 420.
    /// </summary>
    private const double InterAvg10Ecpm = 50;
    private const int ZeroInterInterval = 0;
    /// <summary>
    /// Tested before the zero interval, so an agr2 player who is also in a high group still waits
    /// 10 seconds.
    /// </summary>
    private const int AgrInterInterval = 10;
    private const int HighEcpmInterInterval = 60;
    private const int LowEcpmInterInterval = 420;

    private bool isInterAllowed;
    /// <summary>
    /// So far in the past that the first interstitial of a run meets no cooldown.
    /// </summary>
    private double lastInterShowTime = double.MinValue;
    private AdSession? interSession;

    private static bool IsHighItsUser => Tests.IsItsTest && UserTagMgr.Inst.ItsStateV1 == UserTagMgr.High;

    private static bool IsIts10LowMoreAd => Tests.ItsLowTest == "0103" && UserTagMgr.Inst.ItsStateIts10Low == "ecpm_high";

    /// <summary>
    /// For "0102" any state but Unset is enough; for "0103" it has to be "ecpm_low".
    /// </summary>
    private static bool IsIts10LowLessAd =>
        (Tests.ItsLowTest, UserTagMgr.Inst.ItsStateIts10Low) is ("0102", not UserTagMgr.Unset) or ("0103", "ecpm_low");

    private static bool GetsMoreAds => IsHighItsUser || IsIts10LowMoreAd || Tests.IsAgr2Campaign;

    public static string GetPosition(GameType gameType, InterAdPosition position)
    {
        string game = gameType switch
        {
            GameType.DailyChallenge => AdDefine.GameType.Dc,
            GameType.Journey => AdDefine.GameType.Journey,
            GameType.Battle => AdDefine.GameType.Battle,
            _ => AdDefine.GameType.Random,
        };
        string moment = position switch
        {
            InterAdPosition.GameEnd => AdDefine.PositionId.GameEnd,
            InterAdPosition.GameNext => AdDefine.PositionId.GameNext,
            _ => AdDefine.PositionId.GameCreate,
        };
        return $"{game}_{moment}";
    }

    public void SetInterAllowed(bool isAllowed) => isInterAllowed = isAllowed;

    /// <summary>The seconds that must pass after an interstitial has closed.</summary>
    public int InterInterval() =>
        Tests.IsAgr2Campaign ? AgrInterInterval
        : IsHighItsUser || IsIts10LowMoreAd ? ZeroInterInterval
        : IsIts10LowLessAd ? LowEcpmInterInterval
        : !Tests.IsUsUser || Tests.IsUpdateUserAdTest || GeneralData.Data.AvgEcpmOfTween >= InterAvg10Ecpm ? HighEcpmInterInterval
        : LowEcpmInterInterval;

    /// <summary>
    /// Checked from the outside in, so the first obstacle is the one reported. With an interval of
    /// 60 and a close at 1000, HasCooldown lasts until 1060.
    /// </summary>
    public AdState IsInterShow() =>
        !isInterAllowed ? AdState.NotAllowed
        : Clock.RealTime - lastInterShowTime < InterInterval() ? AdState.HasCooldown
        : IsLogicInterShow() ? AdState.Success
        : AdState.Logic;

    /// <summary>The callback hears <c>NotReady</c>, or <c>BeforeShow</c> and then <c>Complete</c> or <c>Error</c>.</summary>
    public void ShowGameInterAd(GameType gameType, InterAdPosition position, Action<AdShowType>? callback = null)
    {
        // GameEnd is refused for everyone, GameCreate for all but these groups; GameNext goes
        // straight on to the common checks.
        bool showsAtCreate = Tests.IsUpdateUserAdTest || GetsMoreAds;
        if (position == InterAdPosition.GameEnd || (position == InterAdPosition.GameCreate && !showsAtCreate))
        {
            callback?.Invoke(AdShowType.NotReady);
        }
        else
        {
            ShowCustomInter(GetPosition(gameType, position), callback);
        }
    }

    public void ShowCustomInter(string position, Action<AdShowType>? callback)
    {
        if (IsInterShow() != AdState.Success)
        {
            callback?.Invoke(AdShowType.NotReady);
            return;
        }

        interSession = new(AdDefine.PlacementId.MainInter, position, callback);
        // The id has to be fresh before the next line sends it; Show removes it after use, so
        // without this the event would carry the invalid id.
        RefreshShowId(position);
        AnalyzeMgr.SendInterAdShowTiming(GetShowId(position), position);
        AnalyzeMgr.SendInterAd(InterAd.SourceEnum.Source0, position);
        // A lambda rather than the session itself, so that a session opened while the kit is
        // answering takes over.
        ShowWhenReady(() => interSession);
    }

    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            return;
        }

        // The first resume after an ad only clears the flag; a later one can bring up an ad.
        if (isShowVideo)
        {
            isShowVideo = false;
        }
        else if (GetsMoreAds)
        {
            ShowCustomInter(AdDefine.PositionId.Resume, null);
        }
    }

    /// <summary>
    /// Early-ad players need one game played. Others need a LiveDayCount of at least 2, and the
    /// less-ads groups also two wins in this session.
    /// </summary>
    private static bool IsLogicInterShow() => HasEarlyAds
        ? NormalModeData.Data.TotalPlayed > 0
        : GeneralData.Data.LiveDayCount > 1 && !(IsIts10LowLessAd && ChessMgr.Inst.SessionWinCount < 2);

    private sealed class AdInterListener(AdMgr ads) : IADListener
    {
        public void OnADShow(string platform)
        {
            ads.isShowVideo = true;
            if (ads.interSession is { } session)
            {
                AnalyzeMgr.SendInterAd(InterAd.SourceEnum.Source1, session.Position);
                GeneralData.Data.TotalInterAdCount++;
                AnalyzeMgr.SendInterAdPemraEvent();
            }

            InterTolerance.OnShow();
        }

        public void OnADClose(string platform)
        {
            // Timed from the close, not the show, so a long ad does not use up its own cooldown;
            // an error leaves the time untouched.
            ads.lastInterShowTime = Clock.RealTime;
            ads.interSession?.Tell(AdShowType.Complete);
            InterTolerance.OnEnd(wasClosed: true);
        }

        public void OnError(string platform, AdError error) => ads.interSession?.Tell(AdShowType.Error);
    }
}
