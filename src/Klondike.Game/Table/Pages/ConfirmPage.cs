/*
 * Gives yes-or-no dialogs their common wiring: a subclass calls Ask while it prepares, which keeps
 * the click info and the action for later, and all three buttons end in Answer, where only the
 * confirm button passes that action on.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>Asks before a game is given up. Only a yes runs the caller's action, once the page is closing.</summary>
public abstract class ConfirmPage<TView, TArg> : GamePage<TView, TArg> where TView : ConfirmUI
{
    private BtnClick.InfoEnum clickInfo;
    private Action? confirmed;

    protected override string ScreenName => "quit_confirm_scr";

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, () => Answer("close_btn", null));
        OnClick(View.CancelButton, () => Answer("cancel_btn", null));
        OnClick(View.ConfirmButton, () => Answer("confirm_btn", confirmed));
    }

    protected void Ask(ScrShow.SourceEnum source, ScrShow.InfoEnum showInfo, BtnClick.InfoEnum clickInfo, Action? confirmed)
    {
        (this.clickInfo, this.confirmed) = (clickInfo, confirmed);
        SendScreenShow(source, showInfo);
    }

    /// <summary>
    /// Closes before it acts, so the action already finds this page closing, a state in which
    /// GameLeaving no longer counts a page as a warning.
    /// </summary>
    private void Answer(BtnClick.BtnNameEnum button, Action? then)
    {
        AnalyzeMgr.SendBtnClick(button, ScreenName, new(clickInfo));
        Close();
        then?.Invoke();
    }
}
