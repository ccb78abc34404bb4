using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>
/// Stands where an ad's video would: a short show of the game's own features that can be closed at any time, and pays once
/// if it runs to its end, which then says what was earned.
/// </summary>
public sealed class VideoScreen : ModalScreen
{
    public const float Seconds = 3;

    private const float BarWidth = 720;

    private readonly Action? onRewarded;
    private readonly Action onClosed;
    private readonly string earned;
    private readonly int firstFeature;
    private readonly Label title = Heading("", 72);
    private readonly Label line = Sentence("", 44, LightBrown).Column(760);
    private readonly Label status = Lettering("", 52, Blue.Edge);
    private readonly RowGroup chapters = new(18, [.. GameShow.Features.Select(_ => new Box(Color.White.WithAlpha(0.35f), Box.Round).Sized(24))]);
    private readonly Box progress = new Box(Gold.Top, Gold.Bottom, Box.Round).Bordered(Gold.Edge, 3).Sized(0, 36).Dock(Anchor.Left);
    private readonly Button done;
    private float watched;

    /// <param name="onRewarded">Null for an ad that pays nothing.</param>
    /// <param name="position">Where in the game the video was asked for, which tells what it pays.</param>
    /// <param name="showing">How many ads came before it in this run, so that the show moves on from the last.</param>
    internal VideoScreen(Action? onRewarded, Action onClosed, string position = "", int showing = 0)
    {
        (this.onRewarded, this.onClosed, firstFeature) = (onRewarded, onClosed, showing);
        earned = EarnedWords.For(position);
        done = KitLook.Button("Continue", Green, 480, Close).At(0, -560).Hidden();
        var sheet = new ColumnGroup(30, title, line).Padded(new Padding(70, 80, 70, 80)).Behind(Panel());

        // As on a player, the time runs along the foot of the screen, with the feature's place in the show above it.
        var player = new Node("Player").Band(Anchor.Bottom, 330).With(
            new Box(Blue.Edge.WithAlpha(0.1f), Blue.Edge.WithAlpha(0.85f)).Fill(),
            chapters.At(0, 90),
            new Box(Color.Black.WithAlpha(0.3f), Box.Round).Bordered(Blue.Edge, 3).Sized(BarWidth, 36).At(0, 10).With(progress),
            status.At(0, -70));
        this.With(
            new Box(Blue.Top, Blue.Edge).Fill(),
            Lettering(onRewarded is null ? "A short break" : "Watch to earn", 64, Blue.Edge).Dock(Anchor.Top, 0, -70),
            Sentence("While you wait, a look at the game", 40, Color.White).Dock(Anchor.Top, 0, -170),
            CloseButton = KitLook.CloseButton(Close).Dock(Anchor.TopRight, -48, -48),
            new ColumnGroup(60, Cards(520), sheet).At(0, 60),
            player,
            done);
        Refresh();
    }

    public Button CloseButton { get; }

    public bool IsWatched => watched >= Seconds;

    /// <summary>The words that the sheet shows now, its title first.</summary>
    public IEnumerable<string> Words => [title.Text, line.Text, status.Text];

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
        var feature = GameShow.For(firstFeature + (int)MathF.Floor(Math.Min(watched, Seconds - 0.001f)));
        foreach (var (index, pip) in chapters.Children.OfType<Box>().Index())
        {
            pip.Color = Color.White.WithAlpha(GameShow.For(index) == feature ? 1 : 0.35f);
        }

        (title.Text, line.Text, status.Text) = (IsWatched, onRewarded) switch
        {
            (true, null) => ("Thanks for waiting!", feature.Line, "Back to your game"),
            (true, _) => ("Reward earned!", earned, "Added to your game"),
            _ => (feature.Title, feature.Line, $"{(onRewarded is null ? "Back to your game" : "Your reward")} in {SecondsLeft()}"),
        };
    }

    private string SecondsLeft() => MathF.Ceiling(Seconds - watched) switch
    {
        1 => "1 second",
        var left => $"{left} seconds",
    };

    private void Close()
    {
        DestroyNow();
        onClosed();
    }
}
