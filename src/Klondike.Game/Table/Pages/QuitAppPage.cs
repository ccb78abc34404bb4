namespace Klondike.Game.Table.Pages;

/// <summary>Asks before the game closes. Its argument is true when the settings opened it.</summary>
public sealed class QuitAppPage : GamePage<QuitAppUI, bool>
{
    protected override string ScreenName => "exit_scr";

    protected override void Init() => Popup = Disappear = PopupType.Scale;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg ? "options_scr" : "game_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "cancel_btn", Close);
        OnClick(View.CancelButton, "cancel_btn", Close);
        OnClick(View.ConfirmButton, "exit_btn", () =>
        {
            Close();
            GameMgr.Inst.Quit();
        });
    }
}

/// <summary>An open door and the question whether to leave.</summary>
public sealed class QuitAppUI() : ConfirmUI(
    Look.Title("ExitDlgTitle"), Look.Button("ExitBtn", Tone.Green), Picture("Atlas/Play/door"), Look.Body("ExitDlgText1"));
