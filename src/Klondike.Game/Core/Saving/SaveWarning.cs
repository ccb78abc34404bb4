namespace Klondike.Game.Core.Saving;

/// <summary>
/// Tells the player that progress is not saved, and why, for as long as that holds, then for a moment that it is safe again.
/// Taps pass through it, so it never holds up the game.
/// </summary>
public sealed class SaveWarning : Node
{
    private const float SafeSeconds = 2.5f, FadeSeconds = 0.4f;
    private const float Wide = 590, Depth = 6, Radius = 30, TextSize = Styles.SmallestSize, TextWidth = 470, LineSpacing = 0.9f;

    // The pill is as tall as its words with this much of its face above and below them, however many lines they take.
    private const float PadY = 26, Lip = 6;

    // Under the top row of buttons and over the home's fan of cards, clear of the side buttons: the screen's middle. At
    // the table it is nudged right past the corgi where a phone's width leaves no more room.
    private const float Top = 154, LeftClear = 330;

    private SaveFault? saying;
    private Node? face;
    private Routine? leaving;
    private bool isAtTable, isFading;

    private SaveWarning() : base(nameof(SaveWarning))
    {
        BlocksPointer = false;
        this.Sized(Wide, 0).With(new Canvas { SortingOrder = (int)UILayer.Top });
    }

    /// <summary>
    /// Raised with the warning's place on the screen as it shows or moves, and with null as it starts to fade, so that a
    /// page can move aside what it would half cover.
    /// </summary>
    public static event Action<Rect?>? Covering
    {
        add => PerRun.State<Watchers>().Covering += value;
        remove => PerRun.State<Watchers>().Covering -= value;
    }

    /// <summary>Where the warning stands while it shows; null when there is none or it is fading.</summary>
    public static Rect? Shown => Find() is { isFading: false } warning ? warning.WorldRect : null;

    /// <summary>Says that progress is not saved, and why. It stays until <see cref="ShowSafe"/>.</summary>
    public static void Show(SaveFault fault = SaveFault.Other) => (Find() ?? Add()).Say(fault);

    /// <summary>Says, for a moment, that progress is safe again, where a warning stands.</summary>
    public static void ShowSafe()
    {
        if (Find() is { } warning && warning.saying != SaveFault.None)
        {
            warning.Say(SaveFault.None);
            warning.leaving = warning.After(SafeSeconds, warning.Fade);
        }
    }

    /// <summary>The key of the words for the fault, or for a save that has succeeded again.</summary>
    public static string TextKeyOf(SaveFault fault) => fault switch
    {
        SaveFault.None => "SaveSafeText",
        SaveFault.NoRoom => "SaveNoRoomText",
        SaveFault.NoPermission => "SaveNoPermissionText",
        SaveFault.FolderGone => "SaveFolderGoneText",
        SaveFault.HeldElsewhere => "SaveHeldElsewhereText",
        _ => "SaveFailedText",
    };

    // The table's page opens and closes under a warning that stays up, which then moves to keep clear of it.
    protected override void Update()
    {
        if (isAtTable != IsTableOpen())
        {
            Place();
        }
    }

    private static SaveWarning? Find() => UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().FirstOrDefault();

    private static SaveWarning Add() => UIMgr.Inst.GetPfxRoot().Add(new SaveWarning());

    private static bool IsTableOpen() => UIMgr.Inst.IsOpen(UIType.UIBehaviour);

    private void Say(SaveFault fault)
    {
        if (saying == fault && !isFading)
        {
            return;
        }

        leaving?.Stop();
        Tween.KillAll(this);
        (saying, leaving, isFading, Alpha) = (fault, null, false, 1);
        face?.DestroyNow();

        // Glossy like the game's buttons: a face over a darker lip, lit along its top.
        bool isSafe = fault == SaveFault.None;
        var tone = isSafe ? Tone.Green : Tone.Red;
        var words = Look.Text(TextKeyOf(fault), Styles.On(tone.Edge, TextSize) with { Wraps = true }).Wide(TextWidth)
            .Set(text => text.LineSpacing = LineSpacing);
        Height = words.PreferredHeight + (2 * PadY) + (2 * Lip) + Depth;
        face = Add(new Node("Face").Fill().With(
            new Box(Color.Black.WithAlpha(0.18f), Radius).Fill(4, 6, 4, 0),
            new Box(tone.Edge, Radius).Fill(0, 0, 0, Lip),
            new Box(tone.Top, tone.Bottom, Radius).Bordered(Color.White, 4).Fill(0, Lip, 0, Lip + Depth),
            new Box(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.05f), Radius - 12).Fill(16, 16, 16, Height * 0.5f),
            Look.Row(14, Look.Icon(isSafe ? Icons.Tick : Icons.Warning, 60), words).At(0, (Depth / 2) + 3)));
        Place();
    }

    private void Place()
    {
        isAtTable = IsTableOpen();
        float nudge = isAtTable ? Math.Max(0, LeftClear + (Wide / 2) - (Parent!.Size.X / 2)) : 0;
        this.From(Anchor.Top, nudge, -(Top + (Height / 2)));
        if (!isFading)
        {
            PerRun.State<Watchers>().Covering?.Invoke(WorldRect);
        }
    }

    private void Fade()
    {
        isFading = true;
        PerRun.State<Watchers>().Covering?.Invoke(null);
        this.FadeTo(0, FadeSeconds).OnComplete(Destroy);
    }

    private sealed class Watchers
    {
        public Action<Rect?>? Covering;
    }
}
