namespace Klondike.Game.Progress.Battle;

/// <summary>
/// Explains battle mode before the first battle. Its callback, which starts that battle, runs however it closes, as soon as
/// it starts to, so that the battle comes up while the guide goes and the bare home never shows between them.
/// </summary>
public sealed class BattleGuidePage : GamePage<BattleGuideUI, BattleGuideInfo>
{
    protected override string ScreenName => "battleguide_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        View.PlayerHead.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
        UntilClosed(() => Arg.Callback?.Invoke());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", Close);
    }
}

/// <summary>The player against a rival on one deal, and how a battle is won.</summary>
public sealed class BattleGuideUI : BaseUI
{
    public BattleGuideUI() => Content = Look.Dialog(
        Look.Title("BattleGuideTitle"),
        CloseButton = Look.CloseButton(),
        Look.Showcase(
            Look.Row(
                24,
                PlayerHead,
                Look.Text("BattleVersus", Styles.Hero with { Size = 72 }),
                Look.Icon("Atlas/CommonActivity/adventure_name_r", 170)),
            420),
        Look.Body("BattleTextTitle").Wide(Look.ContentWidth));

    public Button CloseButton { get; }

    public PlayerHeadIcon PlayerHead { get; } = new(170);
}
