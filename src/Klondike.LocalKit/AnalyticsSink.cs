/*
 * Collects the game's analytics and crash calls and writes them out as lines of JSON. An event is
 * begun under an id, gathers pairs under it, and is then cancelled or sent; sending moves it to
 * the list of latest events and adds a line to a text buffer. Properties and crash reports go
 * straight to that buffer. It is flushed to the file at the end of each frame and once more on
 * disposal, so a frame with many events costs one write.
 */
using System.Text;
using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>An event as it was sent, with the flags of its channels.</summary>
public sealed record SentEvent(string Name, Dictionary<string, object?> Pairs, int Channels);

/// <summary>Writes events, properties and crash reports to a local file, a JSON object a line. Nothing is uploaded.</summary>
public sealed class AnalyticsSink : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string FormerFileName = "analytics.old.jsonl";
    /// <summary>
    /// 1 &lt;&lt; 20 is 1,048,576 bytes. With the one former file that is kept, the two take up
    /// about twice that.
    /// </summary>
    public const int MaxFileBytes = 1 << 20;

    private const int EventsKept = 1000;

    /// <summary>
    /// Events begun but neither sent nor cancelled, by id.
    /// </summary>
    private readonly Dictionary<long, SentEvent> open = [];
    private readonly StringBuilder unwritten = new();
    private readonly string sessionId = Rng.Guid().ToString("N");
    private long lastId;
    private bool hasFailed;

    internal AnalyticsSink(DesktopKit kit)
    {
        PerRun.Set(this);
        App.Current.Every(FramePhase.EndOfFrame, Flush);
        // The arguments differ in order: send has the channels at index 1, but sendWithValueToSum
        // has the value there and the channels at index 2.
        kit.Class(DesktopKit.Modules + "AnalyzeModuleBridge")
            .Answer("beginTransaction", call => Begin(call[0]))
            .On("addEventPairString", AddPair)
            .On("addEventPairInt", AddPair)
            .On("addEventPairFloat", AddPair)
            .On("addEventPairDouble", AddPair)
            .On("addEventPairBool", AddPair)
            .On("cancel", call => open.Remove(call.Get<long>(0)))
            .On("send", call => Send(call.Get<long>(0), call.Get<int>(1)))
            .On("sendWithValueToSum", call => Send(call.Get<long>(0), call.Get<int>(2), call.Get<double>(1)))
            .On("setUserProperty", call =>
                Write(new { time = Now, userProperty = call[0], value = UserProperties[call[0]] = call[1] }))
            .On("setEventProperty", call => Write(new { time = Now, eventProperty = call[0], value = call[1] }))
            .Answer("getUUID", _ => kit.State.InstallId)
            .Answer("getOrvaneId", _ => kit.State.UserId)
            .Answer("getSesId", _ => sessionId)
            .Answer("getSesNum", _ => kit.State.Launches)
            .Answer("getAfConversionData", _ => Attribution(kit.Settings));
        kit.Class("CrashReporting")
            .Answer("isAvailable", _ => kit.Settings.CrashReporting)
            .On("setUserId", call => CrashUserId = call[0])
            .On("logException", call => Write(new { time = Now, userId = CrashUserId, crash = call[0] }));
    }

    /// <summary>The latest events of this launch, oldest first.</summary>
    public List<SentEvent> Events { get; } = [];

    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>Whom the crash reports of this launch speak of, as the game said; none until it has.</summary>
    public string? CrashUserId { get; private set; }

    private static DateTime Now => Clock.UtcNow;

    /// <summary>The pairs of each of the latest events of that name.</summary>
    public List<Dictionary<string, object?>> Named(string name) => [.. Events.Where(e => e.Name == name).Select(e => e.Pairs)];

    public void Dispose() => Flush();

    /// <summary>
    /// Any media source other than exactly "Organic" is reported as "Non-organic".
    /// </summary>
    private static string Attribution(KitSettings settings) => DesktopKit.Json(new
    {
        af_status = settings.MediaSource == "Organic" ? "Organic" : "Non-organic",
        media_source = settings.MediaSource,
        campaign = settings.Campaign,
        af_ad = settings.AdName,
    });

    private long Begin(string name)
    {
        // The count rises before use, so the first id is 1. The channels stay 0 until the event is
        // sent.
        open[++lastId] = new(name, [], 0);
        return lastId;
    }

    /// <summary>
    /// An id that is not open is passed over. A key given twice keeps its last value.
    /// </summary>
    private void AddPair(Arguments call) => open.GetValueOrDefault(call.Get<long>(0))?.Pairs[call[1]] = call.Get<object?>(2);

    private void Send(long id, int channels, double? valueToSum = null)
    {
        // Taking the event out makes a second send with the same id do nothing.
        if (open.Remove(id, out var sent))
        {
            // The list is full at 1000, so the oldest event leaves before the new one joins.
            if (Events.Count == EventsKept)
            {
                Events.RemoveAt(0);
            }

            Events.Add(sent with { Channels = channels });
            // For a plain send valueToSum is null, and the serializer's settings leave it out of
            // the line.
            Write(new { time = Now, @event = sent.Name, channels, valueToSum, pairs = sent.Pairs });
        }
    }

    private void Write(object line) => unwritten
        .Append(JsonConvert.SerializeObject(line, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore }))
        .Append('\n');

    private void Flush()
    {
        if (unwritten.Length == 0)
        {
            return;
        }

        string lines = unwritten.ToString();
        // Emptied before the write is tried, so lines that cannot be written are dropped and the
        // buffer does not grow while the disk keeps failing.
        unwritten.Clear();
        try
        {
            var file = new FileInfo(Folders.Data(FileName));
            // Counted in bytes, as the file's length is. A file of 1,048,000 bytes with 1,000
            // bytes to add would pass the limit, so it is moved aside and a new one begun.
            if (file.Exists && file.Length + Encoding.UTF8.GetByteCount(lines) > MaxFileBytes)
            {
                // Replaces the former file, whose lines are lost.
                File.Move(file.FullName, Folders.Data(FormerFileName), overwrite: true);
            }

            using var stream = DataFile.OpenToAppend(file.FullName);
            stream.Write(Encoding.UTF8.GetBytes(lines));
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Only a note, and only once: an error would become a crash report for this very file.
            if (!hasFailed)
            {
                hasFailed = true;
                Log.Note($"[LocalKit] {FileName} could not be written: {error.Message}");
            }
        }
    }
}
