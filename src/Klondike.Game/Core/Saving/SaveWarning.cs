namespace Klondike.Game.Core.Saving;

/// <summary>Tells the player for a moment that a save has failed. Taps pass through it, so it never holds up the game.</summary>
public sealed class SaveWarning : Node
{
    private const float Seconds = 6, FadeSeconds = 0.4f;
    private const float Wide = 500, Tall = 112, Depth = 10, Radius = 32, TextSize = 32, TextWidth = 340;

    // Under the top row of buttons and over the home's fan of cards, clear of the side buttons: the screen's middle. At
    // the table it is nudged right past the corgi where a phone's width leaves no more room.
    private const float Top = 150, LeftClear = 330;

    private SaveWarning(float screenWidth, bool isAtTable) : base(nameof(SaveWarning))
    {
        BlocksPointer = false;
        float nudge = isAtTable ? Math.Max(0, LeftClear + (Wide / 2) - (screenWidth / 2)) : 0;
        // Glossy like the game's buttons: a face over a darker lip, lit along its top.
        this.Sized(Wide, Tall).From(Anchor.Top, nudge, -(Top + (Tall / 2))).With(
            new Canvas { SortingOrder = (int)UILayer.Top },
            new Box(Color.Black.WithAlpha(0.18f), Radius).Fill(4, 6, 4, 0),
            new Box(Tone.Red.Edge, Radius).Fill(0, 0, 0, 6),
            new Box(Tone.Red.Top, Tone.Red.Bottom, Radius).Bordered(Color.White, 4).Fill(0, 6, 0, 6 + Depth),
            new Box(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.05f), Radius - 12).Fill(16, 16, 16, Tall * 0.5f),
            Look.Row(
                14,
                Look.Icon(Icons.Warning, 60),
                Look.Text("SaveFailedText", Styles.On(Tone.Red.Edge, TextSize) with { Wraps = true }).Wide(TextWidth))
                .At(0, (Depth / 2) + 3));
    }

    /// <summary>
    /// Raised with the warning's place on the screen as it shows, and with null as it starts to fade, so that a page can
    /// move aside what it would half cover.
    /// </summary>
    public static event Action<Rect?>? Covering
    {
        add => PerRun.State<Watchers>().Covering += value;
        remove => PerRun.State<Watchers>().Covering -= value;
    }

    public static void Show()
    {
        var root = UIMgr.Inst.GetPfxRoot();
        if (!root.Children.OfType<SaveWarning>().Any())
        {
            var warning = root.Add(new SaveWarning(root.Size.X, UIMgr.Inst.IsOpen(UIType.UIBehaviour)));
            var watchers = PerRun.State<Watchers>();
            watchers.Covering?.Invoke(warning.WorldRect);
            Tween.Sequence().Interval(Seconds).Call(() => watchers.Covering?.Invoke(null))
                .Append(warning.FadeTo(0, FadeSeconds)).OnComplete(warning.Destroy);
        }
    }

    private sealed class Watchers
    {
        public Action<Rect?>? Covering;
    }
}
