namespace Klondike.Game.Analytics;

/// <summary>One milestone: a count to reach within some days of the install, by installs of at least some version.</summary>
internal readonly record struct PemraInfo(int Count, int Days, Version? InstallMinVersion)
{
    public const int NoWindow = -1;

    public int Hours => Days * TimeSpan.HoursPerDay;

    public bool IsWithinReach => AnalyzeMgr.IsInTimeValid(Hours) && AnalyzeMgr.IsInstallVersionValid(InstallMinVersion);
}

/// <summary>The milestones of one of the player's counters that are still to be reached.</summary>
internal sealed class CountMilestones(string subject, Func<int> counter)
{
    private readonly List<PemraInfo> infos = [];

    public CountMilestones Within(int days, int[] counts, Version? since = null)
    {
        infos.AddRange(counts.Select(count => new PemraInfo(count, days, since)));
        return this;
    }

    /// <summary>Nothing is saved: at launch the counter itself tells which milestones are past.</summary>
    public void Prune() => infos.RemoveAll(info => counter() >= info.Count || !info.IsWithinReach);

    public void SendReached()
    {
        for (int i = infos.Count - 1; i >= 0; i--)
        {
            var info = infos[i];
            if (info.Count == counter() && info.IsWithinReach)
            {
                infos.RemoveAt(i);
                string window = info.Days > 0 ? $"{info.Days}r_" : "";
                AnalyzeMgr.SendEventKv($"pemra_{window}{subject}_{info.Count}", "count", "0", AnalyticsPlatform.All);
            }
        }
    }
}
