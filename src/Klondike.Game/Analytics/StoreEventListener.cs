using Klondike.Game.Core.Saving;

namespace Klondike.Game.Analytics;

/// <summary>Passes the save store's reports about itself on to analytics.</summary>
public sealed class StoreEventListener : IStoreEventListener
{
    public void SendEvent(string eventName, Dictionary<string, object> parameters) =>
        AnalyzeMgr.SendEventCheckPemra(eventName, parameters!);
}
