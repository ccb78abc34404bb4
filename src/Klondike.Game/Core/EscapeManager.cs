namespace Klondike.Game.Core;

/// <summary>
/// The back key goes back one step: it taps the way back of the dialog on top, and on a home tab with nothing over it asks
/// whether to quit. In a game, under a guide or with the pointer held, it does nothing.
/// </summary>
public sealed class EscapeManager : Singleton<EscapeManager>
{
    private EscapeManager() => Messager.Add(MessageCmd.OnUpdate, CheckBackKey);

    public static EscapeManager Instance => Inst;

    /// <summary>Not while a guide of the home opening is on its way: the question would cover it.</summary>
    public static bool IsCanShowQuitApp => HomeViewMgr.Inst.IsCanResponseEsc && !WorkFlowMgr.Inst.IsWorking<HomeOpenFlow>();

    public bool IsCanEscape { get; set; } = true;

    public static EscapeManager Create() => new();

    // A dialog that is still popping in cannot be tapped away yet, and the question must not come on top of it.
    private static bool IsDialogOpen() => UIMgr.Inst.OpenPages.Any(page =>
        page is { IsVisible: true, IsClosing: false }
        && page.BaseUI.Canvas.SortingOrder is >= (int)UILayer.Dialog and < (int)UILayer.Effect);

    private void CheckBackKey()
    {
        if (!IsCanEscape || !Keyboard.WasBackPressed || BackWay.TryGoBack())
        {
            return;
        }

        if (!UIMgr.Inst.IsOpen(UIType.QuitApp) && IsCanShowQuitApp && !IsDialogOpen())
        {
            const bool IsFromSettings = false;
            UIMgr.Inst.OpenPage(UIType.QuitApp, IsFromSettings);
        }
    }
}
