/*
 * Offers a new game, the home page or the settings from within a game, and reports its own showing
 * and its clicks. QuitGameUI builds the dialog and keeps its buttons; AddEvent binds them through
 * Wire, which sends the click report before it runs the action. New game and home go through
 * GameLeaving.Leave with the step to take, while the settings are opened directly and this page
 * then closes.
 */
namespace Klondike.Game.Table.Pages;

/// <summary>The menu behind a game's back button.</summary>
public sealed class QuitGamePage : GamePage<QuitGameUI>
{
    protected override string ScreenName => "quit_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow("game_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Wire(View.CloseButton, "close_btn", Close);
        Wire(View.NewGameButton, "newgame_btn", () => GameLeaving.Leave(this, ScreenName, GameLeaving.NewGame));
        Wire(View.HomePageButton, "home_btn", () => GameLeaving.Leave(this, ScreenName, () => GameLeaving.GoHome(ScreenName)));
        Wire(View.SetUpButton, "options_btn", () =>
        {
            // Source hands quit_scr to the settings as the place they were opened from.
            UIMgr.Inst.TryOpenPage(UIType.Settings, new UiInfo { Source = ScreenName });
            Close();
        });
    }

    private void Wire(Button button, BtnClick.BtnNameEnum name, Action action) => OnClick(button, () =>
    {
        AnalyzeMgr.SendBtnClick(name, ScreenName);
        action();
    });
}

/// <summary>The corgi with a hand of cards, over three large buttons.</summary>
public sealed class QuitGameUI : BaseUI
{
    public QuitGameUI() => Content = Look.Dialog(
        Look.Title("QuitTitle"),
        CloseButton = Look.CloseButton(),
        Mascot(),
        NewGameButton = Look.Button("NewgameBtn", Tone.Green, 620, 150, Icons.Cards),
        HomePageButton = Look.Button("HomeTitle", Tone.Amber, 620, 150, Icons.Home),
        SetUpButton = Look.Button("SettingTitle", Tone.Blue, 620, 150, Icons.Gear));

    public Button CloseButton { get; }

    public Button NewGameButton { get; }

    public Button HomePageButton { get; }

    public Button SetUpButton { get; }

    /// <summary>
    /// Shared with QuitReplayUI. Each call builds new nodes, so the two dialogs never hold the same
    /// one.
    /// </summary>
    internal static Node Mascot() => Look.Area(
        600,
        320,
        Look.Glow(520),
        new Image("Atlas/Play/ace_club").At(-205, -30).Rotated(30),
        new Image("Atlas/Play/ace_diamond").At(205, -30).Rotated(-30),
        new Image("Atlas/Play/ace_heart").At(-115, 10).Rotated(14),
        new Image("Atlas/Play/ace_spade").At(115, 10).Rotated(-14),
        Look.Icon("Atlas/Corgi/portrait", 340));
}
