using System.Collections.Concurrent;

namespace Klondike.Game.Core;

/// <summary>
/// Finishes the start-up and then is the main loop. Saves when the game is paused or closed, and at the end of a frame
/// that changed what the player holds.
/// </summary>
public sealed class GameMgr : Component
{
    private readonly ConcurrentQueue<Action?> posted = new();

    public static GameMgr Inst => PerRun.Get<GameMgr>();

    public static GameMgr? InstOrNull => PerRun.Find<GameMgr>();

    /// <summary>Set-up has finished. Until then nothing ticks and nothing is saved.</summary>
    public bool HasInit { get; private set; }

    public static GameMgr Create(Node owner) => PerRun.Set(owner.Attach(new GameMgr()));

    /// <summary>Runs the action in the next frame after set-up. Any thread may call this.</summary>
    public void RunOnMainThread(Action? action) => posted.Enqueue(action);

    public void Quit() => DeviceDefine.QuitApp();

    public IEnumerator<Wait> Setup()
    {
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepGameSetup);
        PlanMgr.Create();
        DataMgr.Create();
        SetGuideState();
        DataRecoverHandler.RequestUserInfo();
        AdMgr.Inst.SetInterAllowed(true);
        AdMgr.Inst.SetRewardAllowed(true);
        AdTrackerMgr.Inst.SendUserRecord();
        yield return Wait.For(PushMgr.Create(StoreRoot.Inst.Settings.IsPushOn).CheckPermissionOnLaunch());
        StartRoutine(PrivacyPolicyMgr.CheckCMP());

        var settings = StoreRoot.Inst.Settings;
        AudioMgr.Inst.SwitchMusic(settings.IsMusicOn);
        AudioMgr.Inst.SwitchSound(settings.IsSoundOn);
        VibrationMgr.Inst.SwitchVibration(settings.IsVibrationOn);
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepPrivacyPolicy);
        AnalyzeMgr.SendGameReview();
        ResetLaunchCounters();
        ResManager.Preload();
        WorkFlowMgr.Create();
        EscapeManager.Create();
        SceneryMgr.Create();
        TutorMgr.Create();
        GuideManager.Create();
        PerformanceMgr.Create();

        // The home and its slowest tab are built hidden, and their pictures rasterised, in frames of their own before the
        // home opens; so is the table's cloth. The home's meadow and the cloth are pictures of the whole screen, so each has
        // a frame to itself.
        HomeViewMgr.BuildAhead();
        yield return Wait.Frame;

        UIMgr.Inst.GetPage<BackgroundPage>(UIType.Background)?.BuildAhead();
        yield return Wait.Frame;

        yield return Wait.For(ResManager.BuildTabs());

        HomeViewMgr.Create();
        CommonHandler.TryOpenModePage();
        yield return Wait.Frame;

        ChessViewMgr.Create(ChessDataMgr.Inst);
        ChessMgr.Create();

        // Like the table, its panel is built while the logo shows, so that the first game opens it at once; the pictures of
        // both are rasterised ahead.
        UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.RasteriseAhead();
        UIMgr.Inst.GetPage<BasePage>(UIType.CardTable)?.RasteriseAhead();
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepPlay);
        yield return Wait.Frame;

        yield return Wait.For(UIMgr.Inst.GetPage<LoadingPage>(UIType.Loading)!.ShowOpenAnim());

        // Most of what the launch has read and built lives on. Collected now, as the logo's cloth has faded, it leaves the
        // young generation at once, instead of in whichever frame of the first pages fills that generation. The pages that
        // the launch opened are past their first half second, and those that come next open in the frame after.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        yield return Wait.Frame;

        UIMgr.Inst.ClosePage(UIType.Loading);
        Guard.Run(WorkFlowMgr.Inst.GetWorkFlow<AfterSetupWorkFlow>().Enter);
        AnalyzeMgr.SendPerfMonitor(LauncherDefine.LoadTime, PerfMonitor.StepEnum.StepComplete);
        LauncherDefine.StopTimeThread();
        HasInit = true;
        App.Current.PauseChanged += OnApplicationPause;
        App.Current.Quitting += DataMgr.SaveData;
        App.Current.Every(FramePhase.EndOfFrame, DataMgr.SaveIfDirty);
        DeviceLayerMgr.SendEvent();
        QuestionnaireManager.Instance.LazyInit();
        StartRoutine(QuestionnaireManager.Instance.Request());
        DeskHandler.TryReDownloadMissRes();
    }

    protected override void Update()
    {
        if (HasInit)
        {
            RunPosted();
            AdMgr.Inst.UpdateBannerState();
            Messager.Dispatch(MessageCmd.OnUpdate);
        }
    }

    /// <summary>One experiment plays without any introduction.</summary>
    private static void SetGuideState()
    {
        if (AbTestMgr.Inst.GuideTest != 1)
        {
            return;
        }

        CommonHandler.MarkHasShowActivityResultGuide();
        MonthlyFestivalHandler.MarkHasShowUnlockGuide();
        MonthlyFestivalHandler.MarkHasShowFirstOpenTutor();
        ValmereBuffHandler.MarkHasShowValmereBuffGuide();
        GemHandler.MarkHasShowRewardContent();
        GemHandler.MarkHasShowContestContent();
        AdventureHandler.MarkHasShowAdventureGuide();
        RaceHandler.MarkHasShowGuide();
        BalloonHandler.MarkHasShowGuide();
        ValmereLetterHandler.MarkHasShowValmereLetterGuide();
        GameTaskHandler.MarkHasShowTaskGuide();
        DeckPacketHandler.MarkHasShowUnlockGuide();
        DeckPacketHandler.MarkHasShowIntroGuide();
        DeckPacketHandler.MarkHasShowPurchaseGuide();
        DcHandler.SetHasShowDcWelcome(true);
        DcDataManager.Inst.SetHasShowBuffDcCompensateGuide(true);
        DcDataManager.Inst.SetHasShownDcInfo();
        var journey = JourneyDataManager.Inst;
        journey.HasShowGuide = true;
        journey.SetHasShowFunctionInfo();
        journey.SetHasShownQuest1Guide();
        journey.SetHasShownQuest5Guide();
        journey.SetHasShownQuest10Guide();
        MinerDataMgr.Inst.MarkHasShowGuide();
        StatisticsDataMgr.Inst.MarkHasShowPlayerInfoGuide();
    }

    private static void ResetLaunchCounters()
    {
        var normal = NormalModeData.Data;
        normal.RandomCount = normal.RandomNewGameCount = normal.RandomWin = 0;
        DcData.Data.DcCount = DcData.Data.DcWin = 0;
    }

    private static void OnApplicationPause(bool isPaused)
    {
        ChessMgr.Inst.DoApplicationPause(isPaused);
        PerformanceMgr.Inst.OnApplicationPause(isPaused);
        if (isPaused)
        {
            DataMgr.SaveData();
        }
        else
        {
            PushMgr.Inst.GetPermissionEnabled();
        }

        PushMgr.Inst.DoApplicationPause(isPaused);
        AdMgr.Inst.OnApplicationPause(isPaused);
    }

    private void RunPosted()
    {
        while (posted.TryDequeue(out var action))
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception error)
            {
                D.Error("[GameMgr]: Post on main thread error {0}", error);
            }
        }
    }
}
