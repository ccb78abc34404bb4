namespace Klondike.Game.Core.Saving;

/// <summary>Hears what the store reports about itself.</summary>
public delegate void StoreEventListener(string eventName, Dictionary<string, object?> parameters);

/// <summary>Reports every write and every failure of the store, so that failures in the field can be counted.</summary>
public static class StoreHelper
{
    public static void AddEventListener(StoreEventListener listener) => PerRun.Set(listener);

    public static void SendStoreMonitor(string version, string state, string info = "none") =>
        PerRun.Find<StoreEventListener>()?.Invoke(
            "storage_monitor", new() { ["version"] = version, ["state"] = state, ["info"] = info });

    public static void SendStoreMonitorV1(string state, string info = "none") => SendStoreMonitor("v1", state, info);

    public static void SendStoreMonitorV2(string state, string info = "none") => SendStoreMonitor("v2", state, info);
}
