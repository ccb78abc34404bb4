/*
 * Init builds the rows and gives each switch its callback, collecting the list's switches and
 * buttons in two lists. Prepare walks the first to show the stored values and AddEvent walks the
 * second to attach clicks, so a row added through AddSwitch or AddButton needs no further code in
 * either. A flip runs through Switching, which reports it, applies it and then gives sound and
 * vibration. The three round switches belong to the view and are set by name.
 */
namespace Klondike.Game.Home.Settings;

/// <summary>The settings. Each takes effect as it is switched.</summary>
public sealed class SettingsPage : GamePage<SettingsUI, UiInfo>
{
    /// <summary>
    /// Lets the page open without a UiInfo, which is why Prepare reads Arg with a null check and
    /// falls back on "game_scr".
    /// </summary>
    public override bool IsArgumentOptional => true;

    protected override string ScreenName => "options_scr";

    /// <summary>
    /// Holds a getter rather than a value, so Prepare reads the setting as it stands at that
    /// opening, not as it was during Init.
    /// </summary>
    private readonly List<(UIToggle Toggle, Func<bool> IsOn)> switches = [];
    private readonly List<(Button Button, Action Use)> buttons = [];
    private Badge helpCenterDot = null!;

    private static SettingsDataMgr Data => SettingsDataMgr.Inst;

    protected override void Init()
    {
        View.Music.ActionChange = Switching("music_sw", SettingsHandler.OnClickMusic);
        View.Sound.ActionChange = Switching("sound_sw", SettingsHandler.OnClickSound);
        View.Notification.ActionChange = Switching("notification_sw", SwitchNotification);

        // Rows appear in the order of these calls, not by the numbers in SettingsType.
        AddSwitch("VibrationSwitch", SettingsType.Vibration, "vibration_sw", () => Data.IsVibrationOn,
            SettingsHandler.DoClickVibration);
        AddSwitch("Draw3Switch", SettingsType.Draw3, "draw3hand_sw", () => Data.IsDraw3Mode,
            SettingsHandler.DoClickDraw3Mode);
        AddSwitch("LeftHandSwitch", SettingsType.LeftHand, "lefthand_sw", () => Data.IsLeftHand,
            SettingsHandler.DoClickLeftHand);
        AddSwitch("CardLeftSwitch", SettingsType.CardNumTip, "cardleft_sw", () => Data.IsCardNumTipOn,
            SettingsHandler.DoClickCardNumTip);
        AddSwitch("UndoTipSwitch", SettingsType.UndoTip, "undo_tip", () => Data.IsUndoTip,
            SettingsHandler.DoClickUndoTip);
        AddSwitch("QuickPlaySwitch", SettingsType.QuickPlay, "quick_play", () => Data.IsQuickPlay,
            SettingsHandler.DoClickQuickPlay);

        AddButton("HelpcenterTitle", SettingsType.HelpCenter, OnClickHelpCenter);
        AddButton("PPTitle", SettingsType.PrivacyPolicy, OnClickPrivacyPolicy);
        // Decided when Init runs; without this row the terms of service follow the privacy policy
        // directly.
        if (PrivacyPolicyMgr.CheckCMPUiRequired())
        {
            AddButton("law_setting_bnt", SettingsType.PrivacyPreference, OnClickPrivacyPreference);
        }

        AddButton("TOSTitle", SettingsType.TermsOfService, OnClickTermsOfService);
        AddButton("ExitBtn", SettingsType.Exit, OnClickExit);
        // Has to come after the help center row is added, as the dictionary's indexer throws on a
        // missing key.
        helpCenterDot = View.Buttons[SettingsType.HelpCenter].Add(new Badge(Tone.Red).Dock(Anchor.Right, -110, 3));
    }

