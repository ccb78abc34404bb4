namespace Klondike.Game.Core;

/// <summary>Turns the back key into the question whether to quit.</summary>
public sealed class EscapeManager : Singleton<EscapeManager>
{
    private EscapeManager() => Messager.Add(MessageCmd.OnUpdate, CheckBackKey);

    public static EscapeManager Instance => Inst;

    /// <summary>Not while a guide of the home opening is on its way: the question would cover it.</summary>
    public static bool IsCanShowQuitApp => HomeViewMgr.Inst.IsCanResponseEsc && !WorkFlowMgr.Inst.IsWorking<HomeOpenFlow>();

    public bool IsCanEscape { get; set; } = true;

    public static EscapeManager Create() => new();

    private void CheckBackKey()
    {
        if (IsCanEscape && Keyboard.WasBackPressed && !UIMgr.Inst.IsOpen(UIType.QuitApp) && IsCanShowQuitApp)
        {
            const bool IsFromSettings = false;
            UIMgr.Inst.OpenPage(UIType.QuitApp, IsFromSettings);
        }
    }
}
