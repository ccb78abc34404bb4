/*
 * Takes the tags out of a text in a single pass and keeps what they said next to it. The
 * constructor evens out line ends first, then lets Strip copy the pieces between tags while stacks
 * hold the colours, sizes and links still open. Each character kept gets its own style entry, so
 * styles, link positions and Text share one numbering. Callers read by that numbering, not by
 * places in the source.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Klondike.Engine.Typography;

/// <summary>A link over the characters from <paramref name="Start"/> up to, not including, <paramref name="End"/>.</summary>
public readonly record struct TextLink(string Url, int Start, int End);

/// <summary>What the tags around a character say about it.</summary>
internal readonly record struct CharacterStyle(Color? Color, float? Size);

/// <summary>A text with its colour, size and link tags taken out. Anything that is no such tag stays as written.</summary>
internal sealed partial class Markup
{
    private static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffff,
        ["black"] = 0x000000,
        ["red"] = 0xff0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000ff,
        ["yellow"] = 0xffff00,
        ["orange"] = 0xffa500,
    };

    /// <summary>
    /// Stays empty when nothing was stripped; StyleAt then answers with a style that sets neither
    /// colour nor size.
    /// </summary>
    private readonly List<CharacterStyle> styles = [];

    public Markup(string source, bool isRich)
    {
        Text = source.Contains('\r') ? source.ReplaceLineEndings("\n") : source;
        if (isRich && Text.Contains('<'))
        {
            Text = Strip(Text);
        }
    }

    public string Text { get; }

    public List<TextLink> Links { get; } = [];

    public CharacterStyle StyleAt(int character) => character < styles.Count ? styles[character] : default;

    /// <summary>
    /// Names are matched in lower case only, and the quotes are optional: &lt;color=red&gt; and
    /// &lt;color="red"&gt; both match. A value ends at a quote, angle bracket or blank.
    /// </summary>
    [GeneratedRegex("""<(?<tag>color|size|a href)="?(?<value>[^<>"\s]+)"?>|</(?<end>color|size|a)>""")]
    private static partial Regex Tags();

    /// <summary>
    /// Null makes Strip leave the tag in the text.
    /// </summary>
    private static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out int named))
        {
            return Color.Hex(named);
        }

        if (value is ['#', ..] and { Length: 7 or 9 }
            && uint.TryParse(value.AsSpan(1), NumberStyles.HexNumber, null, out uint bits))
        {
            // With nine characters the last two digits are alpha: #ff000080 gives colour 0xff0000
            // and alpha 128 / 255, about 0.5.
            return value.Length == 7 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8), (byte)bits / 255f);
        }

        return null;
    }

    private string Strip(string source)
    {
        var text = new StringBuilder();
        // The null at the bottom stands for untagged text. Closing tags pop only above it, so Peek
        // has something to return.
        var colors = new Stack<Color?>([null]);
        var sizes = new Stack<float?>([null]);
        var links = new Stack<TextLink>();
        int from = 0;
        foreach (Match tag in Tags().Matches(source))
        {
            // Must come before the switch, so that text ahead of a tag gets the style from before
            // it.
            Append(source[from..tag.Index]);
            from = tag.Index + tag.Length;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["tag"].Value, tag.Groups["end"].Value)
            {
                case ("color", _) when ParseColor(value) is { } color:
                    colors.Push(color);
                    break;
                case ("size", _) when float.TryParse(value, CultureInfo.InvariantCulture, out float size)
                    && size is > 0 and < 1000:
                    sizes.Push(size);
                    break;
                case ("a href", _):
                    // End is filled in by the closing tag, which also adds the link to Links;
                    // nested links are therefore listed inner first.
                    links.Push(new(value, text.Length, 0));
                    break;
                case (_, "color") when colors.Count > 1:
                    colors.Pop();
                    break;
                case (_, "size") when sizes.Count > 1:
                    sizes.Pop();
                    break;
                case (_, "a") when links.Count > 0:
                    Links.Add(links.Pop() with { End = text.Length });
                    break;
                default:
                    // Reached by a value that does not parse or a closing tag with nothing open:
                    // <color=foo>x</color> on its own stays whole.
                    Append(tag.Value);
                    break;
            }
        }

        Append(source[from..]);
        return text.ToString();

        void Append(string piece)
        {
            text.Append(piece);
            styles.AddRange(Enumerable.Repeat(new CharacterStyle(colors.Peek(), sizes.Peek()), piece.Length));
        }
    }
}
