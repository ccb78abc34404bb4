using System.Globalization;

namespace Klondike.Engine.Storage;

/// <summary>
/// What tells this machine, its boot and its processes from any other, as far as the system lets a process see them. A fact
/// that cannot be had is empty, and a lease that depends on it is then judged by its renewals alone.
/// </summary>
internal static class ThisMachine
{
    private const int MostBytes = 4096;

    /// <summary>The system's own number for the installation, which outlives a change of the machine's name.</summary>
    public static readonly string Machine = FirstLine("/etc/machine-id", "/var/lib/dbus/machine-id");

    public static readonly string Host = Environment.MachineName;

    /// <summary>New at each start of the system, so that a process named by a lease of an earlier boot has surely ended.</summary>
    public static readonly string Boot = FirstLine("/proc/sys/kernel/random/boot_id");

    /// <summary>The space of process numbers that this process lives in: a number means the same process only within it.</summary>
    public static readonly string Space = OperatingSystem.IsLinux() ? LinkOf("/proc/self/ns/pid") : "";

    /// <summary>
    /// Whether the system's list of processes is that of this process's space, so that a number from the space can be looked
    /// up in it. A process started in a space of its own without a list of its own sees the outer list instead.
    /// </summary>
    public static readonly bool SeesItsProcesses =
        OperatingSystem.IsLinux() && LinkOf("/proc/self") == Environment.ProcessId.ToString(CultureInfo.InvariantCulture);

    /// <summary>When this process began, looked up by itself, which works whatever list of processes it sees.</summary>
    public static long StartOfThisProcess() => StartOf("self");

    /// <summary>When the process began, in the system's ticks since the boot; 0 where that cannot be had.</summary>
    public static long StartOf(int process) => StartOf(process.ToString(CultureInfo.InvariantCulture));

    private static long StartOf(string process)
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        try
        {
            // The name in brackets may hold anything, spaces included; the fields after it are numbers.
            string facts = ReadSystemFile($"/proc/{process}/stat");
            string[] fields = facts[(facts.LastIndexOf(')') + 2)..].Split(' ');
            const int startField = 19;
            return fields.Length > startField && long.TryParse(fields[startField], CultureInfo.InvariantCulture, out long start)
                ? start
                : 0;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return 0;
        }
    }

    /// <summary>Milliseconds on a clock that only runs forward and that every process of this boot shares.</summary>
    public static long BootMilliseconds(TimeProvider time) =>
        (long)(time.GetTimestamp() / (double)time.TimestampFrequency * 1000);

    private static string FirstLine(params string[] paths)
    {
        foreach (string path in paths)
        {
            try
            {
                string line = ReadSystemFile(path).Trim();
                if (line.Length > 0)
                {
                    return line;
                }
            }
            catch (Exception error) when (error.IsFileError())
            {
                // The next source, or none.
            }
        }

        return "";
    }

    // The system's files give no length, so they are read up to a limit far above what they hold.
    private static string ReadSystemFile(string path)
    {
        using var file = File.OpenHandle(path);
        byte[] buffer = new byte[MostBytes];
        int total = 0;
        for (int read; total < buffer.Length && (read = RandomAccess.Read(file, buffer.AsSpan(total), total)) > 0;)
        {
            total += read;
        }

        return System.Text.Encoding.UTF8.GetString(buffer, 0, total);
    }

    private static string LinkOf(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget ?? "";
        }
        catch (Exception error) when (error.IsFileError())
        {
            return "";
        }
    }
}
