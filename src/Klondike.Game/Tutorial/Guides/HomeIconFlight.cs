namespace Klondike.Game.Tutorial.Guides;

/// <summary>
/// Introduces a feature of the home: its picture flies from the middle of the screen onto its tab, which bounces, and
/// then the feature's tutor points at it. One experiment group skips the flight.
/// </summary>
public static class HomeIconFlight
{
    public const int FlyingGroup = 2;
    public const float Delay = 0.5f;

    private const string Atlas = "Atlas/HomePage/";
    private const float Bounce = 0.8f, BounceSeconds = 0.1f, BoomSeconds = 1;

    public static void Present(string target, string icon, TutorType tutor)
    {
        if (AbTestMgr.Inst.GuideTest == FlyingGroup)
        {
            ShowIconFlyAnim(target, icon, tutor, Delay);
        }
        else
        {
            TutorMgr.Inst.Open(tutor);
        }
    }

    /// <summary>The pointer is off from the start of the flight to its landing, which the effect always reaches.</summary>
    public static void ShowIconFlyAnim(string target, string icon, TutorType tutor, float delay)
    {
        var pages = UIMgr.Inst;
        var tab = pages.QueryTransform(target);
        var middle = pages.GetPfxRoot().WorldRect.Center;
        var goal = tab?.Position ?? middle;
        pages.SetInputActive(false);
        PfxMgr.Inst.Show(new(PfxType.HomeIconGetPfx)
        {
            InfoAssetType = PfxInfoAssetType.HomeIconGet,
            DelayTime = delay,
            OriginPos = middle,
            TargetPos = goal,
            Arg1 = new SpriteInfo(Sprites.Get(Atlas + icon)) { IsNativeSize = true },
            OnFinish = _ => Land(tab, goal, tutor),
        });
    }

    private static void Land(Node? tab, Vector2 goal, TutorType tutor)
    {
        if (tab is { IsDestroyed: false })
        {
            Tween.Sequence().Append(tab.ScaleTo(Bounce, BounceSeconds)).Append(tab.ScaleTo(1, BounceSeconds));
        }

        PfxMgr.Inst.Show(new(PfxType.PropGetBoom) { Duration = BoomSeconds, OriginPos = goal, TargetPos = goal });
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
        UIMgr.Inst.SetInputActive(true);
        TutorMgr.Inst.Open(tutor);
    }
}
