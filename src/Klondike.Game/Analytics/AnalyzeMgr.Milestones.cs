/*
 * Sends growth events when a stored counter or the lifetime value passes a threshold. Count
 * milestones live in per-run tables, each bound to its own counter, and the game and ad code asks
 * a table to send what has been reached once that counter has risen. Lifetime value milestones are
 * instead checked in a callback against the saved list of names already sent.
 */
namespace Klondike.Game.Analytics;

// Growth milestones: sent once per install, to every channel.
public sealed partial class AnalyzeMgr
{
    private static MilestoneTables Milestones => PerRun.State<MilestoneTables>();

    public static void SendGameCreatePemraEvent() => Milestones.Creates.SendReached();

    public static void SendPemraEvent(bool won)
    {
        if (won)
        {
            // Both tables are tried after any win, as each judges by its own counter, WinCount or
            // TotalRandomWin.
            Milestones.Wins.SendReached();
            Milestones.RandomWins.SendReached();
        }
    }

    public static void SendRewardAdPemraEvent() => Milestones.RewardAds.SendReached();

    public static void SendInterAdPemraEvent() => Milestones.InterAds.SendReached();

    /// <summary>
    /// The work is done in the callback that receives the value, so callers should not rely on it
    /// being finished on return.
    /// </summary>
    public static void TrySendLtvPemraEvent() => OrvaneKit.PemraModule.GetLTV(value =>
    {
        var sent = StoreRoot.Inst.Analyze.HasSendPemraList;
        // ToList settles the names before the loop adds to the list they were compared with.
        // Except also drops repeats, so a name found in two tables goes out once.
        foreach (string name in LtvMilestones.All.SelectMany(table => table.PassedBy(value)).Except(sent).ToList())
        {
            // Recorded before sending, so a send that throws is not repeated by the next call.
            sent.Add(name);
            SendPemraEvent(name);
        }
    });

    /// <summary>Windows count whole days from the install day; a negative one never ends.</summary>
    internal static bool IsInTimeValid(int hours) =>
        hours < 0 || StoreRoot.Inst.General.InstallTime.Date.IsInHours(Clock.Now.Date, hours);

    /// <summary>
    /// No least version admits every install. With 1.24.0 as the least, 1.24.0 itself passes and
    /// 1.23.9 does not, nor does a version that cannot be parsed.
    /// </summary>
    internal static bool IsInstallVersionValid(Version? least) =>
        least is null || (Version.TryParse(StoreRoot.Inst.General.InstallVersion, out var installed) && installed >= least);

    private static void InitPemraEvent()
    {
        var all = Milestones;
        // A new table must be added to this array as well, or it will not be pruned.
        Array.ForEach([all.Wins, all.RandomWins, all.Creates, all.RewardAds, all.InterAds], table => table.Prune());
    }

    private sealed class MilestoneTables
    {
        // Installs from before these milestones were added would distort their rates.
        private static readonly Version AddedLater = new(1, 24, 0);

        /// <summary>
        /// The counter is passed as a function, so it can be read at each check. One count may
        /// stand in several windows: 60 is listed without a limit, for 7 days and for 3.
        /// </summary>
        public CountMilestones Wins { get; } = new CountMilestones("win", () => StoreRoot.Inst.NormalMode.WinCount)
            .Within(PemraInfo.NoWindow, [60, 80, 100, 120, 150])
            .Within(days: 7, [20, 25, 35, 40, 50, 60, 65, 70, 80, 90, 100])
            .Within(days: 3, [10, 15, 20, 25, 30, 40, 45, 60])
            .Within(days: 30, [50], AddedLater);

        public CountMilestones RandomWins { get; } =
            new CountMilestones("classic_win", () => StoreRoot.Inst.NormalMode.TotalRandomWin)
                .Within(days: 7, [30, 40])
                .Within(days: 3, [15, 20, 25, 30]);

        public CountMilestones Creates { get; } =
            new CountMilestones("create", () => StoreRoot.Inst.NormalMode.TotalPlayed).Within(days: 30, [30, 70], AddedLater);

        public CountMilestones RewardAds { get; } =
            new CountMilestones("rv", () => StoreRoot.Inst.General.TotalRewardAdCount).Within(days: 7, [4], AddedLater);

        public CountMilestones InterAds { get; } =
            new CountMilestones("inter", () => StoreRoot.Inst.General.TotalInterAdCount).Within(days: 7, [8], AddedLater);
    }
}
