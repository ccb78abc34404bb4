/*
 * Runs rewarded videos from request to payout. ShowCustomReward opens a session and asks the kit
 * through ShowWhenReady; AdRewardListener then turns the kit's reports into the callback's
 * sequence. The session's IsComplete and IsClosed make repeated reports harmless, while the
 * listener's isPlaying ties each showing to one motivation result. Unlike interstitials, only the
 * permission can refuse a video here.
 */
namespace Klondike.Game.Platform.Ads;

public sealed partial class AdMgr
{
    /// <summary>
    /// False until SetRewardAllowed is called, and until then each request is answered with
    /// NotReady.
    /// </summary>
    private bool isRewardAllowed;
    private AdSession? rewardSession;

    /// <summary>Tells the player that no video can be shown.</summary>
    public static void ShowMessageUIOnVideoShowedFail(string source)
    {
        NoticeMessage.Show("AdsDlgTitle", "AdsDlgText");
        AnalyzeMgr.SendScreenShow("adsdlg", source);
    }

    public void SetRewardAllowed(bool isAllowed) => isRewardAllowed = isAllowed;

    public AdState IsRewardShow() => isRewardAllowed ? AdState.Success : AdState.NotAllowed;

    public void OnRewardAdShowTimingForRewardAdMotivation(string position) => RewardMotivation.OnOffer(position);

    /// <summary>
    /// The callback hears <c>NotReady</c>; or <c>BeforeShow</c> and <c>Error</c>; or <c>BeforeShow</c>, <c>Show</c>,
    /// <c>Complete</c> if the video was watched out (the moment to pay), <c>Close</c>, and which kind of close it was.
    /// </summary>
    public void ShowCustomReward(string position, Action<AdShowType>? callback)
    {
        if (!isRewardAllowed)
        {
            callback?.Invoke(AdShowType.NotReady);
            return;
        }

        rewardSession = new(AdDefine.PlacementId.MainReward, position, callback);
        AnalyzeMgr.SendRewardAd(RewardAd.SourceEnum.Source0, position);
        // Read again when the kit answers, so a newer request replaces this one and its callback
        // is the one told.
        ShowWhenReady(() => rewardSession);
    }

    private sealed class AdRewardListener(AdMgr ads) : IADListener
    {
        /// <summary>
        /// Set by a show and cleared by whichever comes first, completion or close, so a close
        /// after a full viewing does not summarise again.
        /// </summary>
        private bool isPlaying;

        public void OnADShow(string platform)
        {
            ads.isShowVideo = isPlaying = true;
            if (ads.rewardSession is { } session)
            {
                session.Tell(AdShowType.Show);
                AnalyzeMgr.SendRewardAd(RewardAd.SourceEnum.Source1, session.Position);
                GeneralData.Data.TotalRewardAdCount++;
                AnalyzeMgr.SendRewardAdPemraEvent();
            }
        }

        public void OnRewardedVideoCompleted(string platform)
        {
            // A report that is repeated must not pay again.
            if (ads.rewardSession is not { IsComplete: false } session)
            {
                return;
            }

            if (isPlaying)
            {
                isPlaying = false;
                RewardMotivation.OnComplete(session.Position);
            }

            // Set before the callback runs, so a report repeated from inside it is already turned
            // away.
            session.IsComplete = true;
            session.Tell(AdShowType.Complete);
        }

        public void OnADClose(string platform)
        {
            if (isPlaying)
            {
                isPlaying = false;
                RewardMotivation.Summarise();
            }

            if (ads.rewardSession is { IsClosed: false } session)
            {
                session.IsClosed = true;
                session.Tell(AdShowType.Close);
                // Relies on completion having been reported before the close: a full viewing ends
                // in Close, CompleteClose, an abandoned one in Close, UnCompleteClose.
                session.Tell(session.IsComplete ? AdShowType.CompleteClose : AdShowType.UnCompleteClose);
            }
        }

        public void OnError(string platform, AdError error) => ads.rewardSession?.Tell(AdShowType.Error);
    }
}
