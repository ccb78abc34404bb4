/*
 * Asks whether to deal anew or to play the same deal again, and reports itself in the terms its
 * caller passes in. Prepare keeps that argument in info, sends the showing and sets whether a
 * replay can be chosen. Both ways out go through GameLeaving.Leave with the step to take, whereas
 * the close button only closes the page.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>How a <see cref="QuitReplayPage"/> is reported.</summary>
public readonly record struct QuitReplayInfo(
    ScrShow.SourceEnum Source, ScrShow.InfoEnum ScrShowInfo, BtnClick.InfoEnum BtnClickInfo);

/// <summary>Offers a new deal or the same one again. A battle cannot be replayed.</summary>
public sealed class QuitReplayPage : GamePage<QuitReplayUI, QuitReplayInfo>
{
    protected override string ScreenName => "quit_confirm_scr";

    private QuitReplayInfo info;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        SendScreenShow(info.Source, info.ScrShowInfo);
        // Set to true or false on each Prepare, so a page that was last prepared in a battle gets
        // its replay button back.
        View.ReplayButton.Interactable = Contains.NowGameType != GameType.Battle;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Wire(View.CloseButton, "close_btn", Close);
        Wire(View.NewGameButton, "newgame_btn", () => GameLeaving.Leave(this, ScreenName, GameLeaving.NewGame));
        Wire(View.ReplayButton, "replay_btn", () => GameLeaving.Leave(this, ScreenName, Replay, isReplay: true));
    }

    private static void Replay() => ChessMgr.Inst.ReplayGame(InterAdPosition.GameNext);

    private void Wire(Button button, BtnClick.BtnNameEnum name, Action action) => OnClick(button, () =>
    {
        // The handler reads info when the click comes, not when it is bound, so it reports the
        // argument of the latest Prepare.
        AnalyzeMgr.SendBtnClick(name, ScreenName, new(info.BtnClickInfo));
        action();
    });
}

/// <summary>The corgi over two large buttons.</summary>
public sealed class QuitReplayUI : BaseUI
{
    public QuitReplayUI() => Content = Look.Dialog(
        Look.Title("QuitTitle"),
        CloseButton = Look.CloseButton(),
        QuitGameUI.Mascot(),
        NewGameButton = Look.Button("NewgameBtn", Tone.Green, 620, 150, Icons.Cards),
        ReplayButton = Look.Button("ReplayBtn", Tone.Amber, 620, 150, Signs.Replay));

    public Button CloseButton { get; }

    public Button NewGameButton { get; }

    public Button ReplayButton { get; }
}
