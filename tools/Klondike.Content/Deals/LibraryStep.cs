/*
 * Joins the records of the stored libraries into one data file and writes an index that says where
 * each library starts. For each file Pack has LibrarySource check the rows, Groups count the deals
 * by whole percent, and Record turn each deal into bytes. Since the win rates never fall, the
 * deals of one percent lie side by side, and a start and a count are enough to find them.
 */
using Klondike.Content.Packing;

namespace Klondike.Content.Deals;

/// <summary>Packs the stored deal libraries into their data file and its index.</summary>
public sealed class LibraryStep : IPackStep
{
    // An id, a length byte, the letters and a win rate.
    private const int RecordLength = sizeof(int) + 1 + CardUtil.DeckSize + sizeof(float);

    public string Settings => BuildSettings.DealKey;

    public IEnumerable<string> Inputs(ContentPaths paths) =>
        [paths.Source(LibrarySource.Folder), paths.Code("Deals/LibraryStep.cs")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        List<LevelRepositoryHeaderData> headers = [];
        List<byte> data = [];
        foreach (string file in LibrarySource.Files(paths))
        {
            var levels = LibrarySource.Read(file);
            string name = Path.GetFileNameWithoutExtension(file);
            // data.Count is read before this library's records are added, so it is the byte offset
            // of the first one.
            headers.Add(new(name, data.Count, LevelDataType.NormalLevelData, levels.Count, RecordLength, Groups(levels)));
            data.AddRange(levels.SelectMany(Record));
        }

        output.Write(LevelDefine.HeaderPath, LevelIndexFormat.Write(headers));
        output.Write(LevelDefine.DataPath, [.. data]);
    }

    private static byte[] Record(NormalLevelData level)
    {
        using var bytes = new ByteArray();
        level.Write(bytes);
        byte[] record = bytes.ToArray();
        LevelDefine.Scramble(record);
        return record;
    }

    private static LevelGroupData[] Groups(List<NormalLevelData> levels)
    {
        var counts = levels.CountBy(level => LibrarySource.Percent(level.WinRate)).ToDictionary();
        var groups = new LevelGroupData[LevelDefine.MaxPercent + 1];
        // The loop adds the count just stored and only then moves on: with 2 deals at 0 percent
        // and 3 at 1, the first three groups start at 0, 2 and 5.
        for (int percent = 0, start = 0; percent < groups.Length; start += groups[percent++].Count)
        {
            groups[percent] = new(percent, start, counts.GetValueOrDefault(percent));
        }

        return groups;
    }
}