    /// <summary>
    /// Cheap to repeat: FitScreen returns at once while the screen's size is the one it last
    /// fitted.
    /// </summary>
    public override void OnUpdate() => View.FitScreen(isOpening: false);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.FitScreen(isOpening: true);
        (View.Music.IsOn, View.Sound.IsOn, View.Notification.IsOn) = (Data.IsMusicOn, Data.IsSoundOn, Data.IsPushOn);
        // Set without animation, so the switches stand in place as the page opens instead of
        // sliding there.
        switches.ForEach(entry => entry.Toggle.Set(entry.IsOn(), isAnim: false));
        View.List.ScrollToStart();
        HelpCenterMgr.Inst.HasMissingReplay(helpCenterDot.Show);
        AnalyzeMgr.SendScreenShow(ScreenName, Arg?.Source ?? "game_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        // No click name is passed here, so each list button's own handler does its reporting.
        buttons.ForEach(entry => OnClick(entry.Button, entry.Use, SoundIndex.Press));
        OnClick(View.Close, "close_btn", Close);
        HelpCenterMgr.Inst.AddMessageListener(helpCenterDot.Show);
        // Both calls bind Show to the same badge, so the delegates compare equal and the removal
        // finds the listener added above.
        UntilClosed(() => HelpCenterMgr.Inst.RemoveMessageListener(helpCenterDot.Show));
    }

    // The click comes last, so that it already obeys the switch that was just flipped.
    private Action<bool> Switching(string name, Action<bool> apply) => isOn =>
    {
        // The state reported is the new one, after the flip.
        AnalyzeMgr.SendSwitchClick(
            new(name), isOn ? SwClick.StateEnum.StateOn : SwClick.StateEnum.StateOff, SwClick.SourceEnum.SourceOptionsScr);
        apply(isOn);
        AudioMgr.Inst.PlaySound(SoundIndex.Press);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level1);
    };

    private void SwitchNotification(bool isOn)
    {
        if (isOn)
        {
            // Asked only when switching on. The outcome is not read here, so the setting is stored
            // and push set active whatever the answer.
            PushMgr.Inst.CheckPermission(RequestPermissionType.System, "settings", checkSDKLimit: false);
        }

        SettingsHandler.DoClickNotification(isOn);
    }

    private void Report(string entry) => AnalyzeMgr.SendBtnClick("options_info_set_btn", ScreenName, new(entry));

    private void OnClickHelpCenter()
    {
        Report("help_center");
        // The tap is reported before WhenOnline, so it counts whether or not the help center
        // opens.
        CommonHandler.WhenOnline(HelpCenterMgr.Inst.OpenHelperCenter);
    }

    private void OnClickPrivacyPolicy()
    {
        Report("privacy_policy");
        CommonHandler.WhenOnline(PrivacyPolicyMgr.OpenPrivacy);
    }

    private void OnClickPrivacyPreference()
    {
        AnalyzeMgr.SendEventKv("btn_click_privacy", "source", ScreenName, AnalyticsPlatform.Orvane);
        // The message appears only if ShowCMPUi calls back with an error.
        PrivacyPolicyMgr.ShowCMPUi(onError: () =>
            UIMgr.Inst.ShowMessage(new(LangInfo.Key("AdsDlgTitle"), LangInfo.Key("law_setting_toast"), IsOnlyYes: true)));
    }

    private void OnClickTermsOfService()
    {
        AnalyzeMgr.SendEventKv("service_bnt", "source", ScreenName, AnalyticsPlatform.Orvane);
        PrivacyPolicyMgr.OpenService();
    }

    private void OnClickExit()
    {
        // Named so that the bare true passed to OpenPage can be understood at the call.
        const bool IsFromSettings = true;
        Report("exit");
        UIMgr.Inst.OpenPage(UIType.QuitApp, IsFromSettings);
    }

    /// <summary>
    /// The toggle's callback is attached here, at creation, whereas a button's action is only
    /// stored and waits for AddEvent.
    /// </summary>
    private void AddSwitch([TextKey] string titleKey, SettingsType type, string name, Func<bool> isOn, Action<bool> apply) =>
        switches.Add((View.AddSwitch(type, titleKey).Set(toggle => toggle.ActionChange = Switching(name, apply)), isOn));

    private void AddButton([TextKey] string titleKey, SettingsType type, Action use) =>
        buttons.Add((View.AddButton(type, titleKey), use));
}
