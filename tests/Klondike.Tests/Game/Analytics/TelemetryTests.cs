/*
 * Checks the reports on frame rate, crashes and install source, and the parsing of the control
 * info. The tests drive a headless session frame by frame or feed it messages as the platform
 * would, then read the kit's recorded events or, for crashes, the log file in the session's data
 * folder. Frame lengths are set by hand, so the reported rates follow from them exactly.
 */
using Klondike.Game.Analytics.Kit;
using Klondike.LocalKit;

namespace Klondike.Tests.Game.Analytics;

public sealed class TelemetryTests
{
    [Fact]
    public void ASceneIsReportedWithItsRateAndJanksButNotTheFrameAfterAPause()
    {
        using var game = GameSession.Start();
        void Frames(int count, float seconds)
        {
            game.FrameSeconds = seconds;
            for (int i = 0; i < count; i++)
            {
                game.Step();
            }
        }

        // The report of the scene being left is read only after one more frame, and that frame is
        // short so that it adds no jank of its own.
        Dictionary<string, object?> Leave(GameScence next)
        {
            PerformanceMgr.Inst.ChangeGameScence(next);
            Frames(1, 0.02f);
            return game.Kit.Analytics.Named("device_dynamic_performance")[^1];
        }

        Frames(3, 0.02f);
        Leave(GameScence.Play);
        Frames(60, 0.02f);
        // A frame of 0.2 s among frames of 0.02 s would lower the rate and count as a jank. As it
        // comes with the resume it must leave both alone: the rate stays 1 / 0.02 = 50.
        game.FrameSeconds = 0.2f;
        game.PauseAndResume();
        Assert.Equal(["Play", 50d, 0d, 0], Leave(GameScence.Result).Values);

        // The length jumps twice, from 0.02 to 0.05 s and, after three frames of 0.04 s, to 0.09
        // s. Only one jank may come of it.
        Frames(1, 0.05f);
        Frames(3, 0.04f);
        Frames(1, 0.09f);
        Assert.Equal(1, Leave(GameScence.Home)["jank_num"]);
    }

    [Fact]
    public void RecordingFramesAllocatesNothingAndAFullPeriodIsReported()
    {
        using var game = GameSession.Start();
        // Sends the update message directly, without the rest of a frame, so that only its
        // listeners are measured.
        void Ticks(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Messager.Dispatch(MessageCmd.OnUpdate);
            }
        }

        // Frames without length keep every other listener's timers still.
        game.App.Frame(0);
        // First calls may allocate, so these ticks run before the measuring begins.
        Ticks(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The period must not end within these ticks, since making a report allocates. It ends in
        // the 600 after them, between tick 57,100 and 57,700.
        Ticks(57_000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Ticks(600);
        Assert.Single(game.Kit.Analytics.Named("device_dynamic_performance"));
    }

    [Fact]
    public void EarlyErrorsBecomeCrashReportsInOrderAndTheirCacheIsBoundedAndEachNamesTheUser()
    {
        // Launched by hand rather than through Start, so that errors can be logged before the
        // setup is finished.
        using var game = new GameSession();
        game.Launch();
        for (int i = 0; i < 2 * CrashReporter.CacheLimit; i++)
        {
            Log.Error($"trouble {i};");
        }

        game.FinishSetup();
        Log.Error("trouble later");
        string userId = game.Kit.State.InstallId;
        game.Quit();

        var reports = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsSink.FileName))
            .Where(line => line.Contains("Msg:trouble")).ToList();
        // Of twice the limit only as many as the cache holds are reported, plus the one logged
        // after the setup. The first error is among them, so a full cache turns away new errors
        // and keeps the old.
        Assert.Equal(CrashReporter.CacheLimit + 1, reports.Count);
        Assert.Contains("trouble 0;", reports[0]);
        Assert.Contains("trouble later", reports[^1]);
        Assert.All(reports, line => Assert.Contains($"\"userId\":\"{userId}\"", line));
        game.ExpectError("trouble");
    }

    [Fact]
    public void LaterConversionDataReplacesTheFirstUnlessItIsMalformed()
    {
        using var game = GameSession.Start();
        // The first payload is sound, though its campaign is a number. The second is broken JSON,
        // and the third is valid JSON without an object; neither may wipe out what the first
        // brought.
        foreach (string payload in new[] { """{"af_c_id":"c7","campaign":12,"media_source":"web"}""", "[1", "null" })
        {
            game.Kit.Send("AnalyticsEngineHelper", "OnAppsflyerConversionDataSucceed", payload);
        }

        game.Step();
        AnalyzeMgr.AfData? heard = null;
        // With the data already there the callback runs within this call, so no frame is needed
        // before the check.
        AnalyzeMgr.GetAfDataAsync(data => heard = data);
        Assert.Equal(new("", "web", "", "c7"), heard);
        game.ExpectError("ZevaraAnalytics");
    }

    [Fact]
    public void TheWhiteListCombinesTheChannelsItKnows()
    {
        // The sample comes as text and is read as a number, and the unknown platform is left out
        // without spoiling the entry. Data of the wrong shape gives an empty result instead of an
        // exception.
        var info = AnalyticsControlInfo.Parse(
            """{"data":{"whitelist":[{"event_name":"a","sample":"10","platform":["firebase","orvane","other"]}]}}""");
        Assert.Equal([new("a", 10, AnalyticsPlatform.Firebase | AnalyticsPlatform.Orvane)], info.WhiteList!);
        Assert.Equal(new(null, null), AnalyticsControlInfo.Parse("""{"data":"text"}"""));
    }
}
