namespace Klondike.Game.Progress.Battle;

/// <summary>
/// Invites a practised player to a first battle. Yes runs the callback; either answer is the only one asked. The invitation
/// belongs to the home, whose battle button its Yes points at, so it goes when the home goes.
/// </summary>
public sealed class BattleHomeGuidePage : GamePage<BattleHomeGuideUI, CallbackUiInfo>
{
    protected override string ScreenName => "battlechance_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        BattleDataMgr.Inst.MarkHasShowHomeGuide();
    }

    public override void OnUpdate()
    {
        if (!IsClosing && !UIMgr.Inst.IsOpen(HomeType.Home.Page))
        {
            Close();
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.YesButton, "yes_btn", () =>
        {
            Close();
            Arg.Callback?.Invoke();
        });
        OnClick(View.NoButton, "no_btn", Close);
    }
}

/// <summary>A trophy between two racers, a question and two answers.</summary>
public sealed class BattleHomeGuideUI : BaseUI
{
    public BattleHomeGuideUI() => Content = Look.Dialog(
        Look.Title("BattleChanceTitle"),
        Look.Showcase(Look.Icon(Icons.Trophy, 260), 360),
        Look.Text("BattleChanceText2", Styles.Number with { Size = 50, Color = Tone.Violet.Edge }),
        Look.Body("BattleChanceText").Wide(Look.ContentWidth),
        Look.Row(30, NoButton = Look.Button("NoBtn", Tone.Amber, 340), YesButton = Look.Button("YesBtn", Tone.Green, 340))).OverHomeButtons(0);

    public Button NoButton { get; }

    public Button YesButton { get; }
}
