namespace Klondike.Game.Analytics;

/// <summary>Reports logged errors as non-fatal crashes, and holds back the first few until reporting has started.</summary>
internal sealed class CrashReporter
{
    /// <summary>The earliest errors are kept, since later ones tend to follow from them.</summary>
    public const int CacheLimit = 100;

    private readonly NativeClass service = new("CrashReporting");
    private readonly Queue<string> logCache = [];
    private bool isStarted;

    public void Start(string userId)
    {
        isStarted = service.Call<bool>("isAvailable");
        if (isStarted)
        {
            service.Call("setUserId", userId);
            while (logCache.TryDequeue(out string? report))
            {
                service.Call("logException", report);
            }
        }
    }

    public void OnReceiveLogMessage(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
        {
            return;
        }

        string report = $"Msg:{entry.Message},Stack:{entry.StackTrace}";
        if (isStarted)
        {
            service.Call("logException", report);
        }
        else if (logCache.Count < CacheLimit)
        {
            logCache.Enqueue(report);
        }
    }
}
