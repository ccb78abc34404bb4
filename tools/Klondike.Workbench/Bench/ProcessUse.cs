using System.Globalization;
using System.Runtime.InteropServices;

namespace Klondike.Workbench.Bench;

/// <summary>What another process has used so far, as Linux tells it.</summary>
internal static partial class ProcessUse
{
    private const int ClockTicksName = 2;

    /// <summary>The time that all the process's threads have run on a core, in its own and in the system's code.</summary>
    public static TimeSpan CpuTime(int pid)
    {
        // The name in brackets may hold spaces; the fields counted from the state on are plain.
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / (double)SystemConf(ClockTicksName));
    }

    /// <summary>The memory of the process that lies in RAM, in megabytes.</summary>
    public static double ResidentMegabytes(int pid)
    {
        string line = File.ReadLines($"/proc/{pid}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    [LibraryImport("libc", EntryPoint = "sysconf")]
    private static partial long SystemConf(int name);
}
