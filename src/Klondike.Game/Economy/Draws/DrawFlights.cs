namespace Klondike.Game.Economy.Draws;

/// <summary>How a revealed card is collected: its duplicate's diamonds fly to a counter, or the card itself to a deck.</summary>
public static class DrawFlights
{
    private const float LandSeconds = 0.3f;

    /// <summary>The diamonds' show and flight, as they differ between the one-card page and the slots of ten.</summary>
    public readonly record struct DiamondMotion(float ShowScale, float FlySeconds, float Stay, MoveDesc Move, int Arg0);

    /// <summary>The diamonds grow out of the card, wait, and fly; the chime and the flash come when they land.</summary>
    public static void Diamonds(Vector2 origin, int count, DiamondMotion motion, Node target, Action? landed)
    {
        var show = new PfxInfo(PfxType.TBRewardShow)
        {
            Duration = 0.3f,
            OriginPos = origin,
            Arg1 = new TreasureBoxRewardPfx.ShowData(count, PropType.Diamond),
            Scale = new(new Vector2(0), new Vector2(motion.ShowScale, motion.ShowScale), CurveDefine.CommonScaleIn,
                CurveDefine.CommonScaleIn),
        };
        var fly = new PfxInfo(PfxType.TBRewardFly)
        {
            Duration = motion.FlySeconds,
            StayTime = motion.Stay,
            OriginPos = origin,
            TargetPos = target.WorldRect.Center,
            Arg0 = motion.Arg0,
            Move = motion.Move,
            Scale = new(new Vector2(motion.ShowScale, motion.ShowScale), new Vector2(0.418f, 0.418f)),
            OnFinish = _ =>
            {
                RewardFlights.Collect(PropType.Diamond, target);
                landed?.Invoke();
            },
        };
        PfxMgr.Inst.ShowQueue([show, fly]);
    }

    /// <summary>The target of a card gives way as it lands, and springs back.</summary>
    public static void CardLanded(Node target)
    {
        target.KillTweens(complete: true);
        var scale = target.Scale;
        target.Scale = new(0, 0);
        target.ScaleTo(scale, LandSeconds).Eased(CurveDefine.HitFeedback);
        PfxMgr.Inst.Show(new(PfxType.GemCollect) { OriginPos = target.WorldRect.Center, Duration = 1 });
        AudioMgr.Inst.PlaySound(SoundIndex.CardFlipQuick);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
    }

    /// <summary>Where the home's counter and deck tab are, when the home is up.</summary>
    public static (Node? Diamonds, Node? Deck) HomeTargets() =>
        (RewardFlights.HomeDiamondLabel?.GetPropFlyTargetAfterTrans(), UIMgr.Inst.FindTransform(UIGameDefine.HomeDeckTap));
}
