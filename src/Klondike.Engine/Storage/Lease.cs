using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Klondike.Engine.Storage;

/// <summary>
/// What the owner file says of the instance that holds a folder: the machine, its boot and the process, with the moment the
/// process began, so that a number given to another process since is not taken for it, and when it last said that it was
/// alive. The holder rewrites the file in place at each renewal, at the same length, and a sum lets a reader notice one
/// half written.
/// </summary>
/// <param name="Id">Tells this lease from every other, the same process's included.</param>
/// <param name="Started">When the process began, in the system's ticks since the boot.</param>
/// <param name="RenewedAt">When it was last renewed: milliseconds since 1970 by the holder's calendar.</param>
/// <param name="RenewedOnBoot">The same moment on the boot's own clock, which every process of that boot shares.</param>
public sealed record Lease(
    string Id, string Machine, string Host, string Boot, string Space, int Process, long Started, long RenewedAt, long RenewedOnBoot)
{
    /// <summary>A lease is a few hundred bytes; more than this is something else.</summary>
    public const int MostBytes = 4096;

    private const string Heading = "Klondike lease";
    private const int NumberWidth = 20;

    /// <summary>A lease of this process, renewed now.</summary>
    public static Lease OfThisProcess(TimeProvider time) => new Lease(
        RandomNumberGenerator.GetHexString(32, lowercase: true), ThisMachine.Machine, ThisMachine.Host, ThisMachine.Boot,
        ThisMachine.Space, Environment.ProcessId, ThisMachine.StartOfThisProcess(), 0, 0).Renewed(time);

    public Lease Renewed(TimeProvider time) => this with
    {
        RenewedAt = time.GetUtcNow().ToUnixTimeMilliseconds(),
        RenewedOnBoot = ThisMachine.BootMilliseconds(time),
    };

    public byte[] ToBytes()
    {
        string body = string.Create(CultureInfo.InvariantCulture, $"""
            {Heading}
            id {Clean(Id)}
            machine {Clean(Machine)}
            host {Clean(Host)}
            boot {Clean(Boot)}
            space {Clean(Space)}
            process {Process}
            started {Started}
            renewed {RenewedAt,NumberWidth} {RenewedOnBoot,NumberWidth}

            """);
        return Encoding.UTF8.GetBytes($"{body}sum {Sum(body):x8}\n");
    }

    /// <summary>Whether the bytes begin as a lease does, so that a reader that cannot parse them may have met a renewal.</summary>
    public static bool LooksLikeOne(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Encoding.UTF8.GetBytes(Heading + "\n"));

    /// <summary>The lease that the bytes hold, or null when they hold none, or one cut short or half rewritten.</summary>
    public static Lease? Parse(ReadOnlySpan<byte> bytes)
    {
        string text = Encoding.UTF8.GetString(bytes);
        int sumAt = text.LastIndexOf("sum ", StringComparison.Ordinal);
        if (!text.StartsWith(Heading + "\n", StringComparison.Ordinal) || sumAt < 0
            || text[(sumAt + 4)..].Trim() != Sum(text[..sumAt]).ToString("x8", CultureInfo.InvariantCulture))
        {
            return null;
        }

        var facts = text[..sumAt].Split('\n').Skip(1).Where(line => line.Length > 0)
            .Select(line => line.Split(' ', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        string Fact(string key) => facts.TryGetValue(key, out string? value) && value != "-" ? value : "";
        string[] renewed = Fact("renewed").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return int.TryParse(Fact("process"), CultureInfo.InvariantCulture, out int process)
            && long.TryParse(Fact("started"), CultureInfo.InvariantCulture, out long started)
            && renewed.Length == 2 && long.TryParse(renewed[0], CultureInfo.InvariantCulture, out long at)
            && long.TryParse(renewed[1], CultureInfo.InvariantCulture, out long onBoot)
            ? new(Fact("id"), Fact("machine"), Fact("host"), Fact("boot"), Fact("space"), process, started, at, onBoot)
            : null;
    }

    /// <summary>
    /// Whether the holder may still be running: surely not when its boot has ended or, where its process can be looked up,
    /// when that process has ended or is another; otherwise while it has been renewed lately. A lease of another machine
    /// that the calendars call old may be one of a clock that is wrong, and is <see cref="Standing.Unsure"/>.
    /// </summary>
    public Standing Judge(TimeProvider time, TimeSpan stale)
    {
        bool isThisMachine = Machine == ThisMachine.Machine && Host == ThisMachine.Host;
        if (isThisMachine && Boot.Length > 0 && ThisMachine.Boot.Length > 0)
        {
            if (Boot != ThisMachine.Boot)
            {
                return Standing.Stale;
            }

            if (Space.Length > 0 && Space == ThisMachine.Space && ThisMachine.SeesItsProcesses && Started > 0)
            {
                return ThisMachine.StartOf(Process) == Started ? Standing.Live : Standing.Stale;
            }

            return ThisMachine.BootMilliseconds(time) - RenewedOnBoot <= stale.TotalMilliseconds ? Standing.Live : Standing.Stale;
        }

        long age = time.GetUtcNow().ToUnixTimeMilliseconds() - RenewedAt;
        return Math.Abs(age) <= stale.TotalMilliseconds ? Standing.Live : Standing.Unsure;
    }

    /// <summary>Where the holder runs, in the words of a refusal.</summary>
    public string Describe() =>
        Machine == ThisMachine.Machine && Host == ThisMachine.Host
            ? Space == ThisMachine.Space ? $"as process {Process}" : $"as process {Process} of another process space on this computer"
            : $"on the computer \"{Host}\"";

    // One line each, whatever a machine's name holds.
    private static string Clean(string value) =>
        value.Length == 0 ? "-" : string.Concat(value.Select(letter => char.IsControl(letter) ? '?' : letter));

    private static uint Sum(string text)
    {
        uint sum = 2166136261;
        foreach (byte part in Encoding.UTF8.GetBytes(text))
        {
            sum = (sum ^ part) * 16777619;
        }

        return sum;
    }
}

public enum Standing
{
    Live,
    Stale,

    /// <summary>Live only if it is renewed while it is watched.</summary>
    Unsure,
}
