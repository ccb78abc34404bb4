/*
 * Keeps the player's identity, choices and scheduled notifications in a JSON file. Load reads it
 * and hooks Flush to the end of each frame and to quitting; Change marks the state dirty, and
 * Flush writes only then. An edit made without Change waits in memory until some Change marks the
 * state.
 */
using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>All that the kit remembers from one launch to the next.</summary>
public sealed class KitState
{
    public const string FileName = "kit-state.json";

    private bool isDirty;

    /// <summary>
    /// The initialiser makes a new identity, which stands only where the file gives none.
    /// </summary>
    public string InstallId { get; set; } = Rng.Guid().ToString();

    public string UserId { get; set; } = Rng.Guid().ToString("N");

    public int GroupId { get; set; } = Rng.Range(0, 1_000_000_000);

    public long InstallTime { get; set; } = Clock.UnixMilliseconds;

    public int Launches { get; set; }

    public bool HasAgreed { get; set; }

    public double LifetimeValue { get; set; }

    public bool IsPushEnabled { get; set; } = true;

    public bool IsPushAllowed { get; set; }

    public Dictionary<string, string> LocalTags { get; } = [];

    public Dictionary<string, List<string>> LocalListTags { get; } = [];

    /// <summary>When the player first met each experiment.</summary>
    public Dictionary<string, long> Stains { get; } = [];

    public List<Notification> Notifications { get; } = [];

    internal static KitState Load()
    {
        var state = KitFile.Read<KitState>(FileName, MissingMemberHandling.Ignore);
        // A null entry in the file's list would break the code that reads each notification's Id
        // and AlarmTime.
        state.Notifications.RemoveAll(notification => notification is null);
        App.Current.Every(FramePhase.EndOfFrame, state.Flush);
        App.Current.Quitting += state.Flush;
        return state;
    }

    /// <summary>Makes a change, which reaches the file at the end of the frame.</summary>
    internal void Change(Action<KitState> change)
    {
        change(this);
        isDirty = true;
    }

    private void Flush()
    {
        if (!isDirty)
        {
            return;
        }

        // Cleared before the write, so that a failing disk is tried again after the next Change
        // and not on every frame.
        isDirty = false;
        try
        {
            AtomicFile.Write(Folders.Data(FileName), JsonConvert.SerializeObject(this, Formatting.Indented));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"[LocalKit] {FileName} could not be written: {error.Message}");
        }
    }
}
