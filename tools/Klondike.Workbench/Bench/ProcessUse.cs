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
    public static double ResidentMegabytes(int pid) => StatusMegabytes(pid, "VmRSS:");

    /// <summary>Of the resident memory, what the process allocated and what it mapped from files (its code and
    /// libraries), and what it shares.</summary>
    public static string Parts(int pid) =>
        $"{StatusMegabytes(pid, "RssAnon:"):0} MB allocated, {StatusMegabytes(pid, "RssFile:"):0} MB of files, " +
        $"{StatusMegabytes(pid, "RssShmem:"):0} MB shared";

    /// <summary>What this process's C library heap holds: the drawing library's and the fonts' memory.</summary>
    public static string CHeap()
    {
        var use = HeapUse();
        return $"the C library's heap {use.InUse >> 20} MB in use, {use.Free >> 20} MB free in its arenas, " +
            $"{use.Mapped >> 20} MB in blocks of their own";
    }

    private static double StatusMegabytes(int pid, string field)
    {
        string line = File.ReadLines($"/proc/{pid}/status").First(line => line.StartsWith(field, StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocInfo HeapUse();

    [LibraryImport("libc", EntryPoint = "sysconf")]
    private static partial long SystemConf(int name);

    // The C library's account of its heap, field for field; the rest are unused or obsolete.
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, MostMapped, SmallFree, InUse, Free;
        public readonly nuint Releasable;
    }
}
