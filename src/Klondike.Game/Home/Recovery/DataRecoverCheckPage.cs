/*
 * Asks for a confirmation and reports which of three buttons was tapped. Each tap closes the page,
 * and only the yes button passes on a callback.
 */
namespace Klondike.Game.Home.Recovery;

public readonly record struct DataRecoverCheckInfo(ScrShow.SourceEnum Source, RecoverType RecoverType, Action? YesCallBack);

/// <summary>Asks before a recovery is given up for good.</summary>
public sealed class DataRecoverCheckPage : GamePage<DataRecoverCheckUI, DataRecoverCheckInfo>
{
    private DataRecoverCheckInfo info;

    /// <summary>
    /// Depends on info, so Prepare must store the argument before it reports the screen.
    /// </summary>
    protected override string ScreenName =>
        info.RecoverType == RecoverType.PropOnly ? "compensation_prop_confrim_scr" : "compensation_confrim_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        AnalyzeMgr.SendScreenShow(ScreenName, info.Source);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.YesBtn, () => Answer("confirm_btn", info.YesCallBack));
        OnClick(View.NoBtn, () => Answer("cancel_btn"));
        OnClick(View.Close, () => Answer("close_btn"));
    }

    private void Answer(BtnClick.BtnNameEnum button, Action? action = null)
    {
        AnalyzeMgr.SendBtnClick(button, ScreenName);
        Close();
        // Runs after Close, so the callback acts once this page has been told to go.
        action?.Invoke();
    }
}
