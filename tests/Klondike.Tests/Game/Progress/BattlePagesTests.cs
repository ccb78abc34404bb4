/*
 * Checks the battle against a simulated opponent, from the guide and the match page to the win or
 * the loss on time. Tests start from a save in which the battle is unlocked, enter a game and move
 * the clock on, since the opponent's progress depends on time and not on the player's moves. They
 * then read the pages and BattleDataMgr, whose opponent level rises with each win and is kept
 * after a loss or a game given up.
 */
namespace Klondike.Tests.Game.Progress;

public sealed class BattlePagesTests
{
    /// <summary>
    /// The guide is marked as seen as well, because otherwise the first battle would stop at it and
    /// no match page would come up.
    /// </summary>
    private static void Unlocked(StoreRoot save) => (save.Battle.IsUnlock, save.Battle.HasShowGuide) = (true, true);

    [Fact]
    public void The_match_shows_both_racers_until_the_deal_begins()
    {
        using var game = GameSession.Start(Unlocked);
        game.BeginGame(GameType.Battle);
        var match = game.WaitFor<BattleMatchPage>();
        Assert.Equal(BattleDataMgr.Inst.BattleFakePlayer!.FakePlayer.Name, match.View.FakePlayerName.Text);

        // The two runs close in on the limit: the page must still be there 0.1 s before it and
        // gone 0.1 s after.
        game.Run(BattleMatchFigure.MatchSeconds - 0.1f);
        Assert.NotNull(game.Find<BattleMatchPage>());
        game.Run(0.2f);
        Assert.Null(game.Find<BattleMatchPage>());
    }

    [Fact]
    public void When_time_runs_out_the_loss_shows_both_counts_and_leads_home()
    {
        using var game = GameSession.Start(Unlocked);
        game.EnterGame(GameType.Battle);
        // The opponent needs its move time and then its auto fill time to lay all 52 cards, so the
        // loss comes only after both.
        game.Pass(TimeSpan.FromSeconds(BattleDefine.DefaultMoveTime + BattleDefine.DefaultAutoFillTime));

        var fail = game.WaitFor<BattleFailPage>();
        Assert.Equal("<size=76>52</size>/52", fail.View.FakePlayerProgressText.Text);
        Assert.Equal($"<size=76>{BattleHandler.GetResultCount()}</size>/52", fail.View.PlayerProgressText.Text);
        Assert.Equal(StateGame.End, GameData.Data.GameState);

        game.Tap(fail.View.HomeButton);
        game.RunUntil(() => HomeViewMgr.Inst.CurrentType == HomeType.Home);
        Assert.Null(game.Find<UIBehavioursPage>());
    }

    // Every deal at the default pace, against an opponent of capacity 1. Its first card, just after 14 s, sets the watch.
    [Fact]
    public void The_opponent_counts_on_the_table_and_wins_a_second_after_its_time()
    {
        using var game = GameSession.Start(Unlocked);
        // The tables have to be replaced before the game is entered, so that the opponent is set
        // up from them. Each row is copied with only its two times changed.
        TestTables.Replace([.. ConfBattleFakePlayerDesc.Data.Values.Select(row => row with { MoveTimes = [600], AutoFillTime = 1 })]);
        TestTables.Replace(new ConfFakePlayerCapacity(BattleDefine.BattleFakePlayerCapacity, 1, 1));
        game.EnterGame(GameType.Battle);
        var opponent = game.WaitFor<UIBehavioursPage>().View.Battle.Opponent;
        game.Time.Advance(TimeSpan.FromSeconds(12));
        // Runs frame by frame over the last stretch to stop as the first card is counted; the
        // later times are measured from there.
        game.RunUntil(() => opponent.ProgressText.Text == "<size=52>1</size>/52", seconds: 3);

        // Jumps over most of the time and runs the last 0.2 s as frames, so the label is up to
        // date when it is read. Calls add up, each starting where the one before ended.
        string CountAfter(float seconds)
        {
            game.Time.Advance(TimeSpan.FromSeconds(seconds - 0.2));
            game.Run(0.2f);
            return opponent.ProgressText.Text;
        }

        // From the first card at 14 s, 286 more make 300, half of the 600, with 21 cards. Another
        // 299.9 make 599.9 with 42, and the last 1.1 reach 601, where auto fill has laid the
        // remaining ten.
        Assert.Equal(["<size=52>21</size>/52", "<size=52>42</size>/52"], [CountAfter(286), CountAfter(299.9f)]);
        Assert.Null(game.Find<BattleFailPage>());
        CountAfter(1.1f);
        Assert.Equal("<size=76>52</size>/52", game.WaitFor<BattleFailPage>().View.FakePlayerProgressText.Text);
    }

    [Fact]
    public void Four_straight_wins_from_the_first_level_reach_the_top_opponent()
    {
        using var game = GameSession.Start(Unlocked);
        var levels = new List<int>();
        for (int win = 0; win < 4; win++)
        {
            game.EnterGame(GameType.Battle);
            game.WinToVictoryPage();
            // Read on the victory page, so the level has already risen by then: the first win
            // takes it from 0 to 1.
            levels.Add(BattleDataMgr.Inst.BattleAiLevel);
            game.WaitForClose<ValmereResultPage>(seconds: 10);

            game.PassWinFlow();
            // The result pages are cleared away before the next battle is entered.
            UIMgr.Inst.ClosePage(UIType.ActivitiesResult);
        }

        Assert.Equal([1, 2, 3, 4], levels);
    }

