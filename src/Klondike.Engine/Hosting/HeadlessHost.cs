namespace Klondike.Engine.Hosting;

/// <summary>Runs a game without a window, on virtual time, on the calling thread.</summary>
public partial class HeadlessHost : IDisposable
{
    private readonly HeadlessOptions options;
    private App? app;
    private int launches;

    public HeadlessHost(HeadlessOptions? options = null)
    {
        this.options = options ??= new();
        Time = new VirtualTime(options.Start, options.Zone);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("klondike-").FullName;
        FrameSeconds = options.FrameSeconds;
    }

    /// <summary>A frame has been run, and drawn if that was due.</summary>
    public event Action? FrameEnded;

    public VirtualTime Time { get; }

    public string DataFolder { get; }

    public float FrameSeconds { get; set; }

    public App App => app ?? throw new InvalidOperationException("The host has not been launched.");

    /// <summary>Errors and exceptions of all launches so far.</summary>
    public List<LogEntry> Errors { get; } = [];

    /// <summary>Entries meant for the local log only.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>A host that is already running an empty scene.</summary>
    public static HeadlessHost Launched(HeadlessOptions? options = null)
    {
        var host = new HeadlessHost(options);
        host.Launch();
        return host;
    }

    /// <summary>Starts a run on the same data folder and clock as the runs before it.</summary>
    public void Launch()
    {
        var setup = new AppSetup(Time, HashSeed(options.Seed, launches++), DataFolder)
        {
            ScreenSize = options.ScreenSize,
            SafeInsets = options.SafeInsets,
            LogSink = Record,
        };
        app = new App(options.ContentFolder is { } content ? setup with { ContentFolder = content } : setup);
        OnLaunched();
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Quit()
    {
        app?.Quit();
        app = null;
    }

    /// <summary>Ends the run without letting the game save.</summary>
    public void Kill()
    {
        app?.Dispose();
        app = null;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            App.Frame(FrameSeconds);
            DrawChangedFrame();
            FrameEnded?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and throws when it does not within the time given.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Clock.Time + seconds; !condition(); Step())
        {
            if (Clock.Time > end)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}\n{string.Join('\n', Errors)}".TrimEnd());
            }
        }
    }

    public virtual void Dispose()
    {
        Kill();
        ReleasePicture();
        if (options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Where a host of a particular game starts that game.</summary>
    protected virtual void OnLaunched() { }

    private static int HashSeed(int seed, int launch) => unchecked(seed + (launch * 7919));

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Note)
        {
            Notes.Add(entry.Message);
        }
        else
        {
            Errors.Add(entry);
        }
    }
}
