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
    private readonly (string Words, string Picture) earned;
    private readonly int firstFeature;
    private readonly Label title = Heading("", 72);
    private readonly Label line = Sentence("", 44, LightBrown).Column(760);
    private readonly Label status = Lettering("", 52, Blue.Edge);
    /// <summary>How many of the show's features one video has time for, a second each.</summary>
    private const int Chapters = (int)Seconds;

    /// <summary>How much taller than the usual screen the picture may grow, where a tall screen leaves room for it.</summary>
    private const float MostGrowth = 0.3f;

    /// <summary>How much wider the gap between the picture and the sheet may grow on a tall screen.</summary>
    private const float MostSpread = 200;

    private const float ButtonGap = 40;

    private readonly Label subtitle = Sentence("", 40, Color.White);
    private readonly RowGroup chapters = new(18, [.. Enumerable.Range(0, Chapters).Select(_ => new Box(Color.White.WithAlpha(0.35f), Box.Round).Sized(24))]);
    private readonly Image picture = new Image().Fitted(780, 572);
    private readonly Node pictureRoom;
    private readonly ColumnGroup show;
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
        done = KitLook.Button("Continue", Green, 480, Close).Hidden();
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
            subtitle.Dock(Anchor.Top, 0, -170),
            CloseButton = KitLook.CloseButton(Close).Dock(Anchor.TopRight, -48, -48),
            // The button keeps its room in the column while hidden, so that the show stands still when it appears.
            // The button stays close under the sheet it answers; the room of a tall screen goes between the picture and the sheet.
            show = new ColumnGroup(
                60,
                pictureRoom = new Node().Sized(picture.Width, picture.Height).With(picture),
                new ColumnGroup(ButtonGap, sheet, new Node().Sized(480, 132).With(done))).At(0, -20),
            player);
        Refresh();
    }

    public Button CloseButton { get; }

    public bool IsWatched => watched >= Seconds;

    /// <summary>The words that the sheet shows now, its title first, then the header's line under its title.</summary>
    public IEnumerable<string> Words => [title.Text, line.Text, status.Text, subtitle.Text];

    /// <summary>The name of the picture that the show stands over now: the feature's, and once paid, the reward's.</summary>
    public string Picture { get; private set; } = "";

    /// <summary>Which of the dots over the bar is lit, and how many there are.</summary>
    public (int Lit, int Count) Chapter { get; private set; }

    protected override void Update()
    {
        Spread();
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
        int chapter = (int)MathF.Floor(Math.Min(watched, Seconds - 0.001f) / Seconds * Chapters);
        var feature = GameShow.For(firstFeature + chapter);
        foreach (var (index, pip) in chapters.Children.OfType<Box>().Index())
        {
            pip.Color = Color.White.WithAlpha(index == chapter ? 1 : 0.35f);
        }

        Chapter = (chapter, Chapters);
        subtitle.Text = IsWatched ? "Thanks for watching" : "While you wait, a look at the game";

        (title.Text, line.Text, status.Text, Picture) = (IsWatched, onRewarded) switch
        {
            (true, null) => ("Thanks for waiting!", feature.Line, "Back to your game", feature.Picture),
            (true, _) => ("Reward earned!", earned.Words, "Added to your game", earned.Picture),
            _ => (feature.Title, feature.Line, $"{(onRewarded is null ? "Back to your game" : "Your reward")} in {SecondsLeft()}", feature.Picture),
        };
        picture.Sprite = KitArt.Get(Picture);
    }

    /// <summary>On a screen taller than the usual, the picture grows and the show spreads into the room, up to a point.</summary>
    private void Spread()
    {
        float spare = Math.Max(0, Size.Y - 1920);
        float growth = Math.Min(MostGrowth, spare / 2400);
        if (picture.Scale.X != 1 + growth)
        {
            picture.Scale = new(1 + growth);
            pictureRoom.Sized(picture.Width * (1 + growth), picture.Height * (1 + growth));
            show.Gap = 60 + Math.Min(MostSpread, (spare - (picture.Height * growth)) / 2);
        }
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
