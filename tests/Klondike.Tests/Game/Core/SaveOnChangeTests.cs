/*
 * Proves that changes to what the player holds and to the player's standing reach the disk at
 * once, by killing the game, relaunching it and comparing. The two theories look up an action by
 * name in Grants or Losses, take a text snapshot before and after it, and first assert that the
 * two differ, since an action that changed nothing would prove nothing. Grants compare
 * GameSession.Holdings, losses compare Standing. The other tests cover a midnight that passes
 * under an open page, the number of writes per frame and a game still in play.
 */
using Klondike.Workbench;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Core;

/// <summary>What the player is given or buys is on disk by the end of its frame, so a kill right after it loses nothing.</summary>
public sealed class SaveOnChangeTests
{
    private const int Desert = 7, TravelTab = 2, NatureTab = 1;

    /// <summary>
    /// Save seeds the game that the grant starts from, and null takes the default start. Both
    /// purchases need the Collector save, while the free gifts do not.
    /// </summary>
    private static readonly Dictionary<string, (Action<StoreRoot>? Save, Action<GameSession> Grant)> Grants = new()
    {
        ["the store's free diamonds"] = (null, game => game.Tap(DiamondRow(game).FreeButton)),
        ["a video's diamonds"] = (null, WatchForDiamonds),
        ["the day's gift box"] = (null, OpenGiftBox),
        ["a deck bought with diamonds"] = (DeckScenes.Collector, BuyDeck),
        ["cards drawn for diamonds"] = (DeckScenes.Collector, game =>
            game.Tap(OpenShop(game, NatureTab).View.CardFaces.Shown.OfType<DeckIapRandomItem>().First().OpenTenBtn)),
    };

    // Each is lost in a game that the last save, a pause, held in play.
    private static readonly Dictionary<string, Action<GameSession>> Losses = new()
    {
        ["a streak reset"] = game => GiveUp(game, GameType.Random),
        ["an adventure elimination"] = game =>
        {
            // The round has to be running before the game is given up; otherwise the loss would
            // have no adventure stage to set back.
            AdventureDataMgr.Inst.StartRound();
            GiveUp(game, GameType.Random);
        },
        ["a battle lost"] = game =>
        {
            EnterAndSave(game, GameType.Battle);
            // Lets the move time run out with five seconds to spare, so the battle is lost by
            // waiting and not by giving up.
            game.Pass(TimeSpan.FromSeconds(BattleDefine.DefaultMoveTime + 5));
            game.WaitFor<BattleFailPage>();
        },
    };

    /// <summary>
    /// Only the names go to the theory, because delegates cannot be serialized as test data; the
    /// test finds the action again by its key.
    /// </summary>
    public static TheoryData<string> GrantNames => [.. Grants.Keys];

    public static TheoryData<string> LossNames => [.. Losses.Keys];

    [Theory]
    [MemberData(nameof(GrantNames))]
    public void A_grant_survives_a_kill_in_the_frame_after_it(string grant)
    {
        // A mistyped or removed name throws here, before a game is started.
        var (save, act) = Grants[grant];
        using var game = GameSession.Start(save);
        string before = GameSession.Holdings;
        act(game);
        string granted = GameSession.Holdings;
        Assert.NotEqual(before, granted);

        // No further step is run between the grant and the kill, so a save that came any later
        // would fail the comparison.
        AssertKillKeeps(game, granted);
    }

