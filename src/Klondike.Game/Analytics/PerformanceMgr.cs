namespace Klondike.Game.Analytics;

/// <summary>Records the length of every frame and reports how smoothly each scene ran.</summary>
public sealed class PerformanceMgr : Singleton<PerformanceMgr>
{
    private const int FramesPerPeriod = 57600;
    private const int JankHistory = 3;
    private const float JankAverageFactor = 0.333f;
    private const float JankMinSeconds = 0.0833f;
    private const double SquareMillisecondsPerSquareSecond = 1_000_000;

    // Two buffers with room for a whole period take turns, so recording never allocates and never meets the worker.
    private List<float> frameTimes = new(FramesPerPeriod), reportedFrameTimes = new(FramesPerPeriod);
    private int jankNum;
    private Report? report;
    private GameScence curGameScence;
    private bool isPause, isDelayAfterPause;

    private PerformanceMgr() => Messager.Add(MessageCmd.OnUpdate, UpdateFPS);

    public static PerformanceMgr Create() => new();

    public void OnApplicationPause(bool paused)
    {
        isPause = paused;
        isDelayAfterPause |= paused;
    }

    /// <summary>Reports the scene that ends. A change while a report is being computed is dropped.</summary>
    public void ChangeGameScence(GameScence scene)
    {
        if (scene != GameScence.None && scene != curGameScence && report is null)
        {
            EndPeriod();
            curGameScence = scene;
        }
    }

    private void UpdateFPS()
    {
        SendReport();
        if (isPause || isDelayAfterPause)
        {
            isDelayAfterPause = isPause;
            return;
        }

        jankNum += CheckJank(Clock.Delta) ? 1 : 0;
        frameTimes.Add(Clock.Delta);
        if (frameTimes.Count >= FramesPerPeriod)
        {
            EndPeriod();
        }
    }

    private bool CheckJank(float frameTime) =>
        frameTimes is [.., var a, var b, var c] && (a + b + c) * JankAverageFactor * 2 < frameTime && frameTime > JankMinSeconds;

    private void EndPeriod()
    {
        if (frameTimes.Count < JankHistory)
        {
            return;
        }

        var finished = frameTimes;
        (frameTimes, reportedFrameTimes) = (reportedFrameTimes, finished);
        frameTimes.Clear();
        frameTimes.AddRange(finished[^JankHistory..]);
        report = new(curGameScence, jankNum, Task.Run(() => Measure(finished)));
        jankNum = 0;
    }

    private static (double Fps, double Variance) Measure(List<float> times)
    {
        float mean = times.Average();
        double variance = times.Sum(time => Math.Pow(time - mean, 2)) / (times.Count - 1);
        return (mean > 0 ? Math.Round((double)(1 / mean), 2) : 0, Math.Round(variance * SquareMillisecondsPerSquareSecond, 2));
    }

    // The worker has had a whole frame for a fraction of a millisecond's work. Taking its result on the next frame,
    // rather than whenever it is done, keeps a run repeatable.
    private void SendReport()
    {
        if (report is (var scene, var janks, var statistics))
        {
            report = null;
            var (fps, variance) = statistics.Result;
            AnalyzeMgr.SendEvent(
                "device_dynamic_performance",
                [new("scence", scene.ToString()), new("fps_avg", fps), new("fps_var", variance), new("jank_num", janks)],
                AnalyticsPlatform.Orvane);
        }
    }

    private sealed record Report(GameScence Scene, int Janks, Task<(double Fps, double Variance)> Statistics);
}
