/*
 * Gives the game one entry point to the kit: the modules, the one-time start, and the calls about
 * privacy and consent. Modules and state come from PerRun.State, so the static class keeps no
 * instance of its own. Init starts each module, which registers its handlers, and then makes the
 * native "initialize" call. CheckCMP and ShowCMPUi each store a callback in the run's State, and a
 * later message takes it out and runs it.
 */
using Klondike.Game.Analytics.Kit;

namespace Klondike.Game.Platform.Kit;

/// <summary>The kit's facade: one module for each service, the one-time start, and the consent calls.</summary>
public static class OrvaneKit
{
    private const string Receiver = "OrvaneKitReceiver";
    private const string AgreedPreference = "PrivacyPolicy_CCPA_Accepted";
    private static readonly NativeClass Bridge = new("com.orvane.engine.corvex.OrvaneKitBridge");

    public static bool IsInitialized => Run.IsInitialized;

    public static AnalyzeModule AnalyzeModule => PerRun.State<AnalyzeModule>();

    public static AbTestModule AbTestModule => PerRun.State<AbTestModule>();

    public static AdModule AdModule => PerRun.State<AdModule>();

    public static PemraModule PemraModule => PerRun.State<PemraModule>();

    public static PushModule PushModule => PerRun.State<PushModule>();

    public static UserTagModule UserTagModule => PerRun.State<UserTagModule>();

    private static State Run => PerRun.State<State>();

    public static void Init(KitInitParams initParams)
    {
        if (IsInitialized)
        {
            throw new InvalidOperationException("Already initialized");
        }

        // From here on a second Init throws, even if one of the steps below fails.
        Run.IsInitialized = true;
        // A null list would be written to the JSON as null; this makes it an empty array.
        initParams.FilterGroupKeyList ??= [];
        OrvaneKitLogger.SetShowLog(initParams.IsShowLog);
        AnalyzeModule.Init(initParams);
        AbTestModule.Init(initParams);
        AdModule.Init(initParams);
        PemraModule.Init();
        PushModule.Init(initParams);
        UserTagModule.Init(initParams);
        // Take empties the slot before the callback runs, so it runs at most once for each
        // CheckCMP, and it may call CheckCMP again.
        NativeBridge.Listen(Receiver, "OnCMPFinish", _ => NativeBridge.Take(ref Run.OnCMPFinish)?.Invoke());
        NativeBridge.Listen(Receiver, "OnShowCMPUiError", _ => NativeBridge.Take(ref Run.OnShowCMPUiError)?.Invoke());
        // Comes last, so that the handlers are registered and the older experiment data is merged
        // before the native side starts. The second argument is true when the stored preference is
        // 1.
        Bridge.Call("initialize", initParams.ToJson(), Prefs.GetInt(AgreedPreference) == 1);
    }

    public static void Release()
    {
        if (!IsInitialized)
        {
            throw new InvalidOperationException("Not initialized");
        }

        // Removes the handlers for the two consent messages; those of the modules stay registered,
        // and IsInitialized stays true.
        NativeBridge.StopListening(Receiver);
    }

    public static bool CheckPrivacyUiRequired() => Bridge.Call<bool>("checkPrivacyUiRequired");

    public static void AgreePrivacyPolicy() => Bridge.Call("agreePrivacyPolicy");

    public static bool IsPrivacyPolicyAgreed() => Bridge.Call<bool>("isPrivacyPolicyAgreed");

    /// <summary>
    /// Reports a missing agreement as an event and a log entry, but neither throws nor stops
    /// anything.
    /// </summary>
    public static void CheckPrivacyPolicyAgreed()
    {
        if (!IsPrivacyPolicyAgreed())
        {
            AnalyzeModule.SendEvent("corvex_init_privacy_error");
            OrvaneKitLogger.Error(OrvaneKitLogger.LogTagMain, "OrvaneKit init but privacy policy is not agreed");
        }
    }

    public static void CheckCMP(Action? onFinish)
    {
        // A second check before the first has finished replaces its callback, and null clears it.
        Run.OnCMPFinish = onFinish;
        Bridge.Call("checkCMP");
    }

    public static bool CheckCMPUiRequired() => Bridge.Call<bool>("checkCMPUiRequired");

    public static void ShowCMPUi(Action? onError)
    {
        // The callback hears of an error and nothing else; without one it stays stored until the
        // next ShowCMPUi replaces it.
        Run.OnShowCMPUiError = onError;
        Bridge.Call("showCMPUi");
    }

    public static void SetAccountId(string accountId) => Bridge.Call("setAccountId", accountId);

    public static bool CanShowATT() => false;

    public static string GetLocalizedPrivacyUrl(string url) => Bridge.Text("getLocalizedPrivacyUrl", url);

    /// <summary>
    /// The callbacks are fields because Take needs a ref to them, which a property cannot give.
    /// </summary>
    private sealed class State
    {
        public bool IsInitialized;
        public Action? OnCMPFinish;
        public Action? OnShowCMPUiError;
    }
}
