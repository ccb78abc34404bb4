/*
 * Pops seven diamonds out of the origin, then sends each to the target on a tween sequence of its
 * own. OnEnter shrinks them to nothing at the centre; OnPlay builds the sequences and passes them
 * to Keep, so that OnExit kills those still running. Each sequence calls Arrive when its diamond
 * lands, for the sound, the vibration and a burst.
 */
namespace Klondike.Game.Assets.Effects;

/// <summary>A handful of diamonds that spread out and then fly to the target one by one. The argument is one flight's seconds.</summary>
public sealed class DiamondGroupFlyPfx : PfxBehaviour
{
    private const float SpreadSeconds = 0.35f;
    private const float ArrivalScale = 0.7f;

    private static readonly (Vector2 Place, float Delay)[] Flock =
    [
        (new(-20, 110), 0.02f), (new(105, 70), 0.05f), (new(-125, 40), 0.03f), (new(10, 0), 0.04f),
        (new(130, -45), 0.06f), (new(-90, -80), 0.03f), (new(35, -115), 0.05f),
    ];

    private readonly Node[] diamonds = [.. Flock.Select(_ => new Node().With(
        new Trail { Color = Color.Hex(0x8fe3ff, 0.7f), Thickness = 36, Seconds = 0.15f },
        Look.Icon(Icons.Diamond, 92)))];

    /// <summary>
    /// False while a burst from Arrive is up, so diamonds that land meanwhile only sound and
    /// vibrate. The burst's OnFinish raises it again.
    /// </summary>
    private bool canShowDiamondReward;

    public DiamondGroupFlyPfx() => this.With(diamonds);

    public override void OnEnter(PfxInfo info)
    {
        // Comes before base.OnEnter, which clears the trails, so the jump back to the centre
        // leaves no streak.
        Array.ForEach(diamonds, diamond => diamond.At(0, 0).Scaled(0));
        base.OnEnter(info);
        canShowDiamondReward = true;
    }

    public override void OnPlay()
    {
        // Only a boxed float counts as seconds; an int or a double falls back to 0.5.
        var (target, seconds) = (Info.TargetPos, Info.Arg1 as float? ?? 0.5f);
        // The delays add up: flights set off at 0.35, 0.37, 0.42 seconds and so on, the last at
        // 0.58.
        float start = SpreadSeconds;
        foreach (var (diamond, (place, delay)) in diamonds.Zip(Flock))
        {
            Keep(Tween.Sequence()
                .Append(diamond.SlideTo(place, SpreadSeconds).Eased(Ease.OutCubic))
                .Join(diamond.ScaleTo(1, SpreadSeconds).Eased(Ease.OutBack))
                .Insert(start, diamond.MoveXTo(target.X, seconds).Eased(place.X < 0 ? Ease.InSine : Ease.InBack))
                .Insert(start, diamond.MoveYTo(target.Y, seconds).Eased(Ease.InCubic))
                .Insert(start, diamond.ScaleTo(ArrivalScale, seconds).Eased(Ease.InQuad))
                .Call(() => Arrive(target))
                .Append(diamond.ScaleTo(0, 0.01f)));
            start += delay;
        }
    }

    private void Arrive(Vector2 target)
    {
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
        if (canShowDiamondReward)
        {
            canShowDiamondReward = false;
            PfxMgr.Inst.Show(new(PfxType.DiamondReward)
            {
                OriginPos = target,
                Duration = 0.15f,
                OnFinish = _ => canShowDiamondReward = true,
            });
        }
    }
}
