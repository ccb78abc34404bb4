/*
 * Reports that the screen was shown, then waits for the continue button and hands control to the
 * callback that came with the page's argument.
 */
namespace Klondike.Game.Home.Prompts;

public readonly record struct AttGuideInfo(Action? ContinueCallback);

/// <summary>Comes before a request to allow tracking. Whoever opens it also closes it.</summary>
public sealed class AttGuidePage : GamePage<AttGuideUI, AttGuideInfo>
{
    private AttGuideInfo info;

    protected override void Init() => (IsShowAnim, IsRemove) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        AnalyzeMgr.SendScreenShow("ATT_scr", "none");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.ContinueButton, Continue, SoundIndex.None, VibrationLevel.None);
    }

    /// <summary>
    /// Runs after the press is reported. The page stays open, and without a callback the press does
    /// nothing more.
    /// </summary>
    private void Continue()
    {
        AnalyzeMgr.SendBtnClick("ATT_btn", "none");
        info.ContinueCallback?.Invoke();
    }
}
