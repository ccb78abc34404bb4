using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>Stands where an ad's video would: a countdown that can be closed at any time, and pays once if it runs out.</summary>
public sealed class VideoScreen : ModalScreen
{
    public const float Seconds = 3;

    private const float BarWidth = 720;

    private readonly Action? onRewarded;
    private readonly Action onClosed;
    private readonly Label status = Heading("", 52, Color.White);
    private readonly Box progress = new Box(Gold, Box.Round).Sized(0, 28).Dock(Anchor.Left);
    private readonly Button done;
    private float watched;

    /// <param name="onRewarded">Null for an ad that pays nothing.</param>
    internal VideoScreen(Action? onRewarded, Action onClosed)
    {
        (this.onRewarded, this.onClosed) = (onRewarded, onClosed);
        done = KitLook.Button("Continue", Green, 480, Close).At(0, -560).Hidden();
        this.With(
            new Box(Slate, Ink).Fill(),
            Heading(onRewarded is null ? "Ad break" : "Reward video", 44, Mist).Dock(Anchor.TopLeft, 60, -76),
            CloseButton = KitLook.CloseButton(Close).Dock(Anchor.TopRight, -48, -48),
            Cards(400).At(0, 380),
            Heading("Placeholder video", 72, Color.White).At(0, 20),
            Sentence("No real ad is shown, and nothing leaves this computer.", 40, Mist).Column(760).At(0, -105),
            new Box(Color.White.WithAlpha(0.15f), Box.Round).Sized(BarWidth, 28).At(0, -270).With(progress),
            status.At(0, -370),
            done);
        Refresh();
    }

    public Button CloseButton { get; }

    public bool IsWatched => watched >= Seconds;

    protected override void Update()
    {
        if (!IsWatched)
        {
            watched += Clock.Delta;
            Refresh();
            if (IsWatched)
            {
                onRewarded?.Invoke();
            }
        }
    }

    protected override void OnBack() => Close();

    private void Refresh()
    {
        progress.Width = BarWidth * Math.Min(watched / Seconds, 1);
        done.Active = IsWatched;
        status.Text = (IsWatched, onRewarded) switch
        {
            (true, null) => "Thanks for waiting!",
            (true, _) => "Reward earned!",
            _ => $"{(onRewarded is null ? "Ends" : "Reward")} in {MathF.Ceiling(Seconds - watched)}",
        };
    }

    private void Close()
    {
        DestroyNow();
        onClosed();
    }
}
