namespace Klondike.Game.Core;

/// <summary>The launch's input setting, and how long the start-up has taken, for the reports of its steps.</summary>
public static class LauncherDefine
{
    private const int StepMilliseconds = 10;
    private const int DragThresholdPercent = 5;

    /// <summary>Milliseconds in the foreground since launch, in steps of 10. Stands still once set-up has finished.</summary>
    public static int LoadTime => (int)(PerRun.State<Counter>().Seconds * 1000) / StepMilliseconds * StepMilliseconds;

    /// <summary>As high as any display goes, so that the display alone paces the frames.</summary>
    public const int TargetFrameRate = 360;

    public static void SetPixelDragThreshold() =>
        Pointer.DragThreshold = Math.Min(Screen.Width, Screen.Height) * DragThresholdPercent / 100;

    public static void PauseTimeThread(bool isPaused) => PerRun.State<Counter>().SetCounting(!isPaused);

    public static void StopTimeThread() => PerRun.State<Counter>().Stop();

    private sealed class Counter
    {
        private double counted;
        private double? countingSince = 0;
        private bool isStopped;

        public double Seconds => counted + (Clock.RealTime - countingSince ?? 0);

        public void SetCounting(bool isCounting) =>
            (counted, countingSince) = (Seconds, isCounting && !isStopped ? Clock.RealTime : null);

        public void Stop()
        {
            isStopped = true;
            SetCounting(false);
        }
    }
}
