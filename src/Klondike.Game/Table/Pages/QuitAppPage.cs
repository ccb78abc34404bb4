namespace Klondike.Game.Table.Pages;

/// <summary>Asks before the game closes. Its argument is true when the settings opened it.</summary>
public sealed class QuitAppPage : GamePage<QuitAppUI, bool>
{
    private const string Scr = "exit_scr";

    protected override void Init() => Popup = Disappear = PopupType.Scale;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendScreenShow(Scr, Arg ? "options_scr" : "game_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, Stay);
        OnClick(View.CancelButton, Stay);
        OnClick(View.ConfirmButton, Exit);
    }

    private void Stay()
    {
        AnalyzeMgr.SendBtnClick("cancel_btn", Scr);
        Close();
    }

    private void Exit()
    {
        AnalyzeMgr.SendBtnClick("exit_btn", Scr);
        Close();
        GameMgr.Inst.Quit();
    }
}

/// <summary>An open door and the question whether to leave.</summary>
public sealed class QuitAppUI() : ConfirmUI(
    Look.Title("ExitDlgTitle"), Look.Button("ExitBtn", Tone.Green), Picture("Atlas/Play/door"), Look.Body("ExitDlgText1"));
