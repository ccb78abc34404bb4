using static Klondike.Game.Platform.Ads.AdDefine;

namespace Klondike.Game.Platform.Ads;

/// <summary>Decides when the banner, interstitials and rewarded videos show, and tells their callers what happened.</summary>
public sealed partial class AdMgr : Singleton<AdMgr>
{
    public const string InvalidShowId = "invalid_show_id";

    private readonly Dictionary<string, string> showIds = [];
    private bool arePlacementsLoaded;

    /// <summary>An ad has covered the game since the last resume.</summary>
    private bool isShowVideo;

    private AdMgr()
    {
        Module.SetMuteAd(StoreRoot.Inst.Settings is { IsMusicOn: false, IsSoundOn: false } || DeviceDefine.IsMute());
        InterTolerance.Start();
        RewardMotivation.Summarise();
        Messager.Add<UIType>(MessageCmd.OnNodeOpened, page => SetNodeState(page, isOpen: true));
        Messager.Add<UIType>(MessageCmd.OnNodeClosed, page => SetNodeState(page, isOpen: false));
        Module.SetAdImpressionListener(OnGetImpressionListener);
        InitAndLoadAd();
    }

    /// <summary>A denser ad schedule that no build switches on.</summary>
    public bool IsRadicalAd { get; set; }

    private static AdModule Module => OrvaneKit.AdModule;

    private static AbTestMgr Tests => AbTestMgr.Inst;

    /// <summary>The groups that see ads from their first game on.</summary>
    private static bool HasEarlyAds => Tests.IsAgrCampaign || Tests.IsAgr2Campaign || Tests.IsUpdateUserAdTest
        || (PlanMgr.InstOrNull is { IsNetworkTest: true } && UserTagMgr.Inst.IsPoorCountryNetwork);

    public static AdMgr Create() => new();

    /// <summary>The kit's ads have started, which can be before or after this manager is created.</summary>
    public static void OnInitSuccess()
    {
        PerRun.State<KitStart>().HasSucceeded = true;
        InstOrNull?.InitAndLoadAd();
    }

    public void RefreshShowId(string position) => showIds[position] = Module.CreateAdShowId();

    public string GetShowId(string position) => showIds.GetValueOrDefault(position, InvalidShowId);

    public void RemoveShowId(string position) => showIds.Remove(position);

    public void IsReady(string placement, string position, Action<bool> callback) =>
        Module.IsReady(placement, position, GetShowId(position), callback);

    /// <summary>Pages ask this before they offer an ad.</summary>
    public void IsCustomValid(string placement, string position, Action<bool>? callback) =>
        Module.IsValid(placement, position, callback);

    private static void OnGetImpressionListener(AdImpressionData impression)
    {
        if (impression.AdType == SDKAdType.Interstitial)
        {
            InterTolerance.AddInterEcpm(impression.Ecpm);
        }

        AnalyzeMgr.TrySendLtvPemraEvent();
    }

    private void InitAndLoadAd()
    {
        if (arePlacementsLoaded || !PerRun.State<KitStart>().HasSucceeded)
        {
            return;
        }

        Module.SetBannerSize(PlacementId.MainBanner, BannerSize.STANDARD);
        Module.Load(PlacementId.MainBanner);
        Module.SetADListener(PlacementId.MainInter, new AdInterListener(this));
        Module.Load(PlacementId.MainInter);
        Module.SetADListener(PlacementId.MainReward, new AdRewardListener(this));
        Module.Load(PlacementId.MainReward);
        arePlacementsLoaded = isBannerDirty = true;
    }

    /// <summary>Shows the ad of whichever session is current by the time the kit has answered.</summary>
    private void ShowWhenReady(Func<AdSession> current) => IsReady(current().Placement, current().Position, isReady =>
    {
        // The kit can say "ready" although its start failed; the caller must not be left waiting then.
        if (isReady && arePlacementsLoaded)
        {
            Action show = () => Show(current());
            if (!UIMgr.Inst.OpenPage(UIType.PreAd, show))
            {
                show();
            }
        }
        else
        {
            current().Tell(AdShowType.NotReady);
        }
    });

    private void Show(AdSession session)
    {
        session.Tell(AdShowType.BeforeShow);
        Module.Show(session.Placement, session.Position, GetShowId(session.Position));
        RemoveShowId(session.Position);
    }

    private sealed class KitStart
    {
        public bool HasSucceeded;
    }
}
