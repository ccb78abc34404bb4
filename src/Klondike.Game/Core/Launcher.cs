using System.Reflection;
using System.Security.Cryptography;
using Klondike.Game.Core.Saving;
using Newtonsoft.Json;
using nietras.SeparatedValues;

namespace Klondike.Game.Core;

/// <summary>The game's entry: creates the managers in their order and hands over to <see cref="GameMgr"/>.</summary>
public sealed class Launcher : Node
{
    private const double SecondsBeforeSplash = 1.6;

    private bool isHalted;

    private Launcher() : base(nameof(Launcher)) { }

    /// <summary>
    /// Whether the run can end now without losing what the start has read or changed: before the save is read there is
    /// nothing to keep, once the start has finished the closing save keeps it, and a start that halted keeps nothing.
    /// </summary>
    public bool CanEndNow => isHalted || PerRun.Find<StoreRoot>() is null || GameMgr.InstOrNull is { HasInit: true };

    /// <summary>Starts the game in the current run.</summary>
    public static Launcher Start(INativeBridge bridge)
    {
        D.IsDebug = true;
        AnalyzeMgr.AddLogMessageReceivedCallback();
        PerRun.Set(bridge);
        NativeBridge.Connect(bridge);
        App.Current.PauseChanged += LauncherDefine.PauseTimeThread;
        var launcher = App.Current.Root.Add(new Launcher());
        launcher.StartRoutine(launcher.StartUp());
        return launcher;
    }

    /// <summary>A host that draws calls this as early as it can.</summary>
    /// <param name="host">The host's own code that the game calls, such as its kit.</param>
    public static void BeginWarmUp(params Assembly[] host) => WarmUp.Begin(
        [typeof(Launcher).Assembly, typeof(JsonConvert).Assembly, typeof(Sep).Assembly, .. host],
        firstAtlas: "Logo",
        () => StoreSerializer.Rehearse(StoreRoot.Blank()),
        () => _ = TableSchema.All,
        () => SHA256.HashData([]),
        DeckArt.Rehearsal());

    private IEnumerator<Wait> StartUp()
    {
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepStart);
        DeviceDefine.Init();
        LauncherDefine.SetPixelDragThreshold();
        App.Current.TargetFrameRate = LauncherDefine.TargetFrameRate;
        DeckArt.Register();
        LayoutMgr.Create(this);
        UIMgr.Create(Add(new RootCanvas()));
        yield return Wait.Seconds((float)Math.Max(0, SecondsBeforeSplash - Clock.RealTime));

        UIMgr.Inst.OpenPage(UIType.Splash);
        yield return Wait.For(UIMgr.Inst.GetPage<SplashPage>(UIType.Splash)!.ShowLogoAnim());
        yield return Wait.For(UIMgr.Inst.GetPage<LoadingPage>(UIType.Loading)!.ShowLogoAnim());
        UIMgr.Inst.ClosePage(UIType.Splash);

        StoreMgr.Create();
        EnvDataMgr.Create();
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepStorage);
        AnalyzeMgr.Create();
        ConfigMgr.Create();
        LocaleMgr.Create();
        AudioMgr.Create(this);
        VibrationMgr.Create();
        InputMgr.Create(this);

        UserTagMgr.Create();
        AbTestMgr.Create();
        OrvaneKit.Init(KitStartUp.Params());
        yield return Wait.For(PrivacyPolicyMgr.CheckCustomPolicy());
        AnalyzeMgr.Inst.Init();
        yield return Wait.For(AbTestMgr.Inst.Init());
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepAbtest);
        DeviceLayerMgr.CorrectResolution();
        AdMgr.Create();
        HelpCenterMgr.Create(AnalyzeMgr.GetUuid());
        AdTrackerMgr.Create();
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepAdsdk);
        yield return Wait.For(BundleManager.Create(this, new() { Host = HostSystem.ContentServer }).Init());

        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepAssetBundle);
        LevelRepositoryManager.Create();
        ConfigMgr.Inst.LoadRemoteConfig();
        if (!ConfigMgr.Inst.InitSuccess || !ConfigChecksums.Verify())
        {
            isHalted = true;
            TellOfMissingContent();
            yield break;
        }

        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepConfig);
        ShortcutMgr.Create();
        PfxMgr.Create(this);
        StartRoutine(GameMgr.Create(this).Setup());
    }

    // The texts may be what is missing, so this brings its own. Nothing has been saved yet, and nothing will be.
    private static void TellOfMissingContent()
    {
        LocaleMgr.Import("Key,English\nOkBtn,OK\nYesBtn,Yes\nNoBtn,No");
        UIMgr.Inst.ClosePage(UIType.Loading);
        UIMgr.Inst.ShowMessage(new(
            LangInfo.Plain("Can't Start"),
            LangInfo.Plain("Some of the game's files are missing or damaged. Please install it again. Your progress is safe."),
            OnYes: App.Current.Exit,
            IsOnlyYes: true));
    }
}
