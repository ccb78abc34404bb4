/*
 * Puts questions about experiments to the kit's native class and relays its messages about start,
 * updates and remote results to the game. Most questions are answered at once: plain values
 * directly, structured ones as JSON that Ask turns into a dictionary or list. Init registers the
 * message handlers, so it has to run before the native start. Requests for remote results are
 * answered later, through the callbacks kept in remoteResult.
 */
using ValueMap = System.Collections.Generic.Dictionary<string, object?>;

namespace Klondike.Game.Platform.Kit.Experiments;

/// <summary>Passes questions about experiments on to the kit, and hears when it has started.</summary>
public sealed class AbTestModule
{
    private const string Receiver = "ABTestManager";
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.module.AbTestModuleBridge");

    private IABTestInitListener? listener;
    /// <summary>
    /// One slot serves both outcomes, so a new request replaces the callbacks of one still waiting.
    /// </summary>
    private (Action? Success, Action? Fail) remoteResult;

    /// <summary>
    /// Becomes true when the native "OnInit" message is handled, not when Init returns.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public AbTestModule Init(KitInitParams initParams)
    {
        // Older data is merged first, because OrvaneKit.Init makes the native "initialize" call
        // after this method.
        DataMigrationTo4130.MigrateData(Bridge);
        listener = initParams.ABTestInitListener;
        NativeBridge.Listen(Receiver, "OnInit", OnInit);
        NativeBridge.Listen(Receiver, "OnUpdate", OnUpdate);
        NativeBridge.Listen(Receiver, "OnRemoteConfigResult", _ => listener?.OnRemoteConfigResult());
        // remoteResult is read when the message arrives, so the handler registered here serves
        // later requests too.
        NativeBridge.Listen(Receiver, "OnRemoteLocSerAbResultSuccess", _ => EndRemoteRequest(remoteResult.Success));
        NativeBridge.Listen(Receiver, "OnRemoteLocSerAbResultFail", _ => EndRemoteRequest(remoteResult.Fail));
        return this;
    }

    public void Release() => NativeBridge.StopListening(Receiver);

    public string GetStainedTag() => Bridge.Text("getDyeingTag");

    public string GetAllTag() => Bridge.Text("getAllTag");

    public void StainExperiment(string name) => Bridge.Call("dyeingTag", name);

    /// <summary>
    /// The answer is an object keyed by the asked name: for "level", {"level":3} gives 3 as a long.
    /// A name that is absent gives null.
    /// </summary>
    public object? GetExperimentValue(string name) => Ask<ValueMap>("getExperimentValue", name).GetValueOrDefault(name);

    public ValueMap GetAllExperiments() => Ask<ValueMap>("getAllExperiments");

    public ValueMap GetAllPublishExperiments() => Ask<ValueMap>("getAllPublishExperiments");

    public string GetAbUserInfoJson() => Bridge.Text("getAbUserInfoJson");

    public void SetServerTag(List<string>? allTags, List<string>? emptyTags)
    {
        // With no tags nothing is sent, not even emptyTags; a null emptyTags goes over as "[]".
        if (allTags is { Count: > 0 })
        {
            Bridge.Call("setServerTag", KitJson.Write(allTags), KitJson.Write(emptyTags ?? []));
        }
    }

    public void DyeingServerTag(string? tag)
    {
        if (!string.IsNullOrEmpty(tag))
        {
            Bridge.Call("dyeingServerTag", tag);
        }
    }

    public bool IsDyeing(string key) => Bridge.Call<bool>("isDyeing", key);

    /// <summary>
    /// Words other than the two known ones give UNKNOWN, and so does the empty text that stands for
    /// no answer.
    /// </summary>
    public GroupStatus GetGroupStatus(string key) => Bridge.Text("getGroupStatus", key) switch
    {
        ABTestDefine.GroupStatusValid => GroupStatus.VAILD,
        ABTestDefine.GroupStatusInvalid => GroupStatus.INVAILD,
        _ => GroupStatus.UNKNOWN,
    };

    /// <summary>
    /// An empty key is answered here without crossing the bridge.
    /// </summary>
    public string GetDyeingTime(string? key) => string.IsNullOrEmpty(key) ? "" : Bridge.Text("getDyeingTime", key);

    public Dictionary<string, List<string>> GetAllDyeingTimes() => Ask<Dictionary<string, List<string>>>("getAllDyeingTimes");

    public ValueMap GetExtraInfo(string? key) => string.IsNullOrEmpty(key) ? [] : Ask<ValueMap>("getExtraInfo", key);

    public Dictionary<string, ValueMap> GetAllExtraInfos() => Ask<Dictionary<string, ValueMap>>("getAllExtraInfos");

    public List<string> GetFlowDomainResult() => Ask<List<string>>("getFlowDomainResult");

    public string GetPlayerId() => Bridge.Text("getGroupId");

    public string GetCountry() => Bridge.Text("getCountry");

    public void ForceSetGroupIdAndCountry(string groupId, string country) =>
        Bridge.Call("setGroupIdAndCountry", groupId, country);

    public object? GetLocSerParam(string key) => Ask<ValueMap>("getLocSerParam", key).GetValueOrDefault(key);

    public ValueMap GetAllLocSerParams() => Ask<ValueMap>("getAllLocSerParams");

    public void DyeingLocSerTag(string key) => Bridge.Call("dyeingLocSerTag", key);

    public void GetRemoteLocSerAbResult(Action? onSuccess, Action? onFail)
    {
        // The callbacks are stored before the call, so they are in place when the result is
        // handled.
        remoteResult = (onSuccess, onFail);
        Bridge.Call("getRemoteLocSerAbResult");
    }

    // The launch asks these questions, so an unreadable answer must not end it.
    private static T Ask<T>(string method, params object?[] arguments) where T : class, new()
    {
        try
        {
            // No answer or an empty text gives an empty result without an error. The JSON text
            // "null" makes Read throw a JsonException, so it is logged and gives an empty result
            // as well.
            return KitJson.ReadOrEmpty<T>(Bridge.Call<string>(method, arguments));
        }
        catch (Newtonsoft.Json.JsonException error)
        {
            OrvaneKitLogger.Error(OrvaneKitLogger.LogTagABTest, $"{method} gave unreadable JSON: {error.Message}");
            return new();
        }
    }

    private void OnInit(string payload)
    {
        // Set before the listener is called, so code that runs in the listener already sees the
        // module as started.
        IsInitialized = true;
        listener?.OnInit(KitJson.ReadOrEmpty<ValueMap>(payload));
    }

    private void OnUpdate(string payload)
    {
        if (listener is null)
        {
            return;
        }

        var info = KitJson.Read<UpdateInfo>(payload);
        // The nullable type lets an unknown word become null and be skipped, rather than pass for
        // USER_TAG, the enum's zero value.
        UpdateType? type = info.UpdateType switch
        {
            ABTestDefine.UpdateTypeUserTag => UpdateType.USER_TAG,
            ABTestDefine.UpdateTypeRemoteConfig => UpdateType.REMOTE_CONFIG,
            ABTestDefine.UpdateTypeGroupIdChange => UpdateType.GROUP_ID_CHANGE,
            _ => null,
        };
        if (type is { } known)
        {
            listener.OnUpdate(known, info.UserInfo ?? []);
        }
    }

    private void EndRemoteRequest(Action? callback)
    {
        // The chosen callback was already read as the argument, so clearing the slot does not lose
        // it. Clearing first lets the callback start a new request whose own callbacks then stay
        // in place.
        remoteResult = default;
        callback?.Invoke();
    }

    private sealed record UpdateInfo(string? UpdateType, ValueMap? UserInfo);
}
