/*
 * Turns the table of library headers into bytes and back. Write puts down the number of headers,
 * then for each one its Id, a member count and the members, of which Id comes again as the first.
 * Read goes through the same layout with ReadText, ReadHeader and ReadGroups, which share one
 * ByteArray and move its position along, so each must consume exactly what was written.
 */
using System.Text;

namespace Klondike.Game.Rules.Deals;

/// <summary>The bytes of the library's index: a count, then each library's name and header.</summary>
public static class LevelIndexFormat
{
    private const int Null = -1;
    private const byte NullObject = 255;
    private const byte MemberCount = 6;

    /// <exception cref="IOException">The bytes are not an index.</exception>
    public static Dictionary<string, LevelRepositoryHeaderData> Read(byte[] index)
    {
        using var bytes = new ByteArray(index);
        var headers = new Dictionary<string, LevelRepositoryHeaderData>();
        for (int left = bytes.ReadInt(); left > 0; left--)
        {
            // Both halves of the tuple are read before either is tested, so an entry with a null
            // name or header is dropped without losing the place of the next one. A repeated name
            // keeps its last header.
            if ((ReadText(bytes), ReadHeader(bytes)) is ({ } name, { } header))
            {
                headers[name] = header;
            }
        }

        return headers;
    }

    public static byte[] Write(IReadOnlyCollection<LevelRepositoryHeaderData> headers)
    {
        using var bytes = new ByteArray();
        bytes.WriteInt(headers.Count);
        foreach (var header in headers)
        {
            WriteText(bytes, header.Id);
            bytes.WriteByte(MemberCount);
            WriteText(bytes, header.Id);
            int[] numbers =
            [
                header.Position, (int)header.LevelType, header.LevelCount, header.LevelLength, header.LevelGroups?.Length ?? Null,
                .. (header.LevelGroups ?? []).SelectMany(group => new[] { group.GroupId, group.StartIndex, group.Count }),
            ];
            Array.ForEach(numbers, bytes.WriteInt);
        }

        return bytes.ToArray();
    }

    private static LevelRepositoryHeaderData? ReadHeader(ByteArray bytes)
    {
        int members = bytes.ReadByte();
        if (members > MemberCount)
        {
            return members == NullObject ? null : throw new IOException($"A header cannot have {members} members.");
        }

        // An older writer may have left out the last members.
        string? id = Has() ? ReadText(bytes) : null;
        // Arguments are evaluated from left to right, which is the stored order. With a member
        // count of 3, the id, position and type are read, LevelCount and LevelLength become 0 and
        // the groups null.
        return new(id, Number(), (LevelDataType)Number(), Number(), Number(), Has() ? ReadGroups(bytes) : null);

        bool Has() => members-- > 0;

        int Number() => Has() ? bytes.ReadInt() : 0;
    }

    private static LevelGroupData[]? ReadGroups(ByteArray bytes)
    {
        int count = bytes.ReadInt();
        List<LevelGroupData> groups = [];
        while (groups.Count < count)
        {
            groups.Add(new(bytes.ReadInt(), bytes.ReadInt(), bytes.ReadInt()));
        }

        // Only -1 gives null; a count of 0 gives an empty array.
        return count == Null ? null : [.. groups];
    }

    // A length in UTF-16 units, or below -1 the complement of a length in UTF-8 bytes.
    private static string? ReadText(ByteArray bytes)
    {
        int length = bytes.ReadInt();
        if (length >= Null)
        {
            return length == Null ? null : Encoding.Unicode.GetString(bytes.ReadBytes(length * sizeof(char)));
        }

        // This second number is read only to step over it. A first number of -6 means ~(-6) = 5
        // bytes of UTF-8.
        bytes.ReadInt();
        return Encoding.UTF8.GetString(bytes.ReadBytes(~length));
    }

    private static void WriteText(ByteArray bytes, string? text)
    {
        bytes.WriteInt(text?.Length ?? Null);
        Array.ForEach(Encoding.Unicode.GetBytes(text ?? ""), bytes.WriteByte);
    }
}