    [Theory]
    [MemberData(nameof(LossNames))]
    public void A_loss_survives_a_kill_in_the_frame_after_it(string loss)
    {
        // The classic experiment keeps a game across a relaunch, which is what a kill would take back to.
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.Statistics.CurrentWinningStreak, save.Battle.IsUnlock, save.Battle.HasShowGuide,
                save.Battle.BattleAiLevel) = (120, 5, true, true, 2),
            kit: new { experiments = new { Plan = "0506" }, country = "US" });
        // Starts with the seeded streak of 5 and battle level of 2, values high enough for a loss
        // to lower them.
        string before = Standing;
        Losses[loss](game);
        // GiveUp calls the manager directly instead of tapping, so one step is run to bring the
        // frame to its end, where the save is due.
        game.Step();
        string lost = Standing;
        Assert.NotEqual(before, lost);

        game.Kill();
        game.Relaunch();
        Assert.Equal(lost, Standing);
    }

    [Fact]
    public void Boxes_taken_back_by_a_midnight_that_passed_under_their_page_stay_taken_back_after_a_kill()
    {
        using var game = GameSession.Start();
        // Opens Boxes[1] on the first day; the test later opens Boxes[2], so the second tap lands
        // on a box that is still closed.
        OpenGiftBox(game);
        var page = game.WaitFor<DailyRewardPage>();
        RevealGift(game);

        // The page keeps the boxes until it closes; a box opened after midnight saves the new day with them.
        game.Pass(game.Time.Now.Date.AddDays(1) - game.Time.Now);
        game.Tap(page.View.Boxes[2].Button);
        game.WatchVideo();
        RevealGift(game);
        game.Tap(page.View.CloseButton);
        game.WaitForClose<DailyRewardPage>();
        // Gives the closed page a second to take the boxes back before the holdings are read.
        game.Run(1);
        string held = GameSession.Holdings;
        // Makes sure that the new day has really cleared the opened boxes before the kill; without
        // it the comparison could pass on a day that never turned.
        Assert.Empty(DailyRewardDataMgr.Inst.OpenBoxIdList);

        AssertKillKeeps(game, held);
    }

    [Fact]
    public void The_changes_of_a_frame_share_one_save_and_a_home_at_rest_writes_nothing()
    {
        using var game = GameSession.Start();
        // Lets the writes of the launch pass first, so that the count taken next is a steady
        // baseline.
        game.Run(1);
        int writes = Writes(game);
        PropHandler.AddReward(PropType.Diamond, 50, PropGet.SourceEnum.SourceFreeDiamond, PropGet.SourceTypeEnum.SourceTypeFree);
        PropHandler.AddReward(PropType.Hint, 1, PropGet.SourceEnum.SourceFreeDiamond, PropGet.SourceTypeEnum.SourceTypeFree);
        Assert.True(PropHandler.UsePropWithCost(PropType.Diamond, 20));
        // Three changes were made with no step between them: 50 diamonds in, one hint in, 20
        // diamonds out. Ending the frame must add one write, not three.
        game.Step();
        Assert.Equal(writes + 1, Writes(game));

        // Ten idle seconds must leave the count where it was, which catches a save that repeats
        // without a change.
        game.Run(10);
        Assert.Equal(writes + 1, Writes(game));

        // A box claimed for what no record keeps still saves its claim.
        CommonHandler.PayTreasureBox(12, [new(PropType.Exp, 10)], PropGet.SourceEnum.SourceEvent);
        // The frame's end must add a second write to the baseline, although the only reward was
        // experience.
        game.Step();
        Assert.Equal(writes + 2, Writes(game));
    }

    [Fact]
    public void A_game_saved_by_a_prop_used_in_it_comes_back_as_it_was_after_a_kill()
    {
        // In this group of the experiment an interrupted game is kept, and the undo is paid for.
        using var game = GameSession.Start(
            save => save.General.InstallVersion = "1.46.0", new { experiments = new { ClassicTalviTestV4 = 3 } });
        // The game is entered without EnterAndSave, so no pause writes it to disk and the save has
        // to come from the undo.
        game.EnterGame();
        game.PlayNextMove();
        game.PlayNextMove();
        var props = UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.PropBar;
        game.Tap(props.GetPropItem(PropType.Undo)!);
        // The cards must come to rest before the table is read, or the snapshot would catch a move
        // halfway.
        game.Settle();
        var (table, held) = (Table, GameSession.Holdings);

        game.Kill();
        game.Relaunch();
        game.Settle();
        // Holdings are compared along with the table, so a relaunch that restored the undone move
        // but gave back its price would fail as well.
        Assert.Equal((StateGame.Playing, table, held), (GameData.Data.GameState, Table, GameSession.Holdings));
    }

    private static void AssertKillKeeps(GameSession game, string holdings)
    {
        game.Kill();
        game.Relaunch();
        Assert.Equal(holdings, GameSession.Holdings);
    }

    // The streak, the adventure's round and the battle's opponent, which a loss sets back.
    private static string Standing =>
        $"{StatisticsDataMgr.Inst.CurrentWinningStreak} {AdventureDataMgr.Inst.RoundStage} {BattleDataMgr.Inst.BattleAiLevel}";

    /// <summary>
    /// Plays one move and then pauses, which puts a game in play on disk. A loss that is not saved
    /// afterwards would therefore come back as this unfinished game.
    /// </summary>
    private static void EnterAndSave(GameSession game, GameType type)
    {
        game.EnterGame(type);
        game.PlayNextMove();
        game.PauseAndResume();
    }

    private static void GiveUp(GameSession game, GameType type)
    {
        EnterAndSave(game, type);
        ChessMgr.Inst.GameExit();
    }

    /// <summary>
    /// Joins the cards into text, so that two snapshots compare by content and an earlier one does
    /// not change with the live list.
    /// </summary>
    private static string Table =>
        $"{ChessDataMgr.Inst.HideData.WasteTop} {string.Join(", ", ChessDataMgr.Inst.CacheCards)}";

    /// <summary>
    /// Counts successful writes since the session's analytics began. It is a running total, so
    /// callers compare it with an earlier reading.
    /// </summary>
    private static int Writes(GameSession game) =>
        game.Kit.Analytics.Named("storage_monitor").Count(report => Equals(report["state"], "write_success"));

    private static DeckIapPage OpenShop(GameSession game, int tab)
    {
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = tab });
        game.Run(1);
        return shop;
    }

    /// <summary>
    /// Opens the page on every call, so a caller that needs the row twice keeps it in a variable.
    /// </summary>
    private static DiamondPurchaseItem DiamondRow(GameSession game) =>
        game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")).View.DiamondItem;

    private static void WatchForDiamonds(GameSession game)
    {
        var row = DiamondRow(game);
        game.Tap(row.FreeButton);
        // The video button is not within reach straight after the free claim, so the game runs
        // until it can be tapped.
        game.RunUntil(() => HeadlessHost.CanReach(row.VideoButton));
        game.Tap(row.VideoButton);
        game.WatchVideo();
    }

    private static void OpenGiftBox(GameSession game)
    {
        // Moves on a day with the relaunch, which brings up the daily reward page that the next
        // line waits for.
        game.Relaunch(TimeSpan.FromDays(1));
        game.Tap(game.WaitFor<DailyRewardPage>().View.Boxes[1].Button);
    }

    private static void RevealGift(GameSession game)
    {
        var reveal = game.WaitFor<DailyBoxAllRewardPage>();
        // The button becomes active only once the reveal has played; a tap before that would be
        // lost.
        game.RunUntil(() => reveal.View.ContinueButton.Active);
        game.Tap(reveal.View.ContinueButton);
        game.WaitForClose<DailyBoxAllRewardPage>();
        game.Run(2);
    }

    private static void BuyDeck(GameSession game)
    {
        var shop = OpenShop(game, TravelTab);
        game.Tap(shop.View.CardFaces.Shown.OfType<DeckIapItem>().First(item => item.DeckId == Desert).BuyBtn);
        // Gives the confirmation page time to open, since the deck is bought by its button and not
        // by the shop's.
        game.Run(0.5f);
        game.Tap(game.WaitFor<DeckPurchaseConfirmPage>().View.SureButton);
    }
}
