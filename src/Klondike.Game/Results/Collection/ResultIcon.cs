namespace Klondike.Game.Results.Collection;

/// <summary>An open event on the collection page. Its bar goes from where it was to where this game has brought it.</summary>
public sealed class ResultIcon : Node
{
    private const float FillSeconds = 0.5f;
    /// <summary>The disc stands a little smaller than elsewhere, to leave its cell's corner to the "New" tag.</summary>
    public const float DiscScale = 0.84f;

    private readonly Subscriptions subscriptions = new();
    private Tween? progressAnim;

    public ResultIcon() => this.With(Disc.Scaled(DiscScale));

    public EventDisc Disc { get; } = new(countsSteps: true);

    public EventFace? Face { get; private set; }

    public void Enter(EventFace face)
    {
        Face = face;
        face.Listen(subscriptions, Refresh);
        Refresh();
    }

    public void Exit()
    {
        subscriptions.Clear();
        progressAnim?.Kill();
        (Face, Active) = (null, false);
    }

    public void OnClick()
    {
        if (Face is { IsOpen: true })
        {
            Face.Open(EventVisit.FromResult);
            Refresh();
        }
    }

    // While the gains fly to the bar, its count follows the fill, so that it neither runs ahead nor stands blank; a bar that
    // fills more than once counts each lap towards that lap's own goal.
    public void PreProgressAnim(EventGain gain)
    {
        Disc.Progress.FillAmount = gain.Before;
        Disc.Progress.Label.Active = true;
        CountAt(gain, lap: 0, gain.Before);
    }

    /// <summary>The laps and the rest share half a second by the distance that each covers.</summary>
    public void ShowProgressAnim(EventGain gain)
    {
        var (bar, laps, end) = (Disc.Progress, Math.Max(gain.Laps, 0), Face?.Progress ?? 0);
        float pace = FillSeconds / Math.Max(laps + end - gain.Before, 0.01f);
        var sequence = Tween.Sequence();
        for (int lap = 0; lap <= laps; lap++)
        {
            var (from, to, at) = (lap == 0 ? gain.Before : 0, lap == laps ? end : 1, lap);
            sequence.Append(Tween.Value(from, to, (to - from) * pace, fill =>
            {
                bar.FillAmount = fill;
                CountAt(gain, at, fill);
            }));
        }

        progressAnim = sequence.OnComplete(() =>
        {
            if (Face is { } face)
            {
                Disc.Show(face);
            }
        });
    }

    /// <summary>A lap that the gain names a goal for counts towards it, any other towards the event's own.</summary>
    private void CountAt(EventGain gain, int lap, float fill)
    {
        if (gain.Goals?.ElementAtOrDefault(lap) is > 0 and int goal)
        {
            Disc.CountAt(goal, fill);
        }
        else if (Face is { } face)
        {
            Disc.CountAt(face, fill);
        }
    }

    public void PlayIconHitAnim(float scale, float time)
    {
        Disc.KillTweens(complete: true);
        Disc.ScaleTo(DiscScale * scale, time).Looped(2, LoopType.Yoyo);
    }

    private void Refresh()
    {
        progressAnim?.Kill();
        Disc.Progress.Label.Active = true;
        Active = Face is { IsOpen: true };
        if (Active)
        {
            Disc.Show(Face!);
        }
    }
}
