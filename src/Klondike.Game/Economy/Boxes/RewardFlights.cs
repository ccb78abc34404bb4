/*
 * Animates gifts that the balance already includes; nothing here changes what the player holds.
 * Each public flight goes through Fly, which hangs the effect on its target rather than on the
 * page that sent it, and does its remaining work when the effect finishes. Diamond flights first
 * set a counter back by the gift, then count it up on landing. Prop flights make a button pulse
 * and then call back.
 */
namespace Klondike.Game.Economy.Boxes;

/// <summary>Carries rewards that are already paid to where the player keeps them. The flights outlive their page.</summary>
public static class RewardFlights
{
    private const float CountStep = 0.05f, CountSeconds = 0.2f;
    private const float PulseScale = 0.9f, PulseSeconds = 0.1f;

    /// <summary>
    /// Looked up anew on each read and null when the label is not found, so callers must allow for
    /// its absence.
    /// </summary>
    public static PropLabelWidget? HomeDiamondLabel =>
        UIMgr.Inst.FindTransform(UIGameDefine.HomeDiamondLabel)?.Get<PropLabelWidget>();

    /// <summary>A prop has reached its icon.</summary>
    public static void Collect(PropType type, Node icon, Action? finished = null)
    {
        Chime();
        PfxMgr.Inst.Show(new(PfxType.PropCollection)
        {
            InfoAssetType = PfxInfoAssetType.PropCollection,
            Parent = icon,
            OriginPos = icon.WorldRect.Center,
            Arg1 = new SpriteInfo(ResManager.GetPropSprite(type)) { Size = icon.Size },
            OnFinish = _ => finished?.Invoke(),
        });
    }

    public static void DiamondsToHome(int count, Vector2 origin)
    {
        // Without a label only the show is skipped; the diamonds are already in the balance.
        if (HomeDiamondLabel is { } label)
        {
            DiamondsToLabel(label, count, origin);
        }
    }

    /// <summary>The counter goes back to what it showed before the gift and counts up once the gift has reached it.</summary>
    public static void DiamondsToLabel(PropLabelWidget label, int count, Vector2 origin)
    {
        long held = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        label.Show(held - count);
        Fly(PfxInfoAssetType.TBDiamondFly, new(count, PropType.Diamond), origin, label.GetPropFlyTargetBeforeTrans(), 0, () =>
        {
            Collect(PropType.Diamond, label.GetPropFlyTargetAfterTrans());
            // The start is fixed at launch but the end is read on landing. With 120 held and a
            // gift of 20, the label drops to 100 and counts to 120, or to 125 if 5 more arrive
            // during the flight.
            label.Show(held - count, PropDataManager.Inst.GetPropCount(PropType.Diamond), CountStep, CountSeconds);
        });
    }

    /// <summary>The victory page's counter shows only for as long as this takes.</summary>
    public static void DiamondsToResult(int count, Vector2 origin)
    {
        // All three parts are checked before the counter is switched on, since the landing step is
        // what hides it again.
        if (UIMgr.Inst.QueryTransform(UIGameDefine.ResultPropCount) is not { } counter
            || UIMgr.Inst.QueryTransform(UIGameDefine.ResultPropNum) is not Label number
            || UIMgr.Inst.QueryTransform(UIGameDefine.ResultPropIcon) is not { } icon)
        {
            return;
        }

        long held = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        (counter.Active, number.Text) = (true, Numbers.Grouped(held - count));
        Fly(PfxInfoAssetType.TBDiamondFly, new(count, PropType.Diamond), origin, icon, 0, () =>
        {
            Collect(PropType.Diamond, icon);
            number.GetOrAttach<IncreaseNumberEffect>()
                .Show(held - count, held, CountStep, CountSeconds, () => counter.Active = false);
        });
    }

    /// <summary>Hints, undos and wands go into the button that starts the next game.</summary>
    public static void PropToButton(ConfigIdCount reward, Vector2 origin, Node button, float delay, Action? landed) =>
        Fly(PfxInfoAssetType.TBPropFly, new(reward.Count, reward.Type), origin, button, delay, () =>
        {
            // AllRewardPage launches props 0.15 s apart, but a pulse lasts 0.2 s, 0.1 s each way.
            // Completing the running pulse first returns the button to full size; otherwise the
            // next would start from a shrunken scale and leave the button too small.
            button.KillTweens(complete: true);
            button.ScaleTo(button.Scale * PulseScale, PulseSeconds).Looped(2, LoopType.Yoyo);
            PfxMgr.Inst.Show(new(PfxType.GemCollect) { Parent = button, OriginPos = button.WorldRect.Center, Duration = 1 });
            Chime();
            // Runs on landing, not when the effects end. AllRewardPage passes its ending callback
            // with the first prop only, so several props do not run it twice.
            landed?.Invoke();
        });

    private static void Fly(
        PfxInfoAssetType motion, TreasureBoxRewardPfx.ShowData reward, Vector2 origin, Node target, float delay, Action landed) =>
        PfxMgr.Inst.Show(new(PfxType.TBRewardFly2)
        {
            InfoAssetType = motion,
            Parent = target,
            OriginPos = origin,
            TargetPos = target.WorldRect.Center,
            DelayTime = delay,
            Arg1 = reward,
            OnFinish = _ => landed(),
        });

    private static void Chime()
    {
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
    }
}
