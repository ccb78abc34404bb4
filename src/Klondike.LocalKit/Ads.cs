/*
 * Answers the game's ad calls with messages queued through the kit, and shows the kit's own video
 * screen or banner strip in place of an ad. The game first names a receiver for each placement;
 * the outcome of a show then goes to that receiver, while start-up and impressions go to a shared
 * one. The settings decide for each kind of placement whether it has an ad. Videos and banners
 * share one running number, which picks what is shown next.
 */
using System.Globalization;
using Klondike.LocalKit.Screens;

namespace Klondike.LocalKit;

/// <summary>Fills the game's ad placements with the game's own show of its features. A placement's name tells its kind.</summary>
public sealed class Ads
{
    private const string SharedReceiver = "EventCallback_Listener";
    private const string Network = "orvane";
    private const string Banner = "banner";
    private const string Interstitial = "interstitial";
    private const string Reward = "reward";
    private const double ImpressionsPerEcpm = 1000;

    private readonly DesktopKit kit;
    /// <summary>
    /// Receiver by placement, as set by setADListener; a later call for the same placement replaces
    /// the earlier one.
    /// </summary>
    private readonly Dictionary<string, string> receivers = [];
    private BannerStrip? banner;
    /// <summary>
    /// True from the moment a video is accepted until it closes, so a second request in between
    /// gets OnError.
    /// </summary>
    private bool isShowing;
    private int showings;

    internal Ads(DesktopKit kit)
    {
        this.kit = kit;
        // Queries carry a callback id, which goes back in the reply so that the game can match the
        // two, as the reply comes later as a message.
        kit.Class(DesktopKit.Modules + "AdModuleBridge")
            .On("setADListener", call => receivers[call[0]] = call[1])
            .On("isValid", call => kit.Send(call[2], "IsValid", YesOrNo(call[0], call.Get<int>(3))))
            .On("isReady", call => kit.Send(call[3], "IsReady", YesOrNo(call[0], call.Get<int>(4))))
            .On("getValidAdInfo", call => kit.Send(call[2], "GetValidAdInfo", DesktopKit.Json(new
            {
                CallbackId = call.Get<int>(3),
                AdUnitInfo = new { IsValid = FillOf(call[0]) != AdFill.None, AdFilledData = Describe(call[0], call[1]) },
            })))
            .On("show", call => Show(call[0], call[1]))
            .On("showBanner", call => ShowBanner(call[0], call[3], isAtTop: call.Get<int>(1) == 1, call.Get<int>(2)))
            .On("hideBanner", _ => banner?.Active = false)
            .Answer("getBannerHeightPixel", _ => IsBannerShown ? BannerStrip.StripHeight : 0f);
        // The call itself names the receiver and the method for the reply.
        kit.Class(DesktopKit.Modules + "PemraModuleBridge")
            .On("getLTV", call => kit.Send(call[0], call[1], kit.State.LifetimeValue.ToString(CultureInfo.InvariantCulture)));
    }

    public bool IsBannerShown => banner is { Active: true };

    /// <summary>Where the banner lies on the screen while it is shown.</summary>
    public Rect? BannerRect => IsBannerShown ? banner!.WorldRect : null;

    /// <summary>The button at the banner's end, while it is shown.</summary>
    public Button? BannerButton => IsBannerShown ? banner!.Next : null;

    /// <summary>The words of the banner while it is shown.</summary>
    public IEnumerable<string> BannerWords => IsBannerShown ? banner!.Words : [];

    /// <summary>
    /// Called at the end of the kit's initialisation; exactly one of the two messages is queued.
    /// </summary>
    internal void Start()
    {
        if (kit.Settings.AdsFailToStart)
        {
            kit.Send(SharedReceiver, "OnInitError", "1001:adsdk init fail");
        }
        else
        {
            kit.Send(SharedReceiver, "OnInitSuccess");
        }
    }

    /// <summary>
    /// The end of the name decides, case included: "level_banner" is a banner, and a name with
    /// neither ending counts as a reward.
    /// </summary>
    private static string KindOf(string placement) =>
        placement.EndsWith(Banner, StringComparison.Ordinal) ? Banner
        : placement.EndsWith(Interstitial, StringComparison.Ordinal) ? Interstitial
        : Reward;

    private AdFill FillOf(string placement) => KindOf(placement) switch
    {
        Banner => kit.Settings.Banner,
        Interstitial => kit.Settings.Interstitial,
        _ => kit.Settings.Rewarded,
    };

    /// <summary>
    /// Gives "true 7" for id 7, the answer and the id parted by a space. Only AdFill.None answers
    /// false, while showing asks for AdFill.Fill.
    /// </summary>
    private string YesOrNo(string placement, int id) =>
        FormattableString.Invariant($"{(FillOf(placement) == AdFill.None ? "false" : "true")} {id}");

    private object Describe(string placement, string position) =>
        new { PlacementId = placement, Position = position, AdType = KindOf(placement), Platform = Network, kit.Settings.Ecpm };

    private void Show(string placement, string position)
    {
        // A placement without a receiver has its messages sent to an empty receiver name.
        void Tell(string method, string payload = Network) =>
            kit.Send(receivers.GetValueOrDefault(placement, ""), method, payload);

        if (isShowing || FillOf(placement) != AdFill.Fill)
        {
            Tell("OnError", DesktopKit.Json(new { platform = Network, code = "2110", msg = "ad show fail" }));
            return;
        }

        // Set here and not in the delayed step below, so that another call in the same frame is
        // already refused.
        isShowing = true;
        Tell("OnADShow");
        CountImpression(placement, position);

        // An ad covers the game as another app would. The pause and the resume each follow the message that explains them.
        void Close()
        {
            isShowing = false;
            Tell("OnADClose");
            Routine.After(0, () => App.Current.SetPaused(false));
        }

        Routine.After(0, () =>
        {
            App.Current.SetPaused(true);
            // Only a reward placement gets a completion callback; for the others it is null, and
            // OnRewardedVideoCompleted is not sent.
            kit.Overlay.Show(new VideoScreen(
                KindOf(placement) == Reward ? () => Tell("OnRewardedVideoCompleted") : null, Close, position, showings++));
        });
    }

    private void ShowBanner(string placement, string position, bool isAtTop, int offset)
    {
        if (FillOf(placement) == AdFill.Fill && !IsBannerShown)
        {
            // The strip is made at the first show and used again later, since hiding it only makes
            // it inactive.
            banner ??= kit.Overlay.ShowBelow(new BannerStrip(() =>
            {
                kit.Send(receivers.GetValueOrDefault(placement, ""), "OnADClick", Network);
                banner?.Show(GameShow.For(showings++));
            }));
            // The offset changes sign with the edge: 20 goes in as -20 at the top and as 20 at the
            // bottom.
            banner.Band(isAtTop ? Anchor.Top : Anchor.Bottom, BannerStrip.StripHeight, isAtTop ? -offset : offset).Active = true;
            banner.Show(GameShow.For(showings++));
            CountImpression(placement, position);
        }
    }

    private void CountImpression(string placement, string position)
    {
        if (kit.Settings.Ecpm > 0)
        {
            // The rate is for a thousand impressions, so a rate of 5 adds 0.005 to the lifetime
            // value.
            kit.State.Change(state => state.LifetimeValue += kit.Settings.Ecpm / ImpressionsPerEcpm);
        }

        kit.Send(SharedReceiver, "OnAdImpression", DesktopKit.Json(Describe(placement, position)));
    }
}
