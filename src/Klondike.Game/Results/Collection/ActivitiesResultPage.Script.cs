/*
 * Plays the page's opening as one timed routine, from the board sliding in to the moment the
 * player may tap. Script has PrepareGains pick the events that gained something, then starts a Fly
 * for each, whose end calls Land to move that event's bar. The waits are computed durations rather
 * than signals from the effects, so a flight's timing has to be reflected in what Fly returns.
 * Slots and info must be filled before the routine starts, and it ends in Finish unless the guide
 * is up.
 */
namespace Klondike.Game.Results.Collection;

// What plays by itself while the page takes no input.
public sealed partial class ActivitiesResultPage
{
    private const float EntranceOverlap = 0.2f;
    private const float IconShowInternal = 0.1f, IconStayTimeSmall = 0.5f, IconStayTimeLarge = 0.58f;
    private const float SettleSeconds = 0.5f, DiamondSeconds = 1.2f, PopSeconds = 0.3f;
    private const float HitScale = 0.9f, HitSeconds = 0.1f;

    private IEnumerator<Wait> Script()
    {
        SetBlockingInput(true);
        var gains = PrepareGains();
        View.Entrance.Play();
        yield return Wait.Seconds(View.Entrance.Clip.Length - EntranceOverlap);

        // The board is still sliding, so the flights aim at where it will rest.
        float now = View.Entrance.Time;
        View.Entrance.Sample(View.Entrance.Clip.Length);
        // Select is lazy, so the flights start while Max runs, which has to stay between the two
        // Sample calls. Without gains DefaultIfEmpty supplies 0, where Max alone would throw.
        float longest = gains.Select((entry, index) => Fly(entry.Icon, entry.Gain, index, gains.Count)).DefaultIfEmpty().Max();
        View.Entrance.Sample(now);
        yield return Wait.Seconds(longest);

        if (RandomChallengeHandler.IsRandomChallengeGame() && RandomChallengeDataManager.Inst.GameDiamondCount is not 0 and int diamonds)
        {
            RewardFlights.DiamondsToResult(diamonds, View.OriginGroup.Position);
            yield return Wait.Seconds(DiamondSeconds);
        }

        if (DailyRewardDataMgr.Inst.IsOpen && !DailyRewardHandler.IsAllBoxOpen)
        {
            View.DailyReward.Active = true;
            yield return View.DailyReward.Scaled(0).ScaleTo(1, PopSeconds).Ended();
        }

        SetBlockingInput(false);
        // With the guide up, Finish waits for the tap that AddEvent listens for.
        if (!ShowGuide())
        {
            Finish();
        }
    }

    // The buttons wait out the guide, which takes every tap: under its dark they would only read as broken.
    private bool ShowGuide()
    {
        if (!CommonHandler.IsShowActivityResultGuide())
        {
            return false;
        }

        TutorMgr.Inst.Open(TutorType.ActivityResultGuide);
        AnalyzeMgr.SendGuideShow(new("acticityresult_guide"));
        CommonHandler.MarkHasShowActivityResultGuide();
        // Read back after Open: if no guide came up, the buttons stay and Script calls Finish at
        // once.
        View.ButtonGroup.Active = !TutorMgr.Inst.IsShowing;
        return TutorMgr.Inst.IsShowing;
    }

    private void ShowButtonsAfterGuide()
    {
        View.ButtonGroup.Active = true;
        View.ButtonGroup.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    private static float SecondsOf(PfxInfo step)
    {
        PfxMgr.Inst.MatchingInfoAsset(ref step);
        // A negative time counts as 0, so that it cannot shorten the wait.
        return Math.Max(step.DelayTime, 0) + Math.Max(step.StayTime, 0) + Math.Max(step.Duration, 0);
    }

    private List<(ResultIcon Icon, EventGain Gain)> PrepareGains()
    {
        // Slots without an open event or with a count of 0 drop out, so an entry's index is its
        // place among the gains, not its slot: gains in slots 0, 2 and 5 take origins 0, 1 and 2.
        var gains = (
            from icon in View.Slots.Select(slot => slot.Icon)
            where icon.Face is not null
            let gain = icon.Face is TaskFace ? icon.Face.Gain with { Count = info.TaskCollectionNum } : icon.Face!.Gain
            where gain.Count > 0
            select (Icon: icon, Gain: gain)).ToList();
        gains.ForEach(entry => entry.Icon.PreProgressAnim(entry.Gain));
        foreach (var (index, origin) in View.FlyOrigins.Index())
        {
            origin.Active = index < gains.Count;
        }

        // Fly reads the origins' positions, so the layout must settle after the spare ones are
        // hidden.
        LayoutGroup.RebuildAll(View.Content!);
        return gains;
    }

    /// <returns>How long until the item has landed and the bar has filled.</returns>
    private float Fly(ResultIcon icon, EventGain gain, int index, int count)
    {
        var origin = View.FlyOrigins[index];
        var item = new IconNumInfo(Sprites.Get(gain.Item ?? icon.Face!.Picture), Numbers.Gain(gain.Count));
        var show = new PfxInfo(PfxType.IconNum)
        {
            InfoAssetType = PfxInfoAssetType.ActivityIconShow,
            Parent = origin,
            OriginPos = origin.Position,
            DelayTime = index * IconShowInternal,
            Arg1 = item with { OnPlay = () => AudioMgr.Inst.PlaySound(SoundIndex.Pop), IsShowNumOnMove = true },
        };
        // The stay covers the whole staggered appearance: with three gains each of them stays (3 -
        // 1) * 0.1 + 0.5 = 0.7 seconds, so they leave in the order they came. From index 4 on, the
        // second row, the stay is 0.08 longer.
        var fly = show with
        {
            InfoAssetType = PfxInfoAssetType.ActivityIconFly,
            DelayTime = 0,
            StayTime = ((count - 1) * IconShowInternal) +
                (index < ActivitiesResultUI.HalfIconNumOfTotal ? IconStayTimeSmall : IconStayTimeLarge),
            TargetPos = icon.Position,
            // The count goes along with its picture, so that every gain in the air says what it brings.
            Arg1 = item with { IsShowNumOnMove = true, IsShowTrailOnMove = true, TrailLayer = View.TrailLayer },
            OnFinish = _ => Land(icon, gain),
        };
        PfxMgr.Inst.ShowQueue([show, fly]);
        return SecondsOf(show) + SecondsOf(fly) + SettleSeconds;
    }

    private void Land(ResultIcon icon, EventGain gain)
    {
        // The burst shines over the event's picture and under its tags, whose words stay legible through it.
        PfxMgr.Inst.Show(new(PfxType.GemCollect) { Parent = icon.Disc.Icon, OriginPos = icon.Position, Duration = 1 });
        ButtonExtension.PlayFeedback(SoundIndex.PropGet, VibrationLevel.Level3);
        icon.PlayIconHitAnim(HitScale, HitSeconds);
        icon.ShowProgressAnim(gain);
    }
}
