/*
 * Runs a bar of wins from its state before the win to the one after, and then hands over to the
 * reward. Enter takes the round from the subclass and shows the old count, and ShowExtraAnim
 * starts the routine that fills the bar. At its end the finish callback is either called at once
 * or, if a reward is due, passed to the box page.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>A bar of wins that leads to a reward. Its argument is the finish callback.</summary>
public abstract class BoxProgressItem : ExtraGroupItem
{
    private const float BarX = -86, RewardX = 340;

    private readonly ParticleSystem glints =
        new ParticleSystem(ParticleStyle.Sparkles with { Duration = 1 }).Sized(600, 60);
    private readonly string adPosition;
    private Action? callback;
    private Tween? filling;
    private Round round;

    protected BoxProgressItem([TextKey] string captionKey, string adPosition)
    {
        this.adPosition = adPosition;
        this.With(
            Caption(captionKey).At(BarX, 52),
            Bar = Groove(640, 68).At(BarX, -32).With(glints),
            Look.Glow(250, Colors.Gold.WithAlpha(0.55f)).At(RewardX, 0),
            BoxSlot = new ResultBoxSlot().At(RewardX, 8));
    }

    public ProgressBar Bar { get; }

    public ResultBoxSlot BoxSlot { get; }

    /// <summary>What the win did, as its manager tells it.</summary>
    protected abstract Round LastWin { get; }

    /// <summary>What sets this item's box page apart from the others.</summary>
    protected abstract TreasureBoxUIInfo BoxPage { get; }

    /// <summary>
    /// An argument that isn't an Action leaves the callback null, and the item then ends without
    /// telling anyone.
    /// </summary>
    public override void Enter(object? arg)
    {
        (callback, round) = (arg as Action, LastWin);
        if (round.HasReward)
        {
            CheckAd(adPosition);
        }

        Bar.FillAmount = Share(round.Current);
        ShowCount(round.Current);
        glints.Active = false;
        ShowReward(round.Box);
    }

    public override float ShowExtraAnim()
    {
        StartRoutine(Advance());
        // The time covers the fill and the box's glow, but not the box page that follows.
        return ProgressUpDuration + (round.HasReward ? ResultBoxSlot.GlowDuration : 0);
    }

    /// <summary>
    /// Stopping the routine before the fill ends also means that the callback isn't called.
    /// </summary>
    public override void Exit()
    {
        StopRoutines();
        filling?.Kill();
        glints.Stop(clear: true);
        BoxSlot.Release();
    }

    protected abstract void ShowReward(TreasureBoxResult box);

    /// <summary>
    /// An override must call finished, since the box page opens only from there.
    /// </summary>
    protected virtual void LightUp(Action finished) => BoxSlot.LightUp(finished);

    private IEnumerator<Wait> Advance()
    {
        glints.Active = true;
        glints.Play();
        filling = Fill(Bar, Share(round.Arrive));
        yield return Wait.Seconds(ProgressUpDuration);
        ShowCount(round.Arrive);
        if (round.HasReward)
        {
            LightUp(() => BoxSlot.OpenPage(
                BoxPage with { Result = round.Box, AdPosition = adPosition, HasRewardAd = HasAd, Callback = callback }));
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>
    /// The cast comes before the division, so 3 wins of 5 give 0.6 and not 0; a total of 0 gives an
    /// empty bar.
    /// </summary>
    private float Share(int wins) => round.Total > 0 ? (float)wins / round.Total : 0;

    private void ShowCount(int wins) => Bar.Label.SetText($"{wins} / {round.Total}");

    protected readonly record struct Round(int Current, int Arrive, int Total, bool HasReward, TreasureBoxResult Box);
}
