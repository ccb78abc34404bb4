/*
 * Takes in conversion data from the native side, as the text given to Init and through two native
 * callbacks, and keeps the last success and the last failure in shared state. Data and listener
 * may come in either order: an arrival calls the listener already set, and SetListener replays
 * what was saved before it.
 */
namespace Klondike.Game.Analytics.Kit;

/// <summary>Receives the attribution channel's conversion data and keeps the latest for a listener that comes later.</summary>
public static class AFConversionDataListener
{
    private const string Receiver = "AnalyticsEngineHelper";

    private static State Run => PerRun.State<State>();

    public static void Init(string? afData)
    {
        NativeBridge.Listen(Receiver, "OnAppsflyerConversionDataSucceed", SetupAfSuccessData);
        NativeBridge.Listen(Receiver, "OnAppsflyerConversionDataFail", SetupAfFailData);
        // Data that the native side already held takes the same path as a callback; an empty text
        // is ignored there.
        SetupAfSuccessData(afData);
    }

    public static Dictionary<string, object?>? GetData() => Run.SavedData;

    /// <summary>Replays what has arrived so far.</summary>
    public static void SetListener(Action<Dictionary<string, object?>> action, Action<string>? failAction = null)
    {
        Run.Action = action;
        // Leaving out failAction keeps the earlier handler for later failures, but the replay
        // below calls only a handler passed in this call.
        Run.FailAction = failAction ?? Run.FailAction;
        if (Run.SavedData is { Count: > 0 } data)
        {
            action(data);
        }

        if (Run.FailData is { Length: > 0 } failure)
        {
            failAction?.Invoke(failure);
        }
    }

    private static void SetupAfSuccessData(string? data)
    {
        if (!string.IsNullOrEmpty(data))
        {
            Try(() =>
            {
                // Saved before the listener runs, so a listener that throws loses no data, and a
                // text that fails to parse leaves the earlier data in place.
                Run.SavedData = KitJson.Read<Dictionary<string, object?>>(data);
                Run.Action?.Invoke(Run.SavedData);
            });
        }
    }

    private static void SetupAfFailData(string data)
    {
        Run.FailData = data;
        Try(() => Run.FailAction?.Invoke(data));
    }

    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            OrvaneKitLogger.Error(OrvaneKitLogger.LogTagAnalytics, error.ToString());
        }
    }

    private sealed class State
    {
        public Dictionary<string, object?>? SavedData;
        public string? FailData;
        public Action<Dictionary<string, object?>>? Action;
        public Action<string>? FailAction;
    }
}
