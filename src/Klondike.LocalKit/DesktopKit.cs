/*
 * Routes the game's native calls to handlers and carries the replies back as messages. Each
 * service registers its methods under a class path while the kit is constructed. Call looks up
 * path and method and runs the handler at once; what the handler has to tell the game later goes
 * through Send into a queue, which the game empties with TryReceive in the order of sending.
 */
using Klondike.LocalKit.Screens;
using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>
/// The far side of the native bridge on a desktop. It never uses the network and never answers inside a call. A call
/// that means nothing here succeeds and does nothing.
/// </summary>
public sealed class DesktopKit : INativeBridge
{
    internal const string Modules = "com.orvane.engine.corvex.module.";

    private readonly Dictionary<string, KitClass> classes = [];
    private readonly Queue<NativeMessage> messages = new();
    private readonly UserTags tags;

    public DesktopKit(KitHost? host = null)
    {
        Host = host ?? new();
        // Settings and state must be loaded before the services are made: Experiments.Serve, for
        // one, reads both straight away.
        Settings = KitSettings.Load();
        State = KitState.Load();
        State.Change(state => state.Launches++);
        Analytics = new(this);
        Ads = new(this);
        tags = new(this);
        Experiments.Serve(this);
        Machine.Serve(this);
        HelpDesk.Serve(this);
        Push.Serve(this);
        Class("com.orvane.engine.corvex.OrvaneKitBridge")
            .On("initialize", Initialize)
            .Answer("checkPrivacyUiRequired", _ => !HasConsent)
            .Answer("isPrivacyPolicyAgreed", _ => HasConsent)
            .On("agreePrivacyPolicy", _ => State.Change(state => state.HasAgreed = true))
            .On("checkCMP", _ => Send("OrvaneKitReceiver", "OnCMPFinish"))
            .Answer("checkCMPUiRequired", _ => false)
            .On("showCMPUi", _ => Send("OrvaneKitReceiver", "OnShowCMPUiError"))
            .Answer("getLocalizedPrivacyUrl", call => call[0]);
    }

    public KitSettings Settings { get; }

    public KitState State { get; }

    public AnalyticsSink Analytics { get; }

    public Ads Ads { get; }

    public Overlay Overlay { get; } = new();

    internal KitHost Host { get; }

    /// <summary>
    /// The setting wins over the host. It can change while running, as setGroupIdAndCountry writes
    /// to it.
    /// </summary>
    internal string Country => Settings.Country ?? Host.Country;

    internal string Language => Settings.Language ?? Host.Language;

    private bool HasConsent => !Settings.ConsentRequired || State.HasAgreed;

    /// <summary>
    /// An unknown path or method gives null, just as a handler registered with On does, so the
    /// caller cannot tell them apart.
    /// </summary>
    public object? Call(string classPath, string method, params object?[] arguments) =>
        classes.GetValueOrDefault(classPath)?.Methods.GetValueOrDefault(method)?.Invoke(new(arguments));

    public bool TryReceive(out NativeMessage message) => messages.TryDequeue(out message);

    /// <summary>Queues a message for the game.</summary>
    public void Send(string receiver, string method, string payload = "") => messages.Enqueue(new(receiver, method, payload));

    internal static string Json(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>
    /// Puts a new, empty class at the path. A second call for the same path would drop the methods
    /// registered there, so chain them all on one result.
    /// </summary>
    internal KitClass Class(string path) => classes[path] = new();

    private void Initialize(Arguments call)
    {
        // With |=, a false leaves an earlier agreement standing.
        State.Change(state => state.HasAgreed |= call.Get<bool>(1));

        // The tags come first: settling the experiments reads them.
        tags.SendTags();
        tags.SendUserId();
        Send("ABTestManager", "OnInit", Experiments.UserInfo(this));
        Ads.Start();
    }
}
