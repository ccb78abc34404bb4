namespace Klondike.Game.Platform;

/// <summary>The consent steps of a launch, and the privacy entries of the settings.</summary>
public static class PrivacyPolicyMgr
{
    private static State Run => PerRun.State<State>();

    /// <summary>Holds the launch until the player has agreed, where the kit asks for that.</summary>
    public static IEnumerator<Wait> CheckCustomPolicy()
    {
        Run.IsRequired = OrvaneKit.CheckPrivacyUiRequired();
        if (Run.IsRequired && UIMgr.Inst.OpenPage(UIType.PrivacyPolicy))
        {
            yield return Wait.Until(() => !Run.IsRequired);
        }
    }

    public static void Agree()
    {
        OrvaneKit.AgreePrivacyPolicy();
        Run.IsRequired = false;
    }

    public static IEnumerator<Wait> CheckCMP()
    {
        bool isFinished = false;
        OrvaneKit.CheckCMP(() => isFinished = true);
        yield return Wait.Until(() => isFinished);
    }

    public static bool CheckCMPUiRequired() => OrvaneKit.CheckCMPUiRequired();

    public static void ShowCMPUi(Action? onError) => OrvaneKit.ShowCMPUi(onError);

    public static void OpenService() => Open("tos.html");

    public static void OpenPrivacy() => Open("pp.html");

    private static void Open(string page) =>
        HostSystem.OpenUrl(OrvaneKit.GetLocalizedPrivacyUrl(BuildSettings.PolicySite + page));

    private sealed class State
    {
        public bool IsRequired;
    }
}
