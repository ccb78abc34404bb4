/*
 * Checks how a player's lost progress is fetched from a server, offered on a page and then claimed
 * or declined. A record is kept on disk when it arrives and judged at launch, so the tests
 * relaunch between fetching, answering and checking.
 */
using System.Text;

namespace Klondike.Tests.Game.Home;

public sealed class RecoveryTests
{
    /// <summary>
    /// Mixes sound values with a negative time, a negative count, a null and an odd deck number, to
    /// show that the bad ones do not spoil the rest.
    /// </summary>
    private const string Full = """
        { "RecoverType": 1, "WinCount": 150, "CostTime": -500, "JourneyLevel": 40, "DcLevel": 3, "Decks": [2, 777],
          "MagicWand": 4, "Hint": -9, "Undo": null, "Diamond": 1500000 }
        """;

    [Fact]
    public void A_fetched_record_outlasts_a_damaged_answer_and_its_sound_values_are_claimed()
    {
        using var server = new LoopbackServer();
        using var game = GameSession.Start(kit: new { contentServer = server.Address });
        Fetch(game, server, Full);
        Fetch(game, server, "<html>");
        game.ExpectError("[DataRecoverMgr] Decode error");
        // The slash and the question mark of the id "../a?b" are escaped, so it stays one segment
        // of the path.
        Assert.Contains("/valmere-solitaire/DataRecover/release/Android/1.2.0/..%2Fa%3Fb.json", server.Requests);
        long diamonds = Count(PropType.Diamond);

        game.Relaunch();
        var view = game.WaitFor<DataRecoverPage>().View;
        game.Run(1);
        // The negative hints and the null undo count as 0. The diamonds' label stops at 999,999,
        // though the claim pays all 1,500,000.
        Assert.Equal(["+4", "+0", "+0", "+999,999"], view.PropTiles.Select(tile => tile.Count.Text));
        game.Tap(view.ClaimButton);
        // Relaunching straight after the tap shows that the claim was already saved.
        game.Relaunch();

        Assert.Null(game.Find<DataRecoverPage>());
        Assert.Equal((6, 3, diamonds + 1_500_000), (Count(PropType.MagicWand), Count(PropType.Hint), Count(PropType.Diamond)));
        Assert.Equal((150, 40), (StatisticsDataMgr.Inst.TotalWins, JourneyDataManager.Inst.Level));
        Assert.True(NormalModeData.Data.TotalTime >= 0);
    }

    [Fact]
    public void The_launch_asks_for_the_players_record_and_a_declined_one_is_used_up()
    {
        using var server = new LoopbackServer();
        using var game = GameSession.Start();
        // The file is named after the user id, which is known only once a session runs; hence the
        // start without a server and the relaunch with one.
        server.Serve($"{game.Kit.State.UserId}.json", Encoding.UTF8.GetBytes(Full));
        game.WriteKit(new { contentServer = server.Address });
        game.Relaunch();
        LoopbackServer.Await(game, () => DataRecoverMgr.Inst.RecoverData is not null);

        // A record that comes in time is offered by the launch that fetched it.
        if (game.Find<DataRecoverPage>() is null)
        {
            game.Relaunch();
        }

        game.Run(1);
        game.Tap(game.WaitFor<DataRecoverPage>().View.Close);
        game.Tap(game.WaitFor<DataRecoverCheckPage>().View.YesBtn);
        game.RunUntil(() => !WorkFlowMgr.Inst.IsWorking<AfterSetupWorkFlow>());
        game.Relaunch();

        // Declining gives nothing, so the wins stay at 0, and the same record is not offered
        // again.
        Assert.Equal((false, 0), (UIMgr.Inst.IsOpen(UIType.DataRecover), NormalModeData.Data.WinCount));
    }

    /// <summary>
    /// The save has 10 wins and an earlier recovery. 10 wins gain nothing and 11 do, but only with
    /// a RecoverVersion and an install version of at least 1.47.0. The last record is offered for
    /// its type, without any wins.
    /// </summary>
    [Theory]
    [InlineData("""{ "WinCount": 10, "RecoverVersion": 2 }""", "1.47.0", false)]
    [InlineData("""{ "WinCount": 11, "RecoverVersion": 2 }""", "1.47.0", true)]
    [InlineData("""{ "WinCount": 11, "RecoverVersion": 2 }""", "1.46.9", false)]
    [InlineData("""{ "WinCount": 11 }""", "1.47.0", false)]
    [InlineData("""{ "RecoverType": 2, "RecoverVersion": 2 }""", "1.47.0", true)]
    public void Only_a_new_record_that_gains_something_is_offered(string record, string installed, bool isOffered)
    {
        using var game = GameSession.Start(save =>
        {
            (save.NormalMode.WinCount, save.NormalMode.HasRecover, save.General.InstallVersion) = (10, true, installed);
            // The record is put in place before the launch, as if an earlier one had fetched it.
            AtomicFile.Write(Folders.Data("DataRecover/backup.json"), record);
        });

        Assert.Equal(isOffered, UIMgr.Inst.IsOpen(UIType.DataRecover));
    }

    private static long Count(PropType type) => PropDataManager.Inst.GetPropCount(type);

    private static void Fetch(GameSession game, LoopbackServer server, string body)
    {
        server.Serve("b.json", Encoding.UTF8.GetBytes(body));
        var request = GameMgr.Inst.StartRoutine(DataRecoverMgr.Inst.RequestRemote("../a?b"));
        LoopbackServer.Await(game, () => !request.IsRunning);
    }
}
