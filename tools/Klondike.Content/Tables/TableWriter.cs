/*
 * Serialises tables one after another: name, row count, then a block with the cells row by row in
 * column order. WriteValue picks the encoding from each value's runtime type and goes through
 * WriteAll for lists and pairs. No column names or types are written, so a reader has to know the
 * same columns in the same order.
 */
namespace Klondike.Content.Tables;

/// <summary>Writes tables in the form that <see cref="ConfigLoader"/> reads.</summary>
public static class TableWriter
{
    public static byte[] Write(params IEnumerable<(TableSchema Schema, IReadOnlyList<ConfRow> Rows)> tables)
    {
        using var file = new ByteArray();
        foreach (var (schema, rows) in tables)
        {
            using var data = new ByteArray();
            foreach (object? value in rows.SelectMany(row => schema.Columns.Select(column => column.ValueIn(row))))
            {
                WriteValue(data, value);
            }

            file.WriteUTF(schema.Name);
            file.WriteInt(rows.Count);
            file.WriteBlock(data.ToArray());
        }

        return file.ToArray();
    }

    private static void WriteValue(ByteArray data, object? value)
    {
        switch (value)
        {
            case int number: data.WriteInt(number); break;
            case float number: data.WriteFloat(number); break;
            case double number: data.WriteDouble(number); break;
            case bool flag: data.WriteByte(Convert.ToByte(flag)); break;
            case string or Enum: data.WriteUTF(value.ToString()!); break;
            // The length goes first: a list of 3 and 5 is written as the ints 2, 3, 5.
            case Array list: WriteAll(data, [list.Length, .. list]); break;
            // A leading true marks a pair as present; an empty one is a single false and nothing
            // more.
            case ConfigIdCount pair: WriteAll(data, [true, pair.Id, pair.Count]); break;
            case ConfigIdFloat pair: WriteAll(data, [true, pair.Id, pair.Value]); break;
            case null: WriteValue(data, false); break;
            default: throw new NotSupportedException($"A column cannot be of type {value.GetType().Name}.");
        }
    }

    private static void WriteAll(ByteArray data, object?[] values) => Array.ForEach(values, value => WriteValue(data, value));
}
