/*
 * Runs a pop-up as a small timed state machine. Request starts it in Showing, and Update moves it
 * on to Show, Closing and Closed, one step whenever the clock reaches nextCheckTime. Enter is the
 * one place that writes the state, the deadline and the node's activity, so the three stay in
 * step.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>Where a <see cref="PopPanel"/> is in its coming and going.</summary>
public enum AnimState
{
    None,
    Showing,
    Show,
    Closing,
    Closed,
}

/// <summary>A panel that pops up when something is collected, stays a while and folds away again.</summary>
public sealed class PopPanel : Node
{
    /// <summary>
    /// Serves both as the clip's length and as the wait in Showing, so the panel counts as standing
    /// just when the clip ends.
    /// </summary>
    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.2f;

    private readonly float showingTime;
    private readonly ClipPlayer player;
    private double nextCheckTime;

    public PopPanel(float showingTime)
    {
        this.showingTime = showingTime;
        player = Attach(new ClipPlayer(
            new Clip("IN", InSeconds).Scale(this, (0, 0.3f), (InSeconds, 1, Ease.OutBack)).Fade(this, (0, 0), (0.1f, 1)),
            new Clip("OUT", OutSeconds)
                .Scale(this, (0, 1), (OutSeconds, 0.3f, Ease.InBack)).Fade(this, (0.1f, 1), (OutSeconds, 0)),
            new Clip("FLUSH", 0.3f).Scale(this, (0, 1), (0.1f, 1.12f), (0.3f, 1))));
        Active = false;
    }

    public AnimState State { get; private set; }

    public bool IsUp => State is AnimState.Showing or AnimState.Show;

    public Action? Arrived { get; set; }

    /// <summary>Asked when the time is up; true keeps the panel for as long again.</summary>
    public Func<bool>? StaysOn { get; set; }

    public Action? Closed { get; set; }

    /// <summary>Brings the panel up, or keeps it there.</summary>
    public void Request()
    {
        // A request while standing restarts the full wait: with a showingTime of 3, one made after
        // 2 seconds gives 5 in all. During Showing it changes nothing; from Closing it starts the
        // entrance over.
        if (State == AnimState.Show)
        {
            Enter(AnimState.Show, showingTime);
        }
        else if (State != AnimState.Showing)
        {
            Enter(AnimState.Showing, InSeconds);
            player.Play("IN");
        }
    }

    public void Flush() => player.Play("FLUSH");

    /// <summary>
    /// Drops the panel at once, without the OUT clip or the Closed callback.
    /// </summary>
    public void Reset() => Enter(AnimState.None, 0);

    protected override void Update()
    {
        if (Clock.Time < nextCheckTime)
        {
            return;
        }

        switch (State)
        {
            case AnimState.Showing:
                // The state changes before the callback runs, so a Reset or Request made inside
                // Arrived is not overwritten afterwards.
                Enter(AnimState.Show, showingTime);
                Arrived?.Invoke();
                break;
            // Without a StaysOn handler the comparison with true fails, and the panel goes on to
            // close.
            case AnimState.Show when StaysOn?.Invoke() == true:
                Enter(AnimState.Show, showingTime);
                break;
            case AnimState.Show:
                Enter(AnimState.Closing, OutSeconds);
                player.Play("OUT");
                break;
            case AnimState.Closing:
                Enter(AnimState.Closed, 0);
                Closed?.Invoke();
                break;
        }
    }

    private void Enter(AnimState state, float seconds) =>
        (State, nextCheckTime, Active) = (state, Clock.Time + seconds, state is not (AnimState.None or AnimState.Closed));
}
