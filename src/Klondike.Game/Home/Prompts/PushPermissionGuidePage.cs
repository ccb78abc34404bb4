/*
 * Offers the wand and leads the player to the permission check; the refresh listener, not the
 * button, decides the outcome. On an allowed refresh the page closes itself, grants the wand, and
 * flies its picture to the results' continue button, after which Land calls OnClose. When the page
 * closes without a reward, Clear calls OnClose instead. The flag hasReward tells these two ways
 * apart, so it has to be set before the page closes.
 */
namespace Klondike.Game.Home.Prompts;

/// <summary>Asks to allow notifications after a win, and pays a wand once they are allowed.</summary>
public sealed class PushPermissionGuidePage : GamePage<PushPermissionGuideUI, PushPermissionGuideArg>
{
    protected override string ScreenName => "push_notification_guide_scr";
    private const float FlightDelay = 0.4f;
    private const float PulseSeconds = 0.1f;

    private PushPermissionGuideArg arg = null!;
    /// <summary>
    /// Tells Clear to leave OnClose to Land. Prepare resets it for each showing.
    /// </summary>
    private bool hasReward;

    /// <summary>
    /// Any position other than "ending1" is reported as the second guide.
    /// </summary>
    private string Occasion => arg.Config.Position == "ending1" ? "guide_first" : "guide_second";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (arg, hasReward) = (Arg, false);
        View.Prize.StartAnim();
        AnalyzeMgr.SendScreenShow(ScreenName, "activity_result_scr", Occasion);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, Close);
        OnClick(View.OK, () =>
        {
            AnalyzeMgr.SendBtnClick("guide_go_btn", ScreenName, new(Occasion));
            PushMgr.Inst.CheckPermission(RequestPermissionType.Setting, arg.Config.Position);
        });
        PushMgr.Inst.AddPermissionRefreshListener(OnPermissionRefresh);
        // The manager is reached through a singleton, so the listener is taken off at close;
        // otherwise a later refresh would still reach this page.
        UntilClosed(() => PushMgr.Inst.RemovePermissionRefreshListener(OnPermissionRefresh));
    }

    protected override void Clear()
    {
        View.Prize.StopAnim();
        base.Clear();
        if (!hasReward)
        {
            arg.OnClose?.Invoke();
        }
    }

    private void OnPermissionRefresh(bool isAllowed)
    {
        if (!isAllowed)
        {
            return;
        }

        hasReward = true;
        Close();
        PropHandler.AddReward(
            PropType.MagicWand, 1, PropGet.SourceEnum.SourcePushNotificationGuide, PropGet.SourceTypeEnum.SourceTypePushGuide);
        var target = UIMgr.Inst.QueryTransform(UIGameDefine.ResultContinue);
        // With no continue button to be found, the picture flies to the zero point, and Land
        // leaves out the pulse.
        var goal = target?.Position ?? Vector2.Zero;

        // What the results open from a tap meanwhile would meet the pages that the win opens once the wand lands.
        UIMgr.Inst.SetInputActive(false);
        PfxMgr.Inst.Show(new(PfxType.PropGet2)
        {
            InfoAssetType = PfxInfoAssetType.PropGet2,
            OriginPos = View.Title.Position,
            TargetPos = goal,
            DelayTime = FlightDelay,
            Arg1 = ResManager.GetPropSprite(PropType.MagicWand),
            OnFinish = _ => Land(target, goal),
        });
    }

    private void Land(Node? target, Vector2 goal)
    {
        // The button may have been destroyed during the flight, hence the second check; the burst
        // uses the goal read before the flight.
        if (target is { IsDestroyed: false })
        {
            Tween.Sequence().Append(target.ScaleTo(0.8f, PulseSeconds)).Append(target.ScaleTo(1, PulseSeconds));
        }

        PfxMgr.Inst.Show(new(PfxType.PropGetBoom) { OriginPos = goal, TargetPos = goal });
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
        // Input comes back before OnClose, so that whatever the callback opens can be tapped.
        UIMgr.Inst.SetInputActive(true);
        arg.OnClose?.Invoke();
    }
}
