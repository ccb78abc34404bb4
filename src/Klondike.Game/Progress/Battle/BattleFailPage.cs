/*
 * Shows the result of a lost battle and leads on from it. BattleHandler opens the page once the
 * game has been interrupted, passing the source for the screen report. Prepare fills the view from
 * the opponent that BattleDataMgr keeps after the battle and from the player's own foundations,
 * and AddEvent wires the two buttons. BattleFailUI only lays out the nodes that the page fills.
 */
using System.Globalization;
using static Klondike.Game.Progress.Battle.BattleDefine;

namespace Klondike.Game.Progress.Battle;

/// <summary>The opponent has finished first: the two counts of the moment, and a new match or the way home.</summary>
public sealed class BattleFailPage : GamePage<BattleFailUI, ScrShow.SourceEnum>
{
    /// <summary>A count in large figures over the whole deck.</summary>
    public static readonly string ProgressTemplate = $"<size=76>{{0}}</size>/{MaxStep}";

    protected override string ScreenName => "battlefail_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg);
        // Null if no battle has begun, in which case the rival's side shows 0 and an empty name.
        var rival = BattleDataMgr.Inst.BattleFakePlayer;
        // Leaves out the buff's aces still on their way: 20 cards on the foundations with one in
        // flight show as 19.
        View.PlayerProgressText.SetText(Progress(BattleHandler.GetResultCount()));
        View.FakePlayerProgressText.SetText(Progress(rival?.Step ?? 0));
        View.FakePlayerName.SetText(rival?.FakePlayer.Name ?? "");
        View.FakePlayerHead.SetIcon(isRealPlayer: false, BattleHandler.GetFakePlayerIcon());
        View.PlayerName.LangInfo(StatisticsHandler.GetPlayerName());
        View.PlayerHead.SetIcon(isRealPlayer: true, StatisticsHandler.GetPlayerHeadIcon());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        // Both handlers close this page before they start the next game or leave for home.
        OnClick(View.NewMatchButton, "battle_btn", () =>
        {
            Close();
            ChessMgr.Inst.BattleNewGame(InterAdPosition.GameNext);
        });
        OnClick(View.HomeButton, "home_btn", () =>
        {
            Close();
            ChessMgr.Inst.GameCleanup();
            // The screen's own name goes along as the source, so the home view is told where the
            // player came from.
            HomeViewMgr.Inst.GameExit(HomeType.Home, isAnimated: false, new UiInfo { Source = ScreenName });
        });
    }

    /// <summary>
    /// The doubled braces in the template leave a plain placeholder, so step 17 reads 17/52, with
    /// the 17 in size 76.
    /// </summary>
    private static string Progress(int step) => string.Format(CultureInfo.InvariantCulture, ProgressTemplate, step);
}

/// <summary>Both racers side by side under a word of comfort, and the two ways on.</summary>
public sealed class BattleFailUI : BaseUI
{
    public BattleFailUI()
    {
        // Names are shown letter for letter, so markup in a name cannot change the layout. The two
        // counts are left out of this, as their template needs its size tag.
        PlayerName.RichText = FakePlayerName.RichText = false;
        var balloon = Look.Area(Look.ContentWidth, 150, new Box(Colors.Paper, 40).Bordered(Colors.DarkSand, 4).Fill(),
            Balloon.Wide(Look.ContentWidth - 60));
        // The title and the buttons are assigned inside this expression because they have no
        // setter and can only be given a value in the constructor.
        Content = Look.Dialog(
            Title = Look.Title("BattleFailTitle"),
            balloon,
            Look.Row(
                40,
                Side(PlayerHead, PlayerName, PlayerProgressText, Tone.Blue),
                Look.Text("BattleVersus", Styles.Hero with { Size = 80 }),
                Side(FakePlayerHead, FakePlayerName, FakePlayerProgressText, Tone.Red)),
            Look.Row(
                30,
                HomeButton = Look.Button("HomeTitle", Tone.Amber, 340),
                NewMatchButton = Look.Button("NewMatchTitle", Tone.Green, 400)));
    }

    public LangText Title { get; }

    public LangText Balloon { get; } = Look.Body("BattleFailText");

    public PlayerHeadIcon PlayerHead { get; } = new(170);

    public LangText PlayerName { get; } = Look.Plain("");

    public LangText PlayerProgressText { get; } = Look.Plain("", Styles.Number with { Color = Tone.Blue.Bottom });

    public PlayerHeadIcon FakePlayerHead { get; } = new(170);

    public LangText FakePlayerName { get; } = Look.Plain("");

    public LangText FakePlayerProgressText { get; } = Look.Plain("", Styles.Number with { Color = Tone.Red.Bottom });

    public Button HomeButton { get; }

    public Button NewMatchButton { get; }

    /// <summary>
    /// With offsets taken from the middle of the 330-high panel, the head covers -15 to 155, the
    /// name -77 to -23 and the count -158 to -78. They neither overlap nor cross the edges at 165,
    /// so a change to one size means checking the other two.
    /// </summary>
    private static Node Side(PlayerHeadIcon head, LangText name, LangText progress, Tone tone) => Look.Area(
        280,
        330,
        new Box(tone.Top.WithAlpha(0.18f), 36).Bordered(tone.Bottom.WithAlpha(0.5f), 4).Fill(),
        head.At(0, 70),
        name.Sized(250, 54).At(0, -50),
        progress.Sized(250, 80).At(0, -118));
}
