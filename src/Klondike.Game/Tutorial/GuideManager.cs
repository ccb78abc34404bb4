namespace Klondike.Game.Tutorial;

/// <summary>Decides when the player is asked for a rating, and what the home offers as it opens.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    private const int WinsBeforeRateUs = 3;

    public static GuideManager Instance => Inst;

    public static GuideManager Create() => new();

    public static void RequestInAppReview(Action? onError, Action? onSuccess = null) => NativeUtils.ReviewInApp(result =>
        (result is EReviewResult.Success or EReviewResult.NoCallback ? onSuccess : onError)?.Invoke());

    /// <summary>Runs the prompts of the home's opening.</summary>
    public static void ShowGuideWhenOpenHome() => WorkFlowMgr.Inst.GetWorkFlow<HomeOpenFlow>().Enter();

    public bool IsRateUsUnlock() => NormalModeData.Data.WinCount > WinsBeforeRateUs;

    public bool CanShowRateUs() => GeneralData.Data is { HasShowRateUs: false, ShowRateUsCount: <= 0 } && IsRateUsUnlock();

    public void ShowRateUsPage(Action? finished)
    {
        GeneralData.Data.ShowRateUsCount++;
        if (!UIMgr.Inst.OpenPage(UIType.GameSkinRateUs, finished))
        {
            finished?.Invoke();
        }
    }
}
