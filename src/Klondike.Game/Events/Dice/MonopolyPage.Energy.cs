using static Klondike.Game.Events.Dice.MonopolyDefine;

namespace Klondike.Game.Events.Dice;

// The energy that wins brought since the page last showed it, poured into the bar five at a time.
public sealed partial class MonopolyPage
{
    private const float ThunderSeconds = 3, TrailSeconds = 0.45f, TrailGap = 0.12f, SegmentSeconds = 0.11f;
    private const float PulseScale = 1.1f, PulseSeconds = 0.1f, CountUpSeconds = 1.65f;
    private const int BigGainBars = 2, BigGainPulses = 16;

    private static readonly Vector2[] TrailOrigins = [new(-0.5f, 0.3f), new(0.4f, 0.2f), new(-0.2f, -0.3f), new(0.3f, 0.1f)];

    /// <summary>The pieces in which the bar fills: up to the first full bar, at most two full bars, then the rest.</summary>
    public static (List<int> Segments, bool IsBig) SplitGain(int last, int now)
    {
        int gain = now - last, start = last % EnergyPerThrow;
        if (start + gain <= EnergyPerThrow)
        {
            return ([gain], false);
        }

        List<int> segments = [EnergyPerThrow - start];
        int rest = gain - (EnergyPerThrow - start), fullBars = rest / EnergyPerThrow;
        for (int bar = 0; bar < fullBars && segments.Count <= BigGainBars; bar++)
        {
            segments.Add(EnergyPerThrow);
        }

        if (rest % EnergyPerThrow >= 1)
        {
            segments.Add(rest % EnergyPerThrow);
        }

        return (segments, fullBars > BigGainBars);
    }

    private void SetEnergyShow(Action? finishCall)
    {
        int last = Board.LastShowEnergyCount, now = Board.TotalEnergyCount;
        if (now - last <= 0)
        {
            View.EnergyProgress.FillAmount = (float)(now % EnergyPerThrow) / EnergyPerThrow;
            View.DiceCount.SetText($"{Board.DiceNum}");
            ShowThrowsReady();
            finishCall?.Invoke();
            return;
        }

        energyRoutine = View.StartRoutine(PlayAddEnergy(last, now, finishCall));
    }

    private IEnumerator<Wait> PlayAddEnergy(int last, int now, Action? finishCall)
    {
        // The button says why it waits while the throws it counts are still being poured in.
        SayRoll(false);
        int shown = Board.LastShowDiceNum;
        var bar = View.EnergyProgress;
        bar.FillAmount = (float)(last % EnergyPerThrow) / EnergyPerThrow;
        View.DiceCount.SetText($"{shown}");
        MonopolyHandler.MarkHasShowProgressAnim();
        PfxMgr.Inst.Show(new PfxInfo(PfxType.MonopolyThunder) { Duration = ThunderSeconds, Arg1 = $"x{now - last}" });
        yield return Wait.Seconds(0.3f);
        AudioMgr.Inst.PlaySound(SoundIndex.PopAppear);
        yield return Wait.Seconds(1.7f);

        foreach (var (index, origin) in TrailOrigins.Index())
        {
            FlyEnergyPfx(origin * SceneUnit, TrailSeconds, index * TrailGap, needPfx: index == 0);
        }

        yield return Wait.Seconds(TrailSeconds);
        var (segments, isBig) = SplitGain(last, now);
        if (isBig)
        {
            int target = Board.DiceNum;
            Tween.Value(0, target, CountUpSeconds, count => View.DiceCount.SetText($"{(int)count}")).Eased(Ease.Linear)
                .Targeting(View.DiceCount);
            Pulse(BigGainPulses);
            shown = target;
        }

        foreach (int segment in segments)
        {
            float from = bar.FillAmount * EnergyPerThrow, to = from + segment;
            Tween.To(() => bar.FillAmount, fill => bar.FillAmount = fill, to / EnergyPerThrow, segment * SegmentSeconds).Targeting(bar);
            yield return Wait.Seconds(segment * SegmentSeconds);
            if (to >= EnergyPerThrow)
            {
                if (!isBig)
                {
                    View.DiceCount.SetText($"{++shown}");
                    Pulse(2);
                }

                bar.FillAmount = 0;
            }
        }

        SayRoll(true);
        finishCall?.Invoke();
    }

    private void SayRoll(bool ready)
    {
        View.Throw.Interactable = ready;
        View.Throw.Label.Lang(ready ? "TalviMonopolyRollBtn" : "TalviMonopolyRollWaitText");
        // What it waits for is the energy bar under it, whose sign it bears until the bar has filled.
        View.Throw.Icon.Sprite = Sprites.Get(ready ? EventIcons.Dice : MonopolyUI.EnergyIcon);
        // While the bar fills, the count beside the greyed button says what it counts, throws, without calling one ready.
        View.ReadyWord.Lang(ready ? "TalviMonopolyReadyText" : "TalviMonopolySoFarText");
        ShowThrowsReady();
    }

    // Without a throw to spend the button looks spent; a tap on it still explains where throws come from. The count beside
    // it calls in red only while a tap would throw, so that it never asks for a throw that the button cannot make yet.
    private void ShowThrowsReady()
    {
        View.Throw.IsMuted = Board.DiceNum <= 0;
        View.ShowThrowReady(View.Throw.Interactable && Board.DiceNum > 0);
    }

    private void Pulse(int loops) => View.DiceCount.ScaleTo(PulseScale, PulseSeconds).Looped(loops, LoopType.Yoyo);

    private void FlyEnergyPfx(Vector2 origin, float duration, float delay, bool needPfx)
    {
        PfxMgr.Inst.Show(new PfxInfo(PfxType.MonopolyEnergyTail)
        {
            DelayTime = delay,
            Duration = duration,
            OriginPos = origin,
            TargetPos = View.Throw.Position,
            Move = new(Ease.InSine, Ease.Linear) { Distance = new Vector2(-1.5f, 1) * SceneUnit, Threshold = new Vector2(1, 0) * SceneUnit },
            OnFinish = needPfx ? _ => PfxMgr.Inst.Show(new PfxInfo(PfxType.MonopolyButtonPfx)
            {
                OriginPos = View.ThrowBtn.Position,
                TargetPos = View.ThrowBtn.Position,
                Duration = 1,
            }) : null,
        });
        View.After(delay, () => AudioMgr.Inst.PlaySound(SoundIndex.LightBoom));
    }
}
