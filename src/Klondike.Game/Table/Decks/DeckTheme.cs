using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Klondike.Game.Table.Decks;

/// <summary>
/// The drawings and values that a deck is made of, read from SVG files of which a later one overrides an earlier one.
/// A child of a file's root is a drawing, known by its id; a <c>data-name</c> of the root fills in "{name}".
/// </summary>
public sealed partial class DeckTheme
{
    private const string ValuePrefix = "data-";

    // Every theme shares the parts, and a file's text always reads the same, so each text is read once in the process:
    // by the warm-up, as a rule, before the decks are first shown.
    private static readonly ConcurrentDictionary<string, Source> Read = new();

    private readonly Dictionary<string, string> values = [];
    private readonly Dictionary<string, string> drawings = [];

    public DeckTheme(params IEnumerable<string> files)
    {
        foreach (var source in files.Select(file => Read.GetOrAdd(File.ReadAllText(file), Source.Parse)))
        {
            foreach (var (name, value) in source.Values)
            {
                values[name] = value;
            }

            foreach (var (id, drawing) in source.Drawings)
            {
                drawings[id] = drawing;
            }
        }
    }

    public string this[string name] => values[name];

    /// <summary>A whole picture of that body, with only the drawings that it leads to, so that it is quick to read.</summary>
    /// <param name="suit">Chooses among a value's four parts.</param>
    /// <param name="own">Values of this picture alone.</param>
    public string Picture(Vector2 size, string body, int suit = 0, Dictionary<string, string>? own = null)
    {
        var used = new HashSet<string>();
        var definitions = new StringBuilder();
        string filled = Include(body);
        string box = FormattableString.Invariant($"0 0 {size.X} {size.Y}");
        return $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}"><defs>{definitions}</defs>{filled}</svg>""";

        string Fill(string text) => Blank().Replace(text, blank =>
        {
            string name = blank.Groups[1].Value;
            string value = own?.GetValueOrDefault(name) ?? values.GetValueOrDefault(name) ??
                throw new FormatException($"The deck has no value \"{name}\".");
            string[] bySuit = value.Split('|');
            return Fill(bySuit[suit % bySuit.Length]);
        });

        string Include(string text)
        {
            text = Fill(text);
            foreach (string id in Reference().Matches(text).Select(reference => reference.Groups[1].Value))
            {
                if (!text.Contains($"id=\"{id}\"") && used.Add(id))
                {
                    string drawing = drawings.GetValueOrDefault(id) ?? throw new FormatException($"The deck has no \"{id}\".");
                    definitions.Append(Include(drawing));
                }
            }

            return text;
        }
    }

    /// <summary>What one file holds.</summary>
    private sealed record Source(Dictionary<string, string> Values, Dictionary<string, string> Drawings)
    {
        public static Source Parse(string text)
        {
            var root = XElement.Parse(text);
            var source = new Source([], []);
            foreach (var value in root.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith(ValuePrefix)))
            {
                source.Values[value.Name.LocalName[ValuePrefix.Length..]] = value.Value;
            }

            foreach (var drawing in root.Elements())
            {
                source.Drawings[(string)drawing.Attribute("id")!] = drawing.ToString(SaveOptions.DisableFormatting);
            }

            return source;
        }
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Blank();

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}
