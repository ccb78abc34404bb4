namespace Klondike.Game.Economy;

/// <summary>Covers the screen for a moment, then starts the ad that it was given.</summary>
public sealed class PreAdPage : GamePage<PreAdUI, Action>
{
    private const float Seconds = 1;

    protected override void Init() => IsShowAnim = false;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        After(Seconds, () =>
        {
            Guard.Raise(Arg);
            Close();
        });
    }
}

/// <summary>A film sign in turning light.</summary>
public sealed class PreAdUI : BaseUI
{
    // Nothing but a sign and a line: the game below must not read through them.
    public PreAdUI() : base(isDark: true) => Content = Look.Column(
        70, Look.Showcase(Look.Icon(Icons.Video, 220), 340), Look.Text("PreAdText", Styles.Light with { Size = 52 }));
}
