/*
 * Decides whether the banner shows, from three things: the permission, the player's progress and
 * the open pages that hide it. Page messages reach SetNodeState, which only marks the state dirty;
 * UpdateBannerState applies it on the next frame. SetBannerAllowed applies its change at once.
 */
using static Klondike.Game.Platform.Ads.AdDefine;

namespace Klondike.Game.Platform.Ads;

public sealed partial class AdMgr
{
    /// <summary>
    /// The comparison is strict, so the banner first becomes possible at a TotalPlayed of 4, unless
    /// the player has early ads.
    /// </summary>
    private const int GamesWithoutBanner = 3;

    /// <summary>The pages that hide the banner while they are open.</summary>
    private static readonly HashSet<UIType> CaredPages =
    [
        UIType.Home, UIType.Journey, UIType.Settings, UIType.MagicWandFail, UIType.PropNotEnough, UIType.ValmereResult,
        UIType.DeckCollection, UIType.LimitedFail, UIType.GameFixTask, UIType.FunctionInfo, UIType.VerticalFunctionInfo,
        UIType.ValmereBuffInfo, UIType.QuitGame, UIType.BuffDc, UIType.DeckIap, UIType.DeckPurchaseConfirm,
        UIType.DeckPurchaseSuccess, UIType.ValmereLetter, UIType.CorgiGuide, UIType.TreatContest, UIType.LoseRewardTip,
        UIType.TreasureBoxAllReward, UIType.ActivitiesResult, UIType.Adventure, UIType.MagicWandGuide, UIType.DailyReward,
        UIType.DailyBoxAllReward,
    ];

    private readonly HashSet<UIType> openCaredPages = [];
    private bool isBannerAllowed;
    private bool isBannerDirty = true;

    public void SetBannerAllowed(bool isAllowed)
    {
        isBannerAllowed = isAllowed;
        RefreshBannerState();
    }

    public bool IsBannerConditionMet() => HasEarlyAds || NormalModeData.Data.TotalPlayed > GamesWithoutBanner;

    public bool IsNodeCanShowBanner() => openCaredPages.Count == 0;

    public AdState IsBannerShow() =>
        !isBannerAllowed ? AdState.NotAllowed
        : IsBannerConditionMet() && IsNodeCanShowBanner() ? AdState.Success
        : AdState.Logic;

    /// <summary>
    /// Rounded up so that the banner clears the whole inset: 33.2 becomes 34.
    /// </summary>
    public int GetBannerOffset() => (int)MathF.Ceiling(Screen.SafeInsets.Bottom);

    /// <summary>Once a frame, so that one page giving way to another does not make the banner flicker.</summary>
    public void UpdateBannerState()
    {
        if (isBannerDirty)
        {
            isBannerDirty = false;
            RefreshBannerState();
        }
    }

    public void RefreshBannerState()
    {
        // Nothing is lost by leaving here, because InitAndLoadAd marks the banner dirty once the
        // placements are loaded.
        if (!arePlacementsLoaded)
        {
            return;
        }

        if (IsBannerShow() == AdState.Success)
        {
            Module.ShowBannerAD(
                PlacementId.MainBanner, PlacementId.MainBanner, BannerPosition.BOTTOM, GetBannerOffset(), false, "");
        }
        else
        {
            Module.HideBanner(PlacementId.MainBanner);
        }
    }

    private void SetNodeState(UIType page, bool isOpen)
    {
        if (CaredPages.Contains(page))
        {
            bool couldShow = IsNodeCanShowBanner();
            // A set, not a counter: a page reported open twice is removed by one close.
            _ = isOpen ? openCaredPages.Add(page) : openCaredPages.Remove(page);
            // Dirty only when the set turns empty or stops being empty, so Settings opening over
            // Home changes nothing. Or-assignment keeps a mark made earlier in the same frame.
            isBannerDirty |= couldShow != IsNodeCanShowBanner();
        }
    }
}
