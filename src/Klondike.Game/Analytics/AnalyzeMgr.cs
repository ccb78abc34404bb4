using System.Globalization;
using Klondike.Game.Analytics.Kit;

namespace Klondike.Game.Analytics;

/// <summary>
/// The game's way to analytics. This file holds the start and the send paths; the senders of the catalogue's events lie
/// beside it by topic. Events can be sent before the manager is created.
/// </summary>
public sealed partial class AnalyzeMgr : Singleton<AnalyzeMgr>
{
    private const string None = "none";

    private static AnalyzeModule Module => OrvaneKit.AnalyzeModule;

    private static CrashReporter Crashes => PerRun.State<CrashReporter>();

    public static AnalyzeMgr Create() => new();

    /// <summary>From now on logged errors become crash reports.</summary>
    public static void AddLogMessageReceivedCallback() => Log.Received += Crashes.OnReceiveLogMessage;

    public void Init()
    {
        InitAfData();
        Crashes.Start(GetUuid());
        InitLogic();
    }

    public void InitLogic() => InitPemraEvent();

    /// <summary>The id of this install.</summary>
    public static string GetUuid() => Module.GetUUID();

    public static void SetUserProperty(string key, string value) => Module.SetUserProperty(key, value);

    public static void SetUserPropertyAbility1(float value) => SetUserProperty("user_ability1", Text(value));

    public static void SetUserPropertyAbility2(int value) => SetUserProperty("user_ability2", Text(value));

    public static void SendEvent(IAnalyticsBundle bundle, AnalyticsPlatform platform = AnalyticsPlatform.Orvane) =>
        Module.SendEvent(bundle, platform);

    public static void SendEvent(string name, IEnumerable<KeyValuePair<string, object?>> pairs, AnalyticsPlatform platform) =>
        Module.SendEvent(name, pairs, platform);

    public static void SendEventKv(string name, string key, string value, AnalyticsPlatform platform) =>
        SendEvent(name, [new(key, value)], platform);

    public static void SendEventCheckPemra(string name, IEnumerable<KeyValuePair<string, object?>> pairs) =>
        SendEvent(name, pairs, AnalyticsPlatform.Default);

    public static void SendPemraEvent(string name) => SendEvent(name, [], AnalyticsPlatform.All);

    private static string Text(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);
}
