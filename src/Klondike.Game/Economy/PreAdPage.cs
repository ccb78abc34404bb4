namespace Klondike.Game.Economy;

/// <summary>Covers the screen for a moment, then starts the ad that it was given.</summary>
public sealed class PreAdPage : GamePage<PreAdUI, Action>
{
    private const float Seconds = 1;

    protected override void Init() => IsShowAnim = false;

    private Tween? waiting;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);

        // The bar fills over the wait, so that the player sees how short it is.
        waiting = Tween.Value(0, 1, Seconds, share => View.Wait.FillAmount = share);
        After(Seconds, () =>
        {
            Guard.Raise(Arg);
            Close();
        });
    }

    protected override void Clear()
    {
        waiting?.Kill();
        waiting = null;
        base.Clear();
    }
}

/// <summary>A film sign in turning light, a line and a bar of the wait.</summary>
public sealed class PreAdUI : BaseUI
{
    // Nothing but a sign, a line and the bar: the game below must not read through them.
    public PreAdUI() : base(isDark: true) => Content = Look.Column(
        70, Look.Showcase(Look.Icon(Icons.Video, 220), 340), Look.Text("PreAdText", Styles.Light with { Size = 52 }), Wait);

    public ProgressBar Wait { get; } = Look.Bar(520, 36);
}
