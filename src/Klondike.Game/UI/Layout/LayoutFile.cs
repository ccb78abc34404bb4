/*
 * Reads named arrangements from JSON or from a compact binary form, and writes the binary one. The
 * binary holds no field names, so the read methods must take values in exactly the order in which
 * the write methods put them. Lists and text start with a 32-bit count, where -1 stands for null.
 * Counts are checked against the bytes left before anything is read by them, and IsFormatError
 * tells a faulty file from other failures.
 */
using System.Text;
using Newtonsoft.Json;
using Arrangement = (string Name, Klondike.Game.UI.Layout.LayoutConfig?[]? Configs);

namespace Klondike.Game.UI.Layout;

/// <summary>The two stored forms of a set of arrangements. Reading a faulty one throws.</summary>
public static class LayoutFile
{
    private const int Absent = -1;
    private const byte NoRecord = 255;
    private const byte MemberCount = 4;

    /// <summary>
    /// Empty text or a JSON null gives an empty array, while a null list under a name stays null.
    /// </summary>
    public static Arrangement[] ReadJson(string text) =>
        [.. (JsonConvert.DeserializeObject<Dictionary<string, LayoutConfig?[]?>>(text) ?? []).Select(e => (e.Key, e.Value))];

    public static Arrangement[] ReadBinary(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return ReadList(reader, () => (ReadText(reader) ?? "", ReadList(reader, () => ReadConfig(reader)))) ?? [];
    }

    public static byte[] WriteBinary(Arrangement[] arrangements)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteList(writer, arrangements, arrangement =>
        {
            WriteText(writer, arrangement.Name);
            WriteList(writer, arrangement.Configs, config => WriteConfig(writer, config));
        });
        return bytes.ToArray();
    }

    public static bool IsFormatError(Exception error) => error is JsonException or InvalidDataException or EndOfStreamException;

    /// <summary>
    /// NoRecord also exceeds MemberCount, so its arm must come first. A record with fewer members
    /// is accepted: a count of 2 reads Id and Points, and leaves HasText false and the anchor at
    /// its default.
    /// </summary>
    private static LayoutConfig? ReadConfig(BinaryReader reader) => reader.ReadByte() switch
    {
        NoRecord => null,
        > MemberCount and var members =>
            throw new InvalidDataException($"Invalid member count {members}, {MemberCount} expected."),
        var members => new(
            members > 0 ? ReadText(reader) : null,
            members > 1 ? ReadList(reader, reader.ReadSingle) : null,
            members > 2 && reader.ReadBoolean(),
            members > 3 ? (Anchor)reader.ReadInt32() : default),
    };

    private static string? ReadText(BinaryReader reader)
    {
        int header = reader.ReadInt32();
        if (header >= Absent)
        {
            // The header counts UTF-16 units of two bytes, so 3 takes 6 bytes; the long product
            // cannot overflow.
            return header == Absent ? null : Encoding.Unicode.GetString(reader.ReadBytes(Bounded(reader, 2L * header)));
        }

        // The UTF-8 form: the header is the complement of its length, and a count of characters that we don't need follows.
        reader.ReadInt32();
        // A header of -6 means 5 bytes.
        return Encoding.UTF8.GetString(reader.ReadBytes(Bounded(reader, ~header)));
    }

    /// <summary>
    /// The count is checked once, before the first item; each item takes at least one byte, so a
    /// larger count cannot be valid.
    /// </summary>
    private static T[]? ReadList<T>(BinaryReader reader, Func<T> read) =>
        reader.ReadInt32() is not Absent and var count
            ? [.. Enumerable.Range(0, Bounded(reader, count)).Select(_ => read())]
            : null;

    private static int Bounded(BinaryReader reader, long count) =>
        count >= 0 && count <= reader.BaseStream.Length - reader.BaseStream.Position
            ? (int)count
            : throw new InvalidDataException($"A count of {count} does not fit the file.");

    private static void WriteConfig(BinaryWriter writer, LayoutConfig? config)
    {
        writer.Write(config is null ? NoRecord : MemberCount);
        if (config is not null)
        {
            WriteText(writer, config.Id);
            WriteList(writer, config.Points, writer.Write);
            writer.Write(config.HasText);
            writer.Write((int)config.TextAnchor);
        }
    }

    /// <summary>
    /// Text is written in the UTF-16 form only. The cast to ushort gives each unit two bytes, where
    /// writing a char would encode it and throw on a surrogate.
    /// </summary>
    private static void WriteText(BinaryWriter writer, string? text) =>
        WriteList(writer, text?.ToCharArray(), unit => writer.Write((ushort)unit));

    /// <summary>
    /// Null writes -1 and an empty array 0, so the two stay distinct when read back.
    /// </summary>
    private static void WriteList<T>(BinaryWriter writer, T[]? items, Action<T> write)
    {
        writer.Write(items?.Length ?? Absent);
        Array.ForEach(items ?? [], write);
    }
}
