namespace Klondike.Game.Progress.Battle;

/// <summary>
/// Explains battle mode before the first battle, against the rival that the match will bring. Its callback, which starts that
/// battle, runs however it closes, as soon as it starts to, so that the battle comes up while the guide goes and the bare
/// home never shows between them; its own button says so.
/// </summary>
public sealed class BattleGuidePage : GamePage<BattleGuideUI, BattleGuideInfo>
{
    protected override string ScreenName => "battleguide_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        View.PlayerHead.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
        View.RivalHead.SetIcon(isRealPlayer: false, BattleHandler.GetRivalIcon(BattleDataMgr.Inst.NextRival));
        UntilClosed(() => Arg.Callback?.Invoke());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", Close);
        OnClick(View.StartButton, "start_btn", Close);
    }
}

/// <summary>The player against a rival on one deal, and how a battle is won.</summary>
public sealed class BattleGuideUI : BaseUI
{
    private const float HeadSide = 170;

    public BattleGuideUI() => Content = Look.Dialog(
        Look.Title("BattleGuideTitle"),
        CloseButton = Look.CloseButton(),
        Look.Showcase(
            Look.Row(
                24,
                PlayerHead,
                Look.Text("BattleVersus", Styles.Hero with { Size = 72 }),
                RivalHead),
            420),
        Look.Body("BattleTextTitle").Wide(Look.ContentWidth),
        StartButton = Look.Button("BattleStartBtn", Tone.Green)).OverHomeButtons(0);

    public Button CloseButton { get; }

    public Button StartButton { get; }

    public PlayerHeadIcon PlayerHead { get; } = new(HeadSide);

    public PlayerHeadIcon RivalHead { get; } = new(HeadSide);
}