    [Fact]
    public void A_new_match_deals_another_battle()
    {
        using var game = GameSession.Start(Unlocked);
        game.EnterGame(GameType.Battle);
        game.Pass(TimeSpan.FromSeconds(BattleDefine.DefaultMoveTime + 5));
        game.Tap(game.WaitFor<BattleFailPage>().View.NewMatchButton);

        game.WaitFor<BattleMatchPage>();
        game.Settle();
        Assert.Equal((GameType.Battle, StateGame.Playing), (GameData.Data.NowGameType, GameData.Data.GameState));
        // A loss does not raise the level, so the new match is still at 0.
        Assert.Equal(0, BattleDataMgr.Inst.BattleAiLevel);
    }

    // Neither a won game nor one given up can be lost on time afterwards.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clock_stops_when_the_game_ends(bool isWon)
    {
        // Starting at level 2 tells the outcomes apart: a win makes it 3, while giving up leaves
        // it at 2 and does not lower it.
        using var game = GameSession.Start(save => (save.Battle.IsUnlock, save.Battle.HasShowGuide, save.Battle.BattleAiLevel) = (true, true, 2));
        game.EnterGame(GameType.Battle);
        if (isWon)
        {
            game.WinAtOnce();
        }
        else
        {
            ChessMgr.Inst.GameExit();
        }

        // An hour gives a clock that was still running ample time to bring up the loss.
        game.Pass(TimeSpan.FromHours(1));
        Assert.Null(game.Find<BattleFailPage>());
        Assert.Equal(isWon ? 3 : 2, BattleDataMgr.Inst.BattleAiLevel);
    }

    // The guide's own button starts the battle; closing it does too, since the battle was asked for. The rival it shows is
    // the one the match brings.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_battle_waits_for_its_guide_and_later_ones_do_not(bool byStartButton)
    {
        using var game = GameSession.Start(save => save.Battle.IsUnlock = true);
        var home = game.WaitFor<BaseHomePage>().View;
        game.Tap(home.ButtonNewBattle);
        var guide = game.WaitFor<BattleGuidePage>();
        // The guide counts as shown as soon as it opens, before either button is tapped, and the
        // home is still the current view behind it.
        Assert.True(BattleDataMgr.Inst.HasShowGuide);
        Assert.Equal(HomeType.Home, HomeViewMgr.Inst.CurrentType);
        var rival = Faces(guide.View.Content!.GetAll<PlayerHeadIcon>().Last());

        game.Tap(byStartButton ? guide.View.StartButton : guide.View.CloseButton);
        game.Step();
        // One step after the tap both pages are there at once: the match is already open while the
        // guide is still closing, so the home does not show between them.
        Assert.True(guide.IsVisible && UIMgr.Inst.IsOpen(UIType.BattleMatch));
        Assert.Equal(Faces(game.Find<BattleMatchPage>()!.View.FakePlayerIcon), rival);
        game.WaitForClose<BattleGuidePage>();
        game.Settle();
        Assert.Equal(GameType.Battle, GameData.Data.NowGameType);

        GameLeaving.GoHome("game_scr");
        game.Tap(game.WaitFor<BaseHomePage>().View.ButtonNewBattle);
        game.WaitFor<BattleMatchPage>();
        Assert.Null(game.Find<BattleGuidePage>());
    }

    /// <summary>
    /// Lists the image paths of a head in tree order, leaving out images that are not live or have
    /// no sprite. Two pages have different nodes, so the paths are what can be compared.
    /// </summary>
    private static List<string> Faces(PlayerHeadIcon head) =>
        [.. head.GetAll<Image>().Where(face => face.IsLive && face.Sprite is not null).Select(face => face.Sprite!.Path)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_invitation_asks_once_and_only_yes_goes_on(bool isAccepted)
    {
        using var game = GameSession.Start(save => save.Battle.IsUnlock = true);
        int accepted = 0;
        var invitation = game.Open<BattleHomeGuidePage>(new CallbackUiInfo("homepage_scr", () => accepted++));
        // Marked as shown on opening, so a refusal counts too and the question is not left
        // pending.
        Assert.True(BattleDataMgr.Inst.HasShowHomeGuide);

        game.Tap(isAccepted ? invitation.View.YesButton : invitation.View.NoButton);
        game.WaitForClose<BattleHomeGuidePage>();
        Assert.Equal(isAccepted ? 1 : 0, accepted);
    }

    /// <summary>
    /// The expected 1.185 is 1920 / 1620: the match grows by as much as the screen falls short of
    /// the usual height, and at 1920 it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1620, 1.185f)]
    [InlineData(1080, 1920, 1)]
    public void A_short_screen_enlarges_the_match(int width, int height, float scale)
    {
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height) });
        var match = game.Open<BattleMatchPage>();
        Assert.Equal(scale, match.View.Battle.Scale.X, 0.01f);
    }
}
