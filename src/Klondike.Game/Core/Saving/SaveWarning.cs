namespace Klondike.Game.Core.Saving;

/// <summary>Tells the player for a moment that a save has failed. Taps pass through it, so it never holds up the game.</summary>
public sealed class SaveWarning : Node
{
    private const float Seconds = 6, FadeSeconds = 0.4f;
    private const float Tall = 210, Depth = 14, Radius = 44;

    private SaveWarning() : base(nameof(SaveWarning))
    {
        BlocksPointer = false;
        // Glossy like the game's buttons: a face over a darker lip, lit along its top.
        this.Sized(1000, Tall).From(Anchor.Top, 0, -140).With(
            new Canvas { SortingOrder = (int)UILayer.Top },
            new Box(Color.Black.WithAlpha(0.18f), Radius).Fill(4, 8, 4, -12),
            new Box(Tone.Red.Edge, Radius).Fill(),
            new Box(Tone.Red.Top, Tone.Red.Bottom, Radius).Bordered(Color.White, 4).Fill(0, 0, 0, Depth),
            new Box(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.05f), Radius - 14).Fill(18, 12, 18, Tall * 0.5f),
            Look.Row(20, Look.Icon(Icons.Warning, 100), Look.Text("SaveFailedText", Styles.On(Tone.Red.Edge, 38) with { Wraps = true }).Wide(780))
                .At(0, Depth / 2));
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
