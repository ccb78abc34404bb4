/*
 * Prefixes messages with a module name and passes them to Log while a switch held in PerRun state
 * is on. The public log methods each choose a Log method for Write, which reads the switch per
 * message, so SetShowLog takes effect from the next one.
 */
namespace Klondike.Game.Platform.Kit;

/// <summary>The kit's own log lines, written only while its switch is on.</summary>
public static class OrvaneKitLogger
{
    public const string LogTagMain = "Main";
    public const string LogTagABTest = "ABTestLib";
    public const string LogTagADSdk = "ADSdk";
    public const string LogTagAnalytics = "ZevaraAnalytics";
    public const string LogTagPemra = "PEMRA";
    public const string LogTagPush = "Push";
    public const string LogTagUserTag = "UserTag";

    public static void SetShowLog(bool isOn) => PerRun.State<Switch>().IsOn = isOn;

    public static bool GetShowLog() => PerRun.State<Switch>().IsOn;

    public static void Info(string module, string message) => Write(Log.Note, module, message);

    public static void Warning(string module, string message) => Write(Log.Note, module, message);

    public static void Error(string module, string message) => Write(Log.Error, module, message);

    private static void Write(Action<string> log, string module, string message)
    {
        // Errors are held back too while the switch is off.
        if (GetShowLog())
        {
            log($"[OrvaneKit-{module}]: {message}");
        }
    }

    private sealed class Switch
    {
        /// <summary>
        /// Starts false, so a fresh Switch logs nothing until SetShowLog(true).
        /// </summary>
        public bool IsOn;
    }
}
