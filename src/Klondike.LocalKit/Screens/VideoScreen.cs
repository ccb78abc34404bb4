using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>Stands where an ad's video would: a countdown that can be closed at any time, and pays once if it runs out.</summary>
public sealed class VideoScreen : ModalScreen
{
    public const float Seconds = 3;

    private const float BarWidth = 720;

    private readonly Action? onRewarded;
    private readonly Action onClosed;
    private readonly Label status = Heading("", 52);
    private readonly Box progress = new Box(Gold.Top, Gold.Bottom, Box.Round).Bordered(Gold.Edge, 3).Sized(0, 36).Dock(Anchor.Left);
    private readonly Button done;
    private float watched;

    /// <param name="onRewarded">Null for an ad that pays nothing.</param>
    internal VideoScreen(Action? onRewarded, Action onClosed)
    {
        (this.onRewarded, this.onClosed) = (onRewarded, onClosed);
        done = KitLook.Button("Continue", Green, 480, Close).At(0, -620).Hidden();
        var sheet = new ColumnGroup(
            40,
            Heading("Placeholder video", 72),
            Sentence("No real ad is shown, and nothing leaves this computer.", 40, LightBrown).Column(720),
            new Box(Color.Hex(0x6b4210).WithAlpha(0.25f), Box.Round).Bordered(Color.Hex(0xd98a1e), 3).Sized(BarWidth, 36)
                .With(progress),
            status).Padded(new Padding(70, 90, 70, 90)).Behind(Panel());
        this.With(
            new Box(Blue.Top, Blue.Edge).Fill(),
            Lettering(onRewarded is null ? "Ad break" : "Reward video", 48, Blue.Edge).Dock(Anchor.TopLeft, 60, -76),
            CloseButton = KitLook.CloseButton(Close).Dock(Anchor.TopRight, -48, -48),
            Cards(400).At(0, 480),
            sheet.At(0, -120),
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
