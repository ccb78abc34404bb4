/*
 * Checks RunEnd, which takes a request to end from any thread and has the game's thread carry it
 * out. Ask records the request, a later step requests the exit once CanEndNow allows it, and End
 * then finishes the run, saving if there is a started game to save. EndBeforeReturning does the
 * same but holds its caller until the end is done.
 */
namespace Klondike.Tests.Game.Core;

/// <summary>How a host ends the game when the system, a signal or the display asks it to, from any thread.</summary>
public sealed class RunEndTests
{
    private const string Reason = "the system sent SIGTERM";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_end_asked_before_the_save_is_read_or_after_the_start_halted_comes_at_once(bool isContentMissing)
    {
        using var game = new GameSession(isContentMissing ? new() { ContentFolder = "nowhere" } : null);
        game.Launch();
        // CanEndNow is passed as a function because its answer changes while the start goes on.
        var end = new RunEnd(game.App, () => game.Launcher!.CanEndNow);
        if (isContentMissing)
        {
            game.WaitFor<MessagePage>(seconds: 30);
            game.ExpectError("[ConfigMgr] Load config failed");
            game.Errors.Clear();
        }

        AskFromAnotherThread(end);
        game.Step();

        Assert.True(game.App.IsExitRequested);
        end.End();
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "StoreV2")));
        Assert.Contains($"Ending, because {Reason}.", game.Notes);
    }

    [Fact]
    public void An_end_asked_while_the_start_is_under_way_waits_for_it_and_then_saves()
    {
        using var game = new GameSession();
        game.Launch();
        var end = new RunEnd(game.App, () => game.Launcher!.CanEndNow);
        game.RunUntil(() => PerRun.Find<StoreRoot>() is not null);
        // Confirms the moment under test: the save has been read, but the game manager does not
        // exist yet.
        Assert.Null(GameMgr.InstOrNull);

        AskFromAnotherThread(end);
        game.RunUntil(() => game.App.IsExitRequested, seconds: 60);

        Assert.True(GameMgr.Inst.HasInit);
        end.End();
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "StoreV2", "AStoreData")));
    }

    [Fact]
    public void A_broken_display_met_first_on_another_thread_and_then_on_the_game_s_own_still_saves_before_either_returns()
    {
        using var game = GameSession.Start();
        var end = new RunEnd(game.App, () => game.Launcher!.CanEndNow);
        StoreRoot.Inst.Statistics.BestScore = 5;
        bool hadEnded = false;

        var other = OnAnotherThread(() =>
        {
            end.EndBeforeReturning("the connection to the display was lost");
            // Read straight after the call returns, so it is true only if the end was complete by
            // then.
            hadEnded = end.HasEnded;
        });
        game.RunUntil(() => game.App.IsExitRequested);
        // An exit that is merely requested must not release the other thread, since nothing has
        // been saved yet.
        Assert.True(other.IsAlive);

        // The game's thread meets the broken connection in its next call, and the process ends when that returns.
        end.EndBeforeReturning("the connection to the display was lost");
        Assert.True(end.HasEnded);
        other.Join();

        Assert.True(hadEnded);
        Assert.Single(game.Notes, note => note.StartsWith("Ending, because", StringComparison.Ordinal));
        // A new launch reads the score back from disk, which proves the save.
        game.Launch();
        game.FinishSetup();
        Assert.Equal(5, StoreRoot.Inst.Statistics.BestScore);
    }

    /// <summary>
    /// Join makes sure that the request is in before the game steps. It also means that Ask must
    /// return without waiting for the game's thread, which is blocked here.
    /// </summary>
    private static void AskFromAnotherThread(RunEnd end) => OnAnotherThread(() => end.Ask(Reason)).Join();

    private static Thread OnAnotherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        return thread;
    }
}
