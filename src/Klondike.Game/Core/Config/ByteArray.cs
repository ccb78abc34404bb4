using System.Text;

namespace Klondike.Game.Core.Config;

/// <summary>A growable little-endian buffer with one position for reading and writing. Reading past its end throws.</summary>
public sealed class ByteArray : IDisposable
{
    private readonly MemoryStream stream = new();
    private readonly BinaryReader reader;
    private readonly BinaryWriter writer;

    public ByteArray(ReadOnlySpan<byte> bytes = default)
    {
        stream.Write(bytes);
        stream.Position = 0;
        reader = new(stream);
        writer = new(stream);
    }

    private int Remaining => (int)(stream.Length - stream.Position);

    public bool ReadAvailable() => Remaining > 0;

    public byte ReadByte() => reader.ReadByte();

    public int ReadInt() => reader.ReadInt32();

    public float ReadFloat() => reader.ReadSingle();

    public double ReadDouble() => reader.ReadDouble();

    /// <summary>The number of bytes or elements that follow, refused when the rest of the buffer cannot hold them.</summary>
    public int ReadCount() => Checked(ReadInt());

    /// <summary>Text after a four-byte length.</summary>
    public string ReadUTF() => Encoding.UTF8.GetString(ReadBytes(ReadCount()));

    /// <summary>Text after a length in groups of seven bits.</summary>
    public string ReadString() => Encoding.UTF8.GetString(ReadBytes(Checked(reader.Read7BitEncodedInt())));

    /// <summary>Gives fewer bytes when the buffer ends first.</summary>
    public byte[] ReadBytes(int count) => reader.ReadBytes(Checked(Math.Min(count, Remaining)));

    public void WriteByte(byte value) => writer.Write(value);

    public void WriteInt(int value) => writer.Write(value);

    public void WriteFloat(float value) => writer.Write(value);

    public void WriteDouble(double value) => writer.Write(value);

    public void WriteUTF(string text) => WriteBlock(Encoding.UTF8.GetBytes(text));

    public void WriteString(string text) => writer.Write(text);

    /// <summary>Bytes after a four-byte length.</summary>
    public void WriteBlock(ReadOnlySpan<byte> bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    public byte[] ToArray() => stream.ToArray();

    public void Dispose() => stream.Dispose();

    private int Checked(int count) => count >= 0 && count <= Remaining
        ? count
        : throw new EndOfStreamException($"A length of {count} does not fit the {Remaining} bytes that are left.");
}
