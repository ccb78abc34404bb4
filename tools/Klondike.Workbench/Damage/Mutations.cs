using System.Text;
using System.Text.RegularExpressions;
using Klondike.Workbench.Monkeys;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Klondike.Workbench.Damage;

/// <summary>Damages a file's content at random, and says how.</summary>
internal static partial class Mutations
{
    private const int LongestRun = 64;
    private const int MostValues = 16;

    /// <summary>Shows afterwards that the progress was kept, so it is spared when several values change.</summary>
    private const string Witness = nameof(StatisticsData.TotalWins);

    private static readonly string[] Numbers = ["0", "-1", "1", "2", "7", "53", "1000", "-1000", "2147483647", "-2147483648"];
    private static readonly string[] Dates = ["\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"", "\"2031-02-28T23:59:59\""];
    private static readonly string[] Texts = ["\"\"", "\"x\"", "\"../x\"", "null"];
    private static readonly string[] Others = [.. Texts, "true", "[]", "{}", "[null]", "1e38", "\"NaN\""];

    /// <summary>What a disk or an interrupted copy does.</summary>
    public static (byte[] Bytes, string How) OfBytes(byte[] bytes, Random random)
    {
        // Headers and counts are at the front, and evenly spread damage would seldom meet them in a large file.
        int at = (int)(bytes.Length * Math.Pow(random.NextDouble(), random.Pick(1, 1, 4)));
        int end = Math.Min(bytes.Length, at + random.Next(1, LongestRun));
        byte[] noise = new byte[end - at];
        random.NextBytes(noise);
        return random.Next(8) switch
        {
            0 => (bytes[..at], $"cut off at {at}"),
            1 => ([.. bytes[..at], .. bytes[end..]], $"{at}..{end} removed"),
            2 => ([.. bytes[..end], .. bytes[at..]], $"{at}..{end} doubled"),
            3 => ([.. bytes[..at], .. noise, .. bytes[end..]], $"noise at {at}..{end}"),
            4 => ([.. bytes[..at], .. new byte[end - at], .. bytes[end..]], $"zeros at {at}..{end}"),
            5 when random.OneIn(4) => ([], "emptied"),
            _ => ([.. bytes[..at], (byte)(bytes[at] ^ (1 << random.Next(8))), .. bytes[(at + 1)..]], $"a bit flipped at {at}"),
        };
    }

    /// <summary>Leaves valid JSON: one value is removed, doubled or replaced, mostly by another of its kind.</summary>
    public static (string Text, string How) OfJson(string text, Random random)
    {
        var root = Parse(text);
        var token = root;
        while (token.HasValues && !random.OneIn(token == root ? 100 : 12))
        {
            token = random.Pick<JToken>([.. token.Children()]);
            token = token is JProperty member ? member.Value : token;
        }

        string path = token.Path;
        if (token != root && random.OneIn(8))
        {
            (token.Parent as JProperty ?? token).Remove();
            return (root.ToString(Formatting.None), $"{path} removed");
        }

        var value = token.Parent is JArray && random.OneIn(6)
            ? null
            : Parse(random.OneIn(3) ? random.Pick(Others) : LikeValue(token, random));
        if (value is null)
        {
            token.AddAfterSelf(token.DeepClone());
        }
        else if (token == root)
        {
            root = value;
        }
        else
        {
            token.Replace(value);
        }

        string how = value is null ? "doubled" : $"= {value.ToString(Formatting.None)}";
        return (root.ToString(Formatting.None), $"{path} {how}");
    }

    /// <summary>Replaces several values by others of their kind, which mostly leaves a file that decodes.</summary>
    private static (string Text, string How) OfValues(string text, Random random)
    {
        var root = (JContainer)Parse(text);

        // Long lists count as one place, or most of the damage would fall on them.
        var places = root.Descendants().Where(token => token is JValue or JArray && !token.Path.EndsWith(Witness))
            .GroupBy(token => Index().Replace(token.Path, "[]"));
        List<string> changes = [];
        foreach (var place in places.OrderBy(_ => random.Next()).Take(random.Next(1, MostValues)))
        {
            var token = random.Pick<JToken>([.. place]);
            string value = LikeValue(token, random);
            changes.Add($"{token.Path} = {value}");
            token.Replace(Parse(value));
        }

        return (root.ToString(Formatting.None), string.Join("; ", changes));
    }

    /// <param name="scramble">Turns the file's text into JSON and back.</param>
    public static (byte[] Bytes, string How) OfJsonFile(byte[] bytes, Random random, Func<string, string> scramble)
    {
        if (random.OneIn(3))
        {
            return OfBytes(bytes, random);
        }

        string json = scramble(Encoding.UTF8.GetString(bytes));
        var (text, how) = random.OneIn(2) ? OfJson(json, random) : OfValues(json, random);
        return (Encoding.UTF8.GetBytes(scramble(text)), how);
    }

    private static JToken Parse(string text) =>
        JToken.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None });

    private static string LikeValue(JToken token, Random random) => token.Type switch
    {
        JTokenType.Integer or JTokenType.Float => random.Pick(Numbers),
        JTokenType.Boolean => (bool)token ? "false" : "true",
        JTokenType.String when (string?)token is [_, _, _, _, '-', _, _, '-', ..] => random.Pick(Dates),
        JTokenType.String => random.Pick(Texts),
        JTokenType.Array =>
            random.Pick("[]", token.First is JObject ? "[{}]" : "[]", token.First is JContainer ? "[null]" : "[-1]"),
        _ => random.Pick("{}", "null"),
    };

    [GeneratedRegex(@"\[\d+\]|\.\d+")]
    private static partial Regex Index();
}
