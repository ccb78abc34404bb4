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

    private readonly Dictionary<string, string> values = [];
    private readonly Dictionary<string, string> drawings = [];

    public DeckTheme(params IEnumerable<string> files)
    {
        foreach (var root in files.Select(XElement.Load))
        {
            foreach (var value in root.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith(ValuePrefix)))
            {
                values[value.Name.LocalName[ValuePrefix.Length..]] = value.Value;
            }

            foreach (var drawing in root.Elements())
            {
                drawings[(string)drawing.Attribute("id")!] = drawing.ToString(SaveOptions.DisableFormatting);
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

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Blank();

    [GeneratedRegex("""(?:href="|url\()#([\w-]+)""")]
    private static partial Regex Reference();
}
