using System.Collections.Concurrent;

namespace Klondike.Engine;

/// <summary>
/// One run of a game, from launch to exit. Everything that changes during a run hangs off this object, so a host can
/// end a run and start another, or run several on different threads, with nothing left over.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Action>[] steps = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private bool isDisposed;
    private bool isSettling;

    public App(AppSetup setup)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("This thread is already running a game.");
        }

        current = this;
        Setup = setup;
        Random = new Random(setup.Seed);
        Time = new FrameTime(setup.Time);
        Root = new Node("World") { SizeDelta = Vector2.Zero };
        Root.BecomeRoot();
        Every(FramePhase.Update, Scene.Update);
        Every(FramePhase.Routines, Routines.Resume);
        Every(FramePhase.Tweens, Tweens.Advance);
        Every(FramePhase.Animation, Scene.PayOwed);
        Every(FramePhase.LateUpdate, Scene.LateUpdate);
        Every(FramePhase.EndOfFrame, Scene.DestroyDoomed);
    }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The run is about to end; the last chance to save.</summary>
    public event Action? Quitting;

    /// <summary>The run of the calling thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public AppSetup Setup { get; }

    /// <summary>The origin of world space. A node is alive only while it hangs below it.</summary>
    public Node Root { get; }

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked its host to end the run.</summary>
    public bool IsExitRequested { get; private set; }

    /// <summary>
    /// The frame rate the game asks for. Hosts pace frames to the display whatever it is, so only timings that the game
    /// derives from the rate it expects read it.
    /// </summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The frame rate at rest, where only small things move by themselves; see <see cref="IsAtRest"/>.</summary>
    public int RestFrameRate { get; set; } = 30;

    /// <summary>
    /// Nobody has touched the game for a moment, no tween runs, and the frames drawn lately changed only small parts of the
    /// screen. A host may then run frames at <see cref="RestFrameRate"/>, as the time between frames goes into all motion.
    /// </summary>
    public bool IsAtRest => Pace.IsAtRest;

    /// <summary>Something visible changed since the host last drew, or something drawn is settling.</summary>
    public bool NeedsRedraw
    {
        get => IsChanged || isSettling;
        set => (IsChanged, isSettling) = (value, value && isSettling);
    }

    /// <summary>
    /// Counts the changes that may hide or show a node or change what lies where in the scene: children added, removed
    /// or reordered, a node switched, a canvas attached, detached, enabled or given another order. While it stays the
    /// same, a look for the shown nodes of a kind finds what it found before.
    /// </summary>
    public int Arrangement { get; private set; }

    /// <summary>Something visible changed since the host last drew, apart from what settles in frames of its own.</summary>
    internal bool IsChanged { get; private set; } = true;

    internal Random Random { get; }

    internal FrameTime Time { get; }

    internal SceneLoop Scene { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PerRun.Slots Slots { get; } = new();

    internal RestPace Pace { get; } = new();

    /// <summary>Runs <paramref name="step"/> in that phase of every frame for the rest of the run.</summary>
    public void Every(FramePhase phase, Action step) => steps[(int)phase].Add(step);

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Exit() => IsExitRequested = true;

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Guard.Raise(PauseChanged, isPaused);
        }
    }

    /// <summary>Advances the game by one frame of <paramref name="seconds"/>.</summary>
    public void Frame(float seconds)
    {
        Time.Advance(seconds);
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Guard.Run(action);
        }

        foreach (var phase in steps)
        {
            for (int i = 0; i < phase.Count; i++)
            {
                Guard.Run(phase[i]);
            }
        }
    }

    /// <summary>Ends the run in good order: the game saves, then everything is released.</summary>
    public void Quit()
    {
        if (!isDisposed)
        {
            Guard.Raise(Quitting);
            Dispose();
        }
    }

    /// <summary>Ends the run without telling the game, as a killed process would.</summary>
    public void Dispose()
    {
        if (!isDisposed)
        {
            isDisposed = true;
            Slots.Dispose();
            current = null;
        }
    }

    internal void Rearrange() => Arrangement++;

    /// <summary>Asks for the next frame for something that counts frames until it changes.</summary>
    internal void AwaitFrame() => isSettling = true;
}
