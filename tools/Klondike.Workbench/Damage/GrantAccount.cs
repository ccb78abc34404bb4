namespace Klondike.Workbench.Damage;

/// <summary>
/// What a granting process told of the player's holdings up to its kill, and the judgement of the start after it: every kind
/// must be wholly as the last finished grant left it or wholly as the last frame before the kill had it, since the frame's
/// save may or may not have reached the disk. A grant under way may have changed some kinds and not yet others.
/// </summary>
public sealed class GrantAccount
{
    public const string Granting = "granting ", Held = "held ", Now = "now ";

    private const char Between = '\t';

    private string[]? latest;

    /// <summary>What the player held once the last grant had finished; null before the first.</summary>
    public string[]? Finished { get; private set; }

    /// <summary>A grant had begun and not finished when the process was killed.</summary>
    public bool IsUnderWay { get; private set; }

    /// <summary>The grants that finished.</summary>
    public int Grants { get; private set; }

    public static string Line(string start, string[] holdings) => start + string.Join(Between, holdings);

    public void Read(string line)
    {
        if (line.StartsWith(Held, StringComparison.Ordinal))
        {
            // The first is what the launch found.
            Grants += Finished is null ? 0 : 1;
            Finished = latest = line[Held.Length..].Split(Between);
            IsUnderWay = false;
        }
        else if (line.StartsWith(Now, StringComparison.Ordinal))
        {
            latest = line[Now.Length..].Split(Between);
        }
        else if (line.StartsWith(Granting, StringComparison.Ordinal))
        {
            IsUnderWay = true;
        }
    }

    /// <returns>What the start holds that the game never held whole, kind by kind; null when every kind is sound.</returns>
    public string? Judge(string[] found)
    {
        var (before, after) = (Finished!, latest!);
        var wrong = GameSession.HoldingKinds.Select((kind, i) => (kind, i))
            .Where(pair => found[pair.i] != before[pair.i] && found[pair.i] != after[pair.i])
            .Select(pair => $"{pair.kind}: {found[pair.i]}, though the game held {before[pair.i]}" +
                (after[pair.i] == before[pair.i] ? "" : $" and then {after[pair.i]}"));
        return string.Join("; ", wrong) is { Length: > 0 } told ? told : null;
    }
}
