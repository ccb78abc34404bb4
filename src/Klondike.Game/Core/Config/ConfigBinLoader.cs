/*
 * Turns the bytes of one table into typed column values. The caller loops on Next and, for each
 * row, calls Get once per column in stored order; Get picks the reader by type, and GetArray calls
 * back into it for the elements. All reads share the position of one buffer, so a skipped or
 * mistyped column shifts everything after it.
 */
namespace Klondike.Game.Core.Config;

/// <summary>Reads the columns of one table's data, one after another.</summary>
public sealed class ConfigBinLoader(byte[] data, int rowCount) : IDisposable
{
    private readonly ByteArray buffer = new(data);

    /// <summary>The row count that the file claims, as far as the data could hold it. Only a hint of the size.</summary>
    public int Count { get; } = Math.Min(rowCount, data.Length / sizeof(int));

    /// <summary>
    /// It only tells whether bytes are left and does not move on; the row's own reads do that. The
    /// claimed row count plays no part in ending the loop.
    /// </summary>
    public bool Next() => buffer.ReadAvailable();

    public string GetString() => buffer.ReadUTF();

    public bool GetBool() => buffer.ReadByte() != 0;

    public int GetInt() => buffer.ReadInt();

    public float GetFloat() => buffer.ReadFloat();

    public double GetDouble() => buffer.ReadDouble();

    /// <summary>
    /// A leading byte tells whether the pair is there: an empty slot takes one byte, a filled one
    /// nine, the flag and two four-byte integers.
    /// </summary>
    public ConfigIdCount? GetIdCount() => GetBool() ? new(GetInt(), GetInt()) : null;

    public ConfigIdFloat? GetIdFloat() => GetBool() ? new(GetInt(), GetFloat()) : null;

    /// <summary>
    /// Enums are stored as text, not as numbers.
    /// </summary>
    public object GetEnum(Type type) => EnumUtils.GetEnumValue(type, GetString());

    public Array GetArray(Type elementType)
    {
        // ReadCount refuses a negative length or one beyond the bytes left, so a damaged length
        // throws before a huge array is allocated.
        var array = Array.CreateInstance(elementType, buffer.ReadCount());
        for (int i = 0; i < array.Length; i++)
        {
            array.SetValue(Get(elementType), i);
        }

        return array;
    }

    /// <summary>
    /// An array type leads back here for its elements, so arrays may be nested. A type with no arm
    /// throws instead of being skipped, since its size in the data is unknown.
    /// </summary>
    public object? Get(Type type) => type switch
    {
        _ when type == typeof(int) => GetInt(),
        _ when type == typeof(string) => GetString(),
        _ when type == typeof(float) => GetFloat(),
        _ when type == typeof(double) => GetDouble(),
        _ when type == typeof(bool) => GetBool(),
        _ when type == typeof(ConfigIdCount) => GetIdCount(),
        _ when type == typeof(ConfigIdFloat) => GetIdFloat(),
        { IsEnum: true } => GetEnum(type),
        { IsArray: true } => GetArray(type.GetElementType()!),
        _ => throw new NotSupportedException($"A column cannot be of type {type.Name}."),
    };

    public void Dispose() => buffer.Dispose();
}
