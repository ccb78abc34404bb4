/*
 * Sends events through a native bridge that knows a transaction only by its id. BeginTransaction
 * obtains the id, the AddEventPair methods fill it, and SendEvent or Cancel ends it. The overloads
 * that take a name do all of this in one call, while a bundle fills its own transaction and is
 * sent only if it reports success. Init must run for conversion data to reach
 * AFConversionDataListener.
 */
using Pairs = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, object?>>;

namespace Klondike.Game.Analytics.Kit;

/// <summary>
/// The one road by which events leave the game. An event is a transaction on the kit's side: opened under its name,
/// filled pair by pair, and then sent to a set of channels or cancelled.
/// </summary>
public sealed class AnalyzeModule
{
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.module.AnalyzeModuleBridge");

    /// <summary>
    /// Ids begun while logging was on and not yet closed. They serve only to notice an id that is
    /// handed out twice; sending does not consult them.
    /// </summary>
    private readonly HashSet<long> openTransactions = [];
    private bool isShowLog;

    public void Init(KitInitParams initParams)
    {
        SetShowLog(initParams.IsShowLog);
        // Hands over the data that the native side holds by now; later data comes through the
        // callbacks registered in this call.
        AFConversionDataListener.Init(GetAfConversionData());
    }

    public void SetShowLog(bool isOn) => isShowLog = isOn;

    public void SendEvent(IAnalyticsBundle bundle, AnalyticsPlatform platform)
    {
        long id = BeginTransaction(bundle.Name);
        if (bundle.MakeTransaction(id))
        {
            SendEvent(id, platform);
        }
    }

    public void SendEvent(string name, AnalyticsPlatform platform = AnalyticsPlatform.Default) => SendEvent(name, [], platform);

    public void SendEvent(string name, Pairs pairs, AnalyticsPlatform platform = AnalyticsPlatform.Default) =>
        SendEvent(Begin(name, pairs), platform);

    public void SendEvent(string name, double valueToSum, Pairs pairs, AnalyticsPlatform platform = AnalyticsPlatform.Default) =>
        SendEvent(Begin(name, pairs), valueToSum, platform);

    /// <summary>
    /// Close runs while the arguments are evaluated, so the id is forgotten before the native call
    /// is made.
    /// </summary>
    public void SendEvent(long id, AnalyticsPlatform platform) => Bridge.Call("send", Close(id), (int)platform);

    public void SendEvent(long id, double valueToSum, AnalyticsPlatform platform) =>
        Bridge.Call("sendWithValueToSum", Close(id), valueToSum, (int)platform);

    public void Cancel(long id) => Bridge.Call("cancel", Close(id));

    public long BeginTransaction(string name)
    {
        long id = Bridge.Call<long>("beginTransaction", name);
        // The order of the test matters: with logging off, Add is not reached and the set does not
        // grow.
        if (isShowLog && !openTransactions.Add(id))
        {
            OrvaneKitLogger.Error(OrvaneKitLogger.LogTagAnalytics, $"Error in begin transaction exist [TransactionId] = {id}");
        }

        return id;
    }

    /// <summary>An empty text adds nothing, so the event simply lacks the key.</summary>
    public bool AddEventPairString(long id, string key, string? value) =>
        string.IsNullOrEmpty(value) || AddPair("addEventPairString", id, key, value);

    /// <summary>
    /// MakeHandleTransaction also sends long values here, cut to their low 32 bits: 4294967301
    /// arrives as 5.
    /// </summary>
    public bool AddEventPairInt(long id, string key, int value) => AddPair("addEventPairInt", id, key, value);

    public bool AddEventPairFloat(long id, string key, float value) => AddPair("addEventPairFloat", id, key, value);

    public bool AddEventPairDouble(long id, string key, double value) => AddPair("addEventPairDouble", id, key, value);

    public bool AddEventPairBool(long id, string key, bool value) => AddPair("addEventPairBool", id, key, value);

    /// <summary>Adds each pair by the type of its value. Values that the protocol has no kind for are dropped.</summary>
    public bool MakeHandleTransaction(long id, Pairs pairs) => pairs.All(pair => pair.Value switch
    {
        string text => AddEventPairString(id, pair.Key, text),
        double number => AddEventPairDouble(id, pair.Key, number),
        float number => AddEventPairFloat(id, pair.Key, number),
        long number => AddEventPairInt(id, pair.Key, unchecked((int)number)),
        int number => AddEventPairInt(id, pair.Key, number),
        bool flag => AddEventPairBool(id, pair.Key, flag),
        _ => true,
    });

    public void SetUserProperty(string name, string value) => Bridge.Call("setUserProperty", name, value);

    public void SetEventProperty(string name, string value) => Bridge.Call("setEventProperty", name, value);

    public string GetUUID() => Bridge.Text("getUUID");

    public string GetAfConversionData() => Bridge.Text("getAfConversionData");

    public string GetOrvaneId() => Bridge.Text("getOrvaneId");

    public string GetSesId() => Bridge.Text("getSesId");

    public int GetSesNum() => Bridge.Call<int>("getSesNum");

    /// <summary>
    /// The constant true lets MakeHandleTransaction go through its whole sequence, since All stops
    /// at the first false and would leave the remaining pairs out.
    /// </summary>
    private static bool AddPair(string method, long id, string key, object value)
    {
        Bridge.Call(method, id, key, value);
        return true;
    }

    /// <summary>
    /// The result of filling can be ignored, because the adders used there return true even for an
    /// empty text or a value that is dropped.
    /// </summary>
    private long Begin(string name, Pairs pairs)
    {
        long id = BeginTransaction(name);
        MakeHandleTransaction(id, pairs);
        return id;
    }

    /// <summary>
    /// Returns the id so that ending a transaction fits inside the bridge call. Removing an id that
    /// was not recorded, as when logging was off, does nothing.
    /// </summary>
    private long Close(long id)
    {
        openTransactions.Remove(id);
        return id;
    }
}
