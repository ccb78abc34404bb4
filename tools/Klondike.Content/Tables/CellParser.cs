/*
 * Converts the text of one CSV cell to the value its column's type calls for. The public Parse
 * looks up the type and whether ids are written as PropType names, then the private one picks a
 * conversion, and List calls it again for each element. Text that does not fit ends in a
 * FormatException from Wrong, while a column type without a conversion is a NotSupportedException.
 */
using System.Globalization;

namespace Klondike.Content.Tables;

/// <summary>Turns a cell into its column's type, or throws a <see cref="FormatException"/> that says why not.</summary>
public static class CellParser
{
    private const char ElementSeparator = '|';
    private const char PairSeparator = ':';
    private const string EmptySlot = "-";

    public static object? Parse(string text, TableColumn column) =>
        Parse(text, column.Type, idsAreProps: column.Attribute<PropsAttribute>() is not null);

    private static object? Parse(string text, Type type, bool idsAreProps)
    {
        return type switch
        {
            _ when type == typeof(string) => text,
            _ when type == typeof(int) => Id(text),
            _ when type == typeof(float) => Number<float>(text),
            _ when type == typeof(double) => Number<double>(text),
            _ when type == typeof(bool) => bool.TryParse(text, out bool flag) ? flag : throw Wrong(text, "true or false"),
            _ when type == typeof(ConfigIdCount) => Pair((id, count) => new ConfigIdCount(id, Number<int>(count))),
            _ when type == typeof(ConfigIdFloat) => Pair((id, value) => new ConfigIdFloat(id, Number<float>(value))),
            { IsEnum: true } => Member(text, type),
            { IsArray: true } => List(text, type.GetElementType()!, idsAreProps),
            _ => throw new NotSupportedException($"A column cannot be of type {type.Name}."),
        };

        int Id(string id) => idsAreProps ? (int)(PropType)Member(id, typeof(PropType)) : Number<int>(id);

        // "5:2" gives id 5 with 2 as its second part, and a lone "-" gives null, so null is a
        // valid result here and no sign of failure.
        object? Pair(Func<int, string, object> make) => text.Split(PairSeparator) switch
        {
            [EmptySlot] => null,
            [var id, var second] => make(Id(id), second),
            _ => throw Wrong(text, "a pair of the form id:value"),
        };
    }

    private static Array List(string text, Type elementType, bool idsAreProps)
    {
        // Splitting an empty text would give one empty element, which a list of numbers would
        // refuse, so an empty cell is made an empty array.
        string[] parts = text.Length == 0 ? [] : text.Split(ElementSeparator);
        var array = Array.CreateInstance(elementType, parts.Length);
        for (int i = 0; i < parts.Length; i++)
        {
            array.SetValue(Parse(parts[i], elementType, idsAreProps), i);
        }

        return array;
    }

    /// <summary>
    /// The Float style lets a whole number be written as "2.0" or "1e3", but "2.5" fails for int.
    /// IsFinite turns away NaN and infinity, which float and double would parse.
    /// </summary>
    private static T Number<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value)
            ? value
            : throw Wrong(text, typeof(T) == typeof(int) ? "a whole number" : "a number");

    /// <summary>
    /// IsDefined accepts only an exact member name; Enum.Parse alone would also take numbers and
    /// comma-separated lists.
    /// </summary>
    private static object Member(string text, Type type) =>
        Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw Wrong(text, $"a member of {type.Name}");

    private static FormatException Wrong(string text, string expected) => new($"\"{text}\" is not {expected}");
}
