namespace Klondike.Game.Home.Launch;

/// <summary>The first thing on screen. It fades away over the loading page.</summary>
public sealed class SplashPage : GamePage<SplashUI>
{
    private const float BeatSeconds = 0.8f;

    public IEnumerator<Wait> ShowLogoAnim()
    {
        View.Logo.Alpha = 0;
        Tween.Sequence()
            .Append(View.Logo.FadeTo(1, BeatSeconds))
            .Interval(BeatSeconds)
            .Append(View.BG.FadeTo(0, BeatSeconds))
            .Targeting(View);
        yield return Wait.Seconds(BeatSeconds);

        // The loading page is built hidden and its pictures rasterised while the logo stands, well after the splash's own
        // first frames: its cloth, a picture of the whole screen, would otherwise be the whole cost of its first frame.
        UIMgr.Inst.GetPage<LoadingPage>(UIType.Loading)?.RasteriseAhead();
        yield return Wait.Seconds(BeatSeconds);

        UIMgr.Inst.OpenPage(UIType.Loading);
        yield return Wait.Frame;
    }

    protected override void Init() => (IsShowAnim, IsRemove) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        AndroidNativeBridge.HideNativeSplash();
    }

}
