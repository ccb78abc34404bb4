namespace Klondike.Game.Core.Saving;

/// <summary>Tells the player for a moment that a save has failed. Taps pass through it, so it never holds up the game.</summary>
public sealed class SaveWarning : Node
{
    private const float Seconds = 6, FadeSeconds = 0.4f;

    private SaveWarning() : base(nameof(SaveWarning))
    {
        BlocksPointer = false;
        this.Sized(1000, 200).From(Anchor.Top, 0, -130).With(
            new Canvas { SortingOrder = (int)UILayer.Top },
            new Box(Tone.Red.Edge, 40).Bordered(Color.White, 4).Fill(),
            Look.Text("SaveFailedText", Styles.Light with { Size = 40 }).AtMost(920));
    }

    public static void Show()
    {
        var root = UIMgr.Inst.GetPfxRoot();
        if (!root.Children.OfType<SaveWarning>().Any())
        {
            var warning = root.Add(new SaveWarning());
            Tween.Sequence().Interval(Seconds).Append(warning.FadeTo(0, FadeSeconds)).OnComplete(warning.Destroy);
        }
    }
}
