/*
 * Receives the kit's messages about the player, keeps the latest state and passes it to listeners;
 * local tags and the user id go the other way over the bridge. Init has to register the handlers
 * before messages can arrive. A tag message updates the one shared store, and its merged view is
 * compared with the previous view to find which keyed listeners to tell. Listeners that come late
 * are told at once of what is already known.
 */
namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>Keeps what the kit last said of the player (tags, attribution, deep link, id) and tells those who listen.</summary>
public sealed class UserTagModule
{
    private const string Receiver = "UserTagDataReceiver";
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.module.UserTagModuleBridge");

    private readonly UserTagData store = new();
    private readonly Listeners<UserTagData> tagListeners = new();
    private readonly Dictionary<string, Listeners<UserTagData>> keyListeners = [];
    private readonly Listeners<AfData> afListeners = new();
    private Listeners<string> voridListeners = new();
    private Action<UserTagData>? initListener;
    private Action<DeepLinkData>? deepLinkListener;
    /// <summary>
    /// The merged view after the last tag message, null until the first. It is a separate
    /// dictionary because the store is changed in place and could not be compared with its own
    /// past.
    /// </summary>
    private Dictionary<string, string>? lastView;
    private AfData? afData;
    private DeepLinkData? deepLink;
    private string vorid = "";

    public void Init(KitInitParams initParams)
    {
        initListener = initParams.UserTagInitListener;
        NativeBridge.Listen(Receiver, "UpdateUserTagData", OnTags);
        // The assignment runs before Tell, so GetAfData already returns the new data while
        // listeners are being told.
        NativeBridge.Listen(Receiver, "UpdateAfData", json => afListeners.Tell(afData = KitJson.Read<AfData>(json)));
        NativeBridge.Listen(Receiver, "UpdateDeepLinkData", OnDeepLink);
        NativeBridge.Listen(Receiver, "UpdateVorid", OnVorid);
    }

    public UserTagData GetUserTagData() => store;

    public void AddLocalTag(string key, string value)
    {
        if (key is { Length: > 0 } && value is { Length: > 0 })
        {
            // Clears the key from both maps, so it cannot hold a text and a list at once.
            // Listeners are not told here; the change is noticed when the next tag message is
            // compared.
            store.LocalTagData.Remove(key);
            store.LocalTagData.AllTagData[key] = value;
            Bridge.Call("addLocalTag", key, value);
        }
    }

    public void AddLocalTag(string key, List<string> values)
    {
        if (key is { Length: > 0 } && values is { Count: > 0 })
        {
            store.LocalTagData.Remove(key);
            // Keeps the caller's list itself, so later changes to it show in the store but are not
            // sent to the kit.
            store.LocalTagData.AllListTagData[key] = values;
            Bridge.Call("addLocalListTag", key, KitJson.Write(values));
        }
    }

    public void RemoveLocalTag(string key)
    {
        if (key is { Length: > 0 })
        {
            store.LocalTagData.Remove(key);
            Bridge.Call("removeLocalTag", key);
        }
    }

    public void SetUserId(string userId)
    {
        if (userId is { Length: > 0 })
        {
            Bridge.Call("setUserId", userId);
        }
    }

    public void OpenDebugView() => Bridge.Call("openDebugView");

    /// <summary>
    /// Every tag has to match, and a null tag never does; null or an empty set of tags matches
    /// everyone.
    /// </summary>
    public bool IsMatch(params BaseTag?[]? tags) => tags is null || tags.All(store.InnerTagData.Has);

    public void AddUserTagUpdateListener(Action<UserTagData> listener) =>
        tagListeners.Add(listener, lastView is null ? null : store);

    public void RemoveUserTagUpdateListener(Action<UserTagData> listener) => tagListeners.Remove(listener);

    public void AddUserTagUpdateListener(string userTagKey, Action<UserTagData> listener)
    {
        keyListeners.TryAdd(userTagKey, new());
        // Without the key in the merged view the listener is added silently and waits for a
        // message that brings or changes it.
        bool isKnown = lastView is not null && store.GetAllTagData().ContainsKey(userTagKey);
        keyListeners[userTagKey].Add(listener, isKnown ? store : null);
    }

    public void RemoveUserTagUpdateListener(string userTagKey, Action<UserTagData> listener) =>
        keyListeners.GetValueOrDefault(userTagKey)?.Remove(listener);

    public AfData GetAfData() => afData ?? new();

    public void AddAfDataUpdateListener(Action<AfData> listener) => afListeners.Add(listener, afData);

    public void RemoveAfDataUpdateListener(Action<AfData> listener) => afListeners.Remove(listener);

    public string GetVorid() => vorid;

    /// <summary>The listener hears the id once: at once when it is known, else when it arrives.</summary>
    public void AddVoridListener(Action<string> listener)
    {
        if (vorid.Length > 0)
        {
            listener(vorid);
        }
        else
        {
            voridListeners.Add(listener);
        }
    }

    public void SetDeepLinkListener(Action<DeepLinkData> listener)
    {
        // Replaces any earlier listener and is kept after the call below, so it hears later links
        // as well.
        deepLinkListener = listener;
        if (deepLink is not null)
        {
            listener(deepLink);
        }
    }

    private void OnTags(string json)
    {
        // If this throws, lastView stays as it was and nobody is told.
        store.Update(json);
        var (before, now) = (lastView, store.GetAllTagData());
        // Set before anyone is told, so a listener added from within a callback counts as late and
        // hears the store at once.
        lastView = now;
        if (before is null)
        {
            // Taken out of the field as it is called, so only the first message reaches it, and
            // before all other listeners.
            NativeBridge.Take(ref initListener)?.Invoke(store);
            tagListeners.Tell(store);
            TellKeys(now.Keys);
        }
        else
        {
            // A missing key reads as null, so added, removed and changed keys all count. From
            // {country: US, agency: x} to {country: US, living_days: 3}, agency and living_days
            // are told and country is not.
            TellKeys(before.Keys.Union(now.Keys).Where(key => before.GetValueOrDefault(key) != now.GetValueOrDefault(key)));
            tagListeners.Tell(store);
        }
    }

    private void TellKeys(IEnumerable<string> keys)
    {
        foreach (string key in keys)
        {
            keyListeners.GetValueOrDefault(key)?.Tell(store);
        }
    }

    private void OnDeepLink(string json)
    {
        deepLink = KitJson.Read<DeepLinkData>(json);
        deepLinkListener?.Invoke(deepLink);
    }

    private void OnVorid(string id)
    {
        // The id is set and the waiting list swapped out before the telling, so those told can
        // already read GetVorid and a later id does not reach them again.
        var waiting = voridListeners;
        (vorid, voridListeners) = (id, new());
        waiting.Tell(id);
    }
}
