/*
 * Opens the data file once, loads the index into headers and then fetches single records by
 * library name and index. TryReadLevel locates the record from the header, reads it into the
 * shared buffer, unscrambles it there and has LevelData parse it. A file error is logged and shows
 * up as an empty table or a false result.
 */
using System.Diagnostics.CodeAnalysis;
using Microsoft.Win32.SafeHandles;

namespace Klondike.Game.Rules.Deals;

/// <summary>Reads single deals from the stored libraries. When their files are unusable, every library counts as empty.</summary>
public sealed class LevelRepositoryManager : Singleton<LevelRepositoryManager>, IDisposable
{
    private const int MaxRecordLength = 4096;

    private readonly Dictionary<string, LevelRepositoryHeaderData> headers = [];
    private readonly byte[] buffer = new byte[MaxRecordLength];
    private readonly SafeFileHandle? file;

    private LevelRepositoryManager()
    {
        try
        {
            // If this fails, file stays null; if only the index fails, headers stays empty.
            // TryReadLevel checks for both.
            file = File.OpenHandle(Folders.Content(LevelDefine.DataPath));
            headers = LevelIndexFormat.Read(File.ReadAllBytes(Folders.Content(LevelDefine.HeaderPath)));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Report(error);
        }
    }

    public IReadOnlyDictionary<string, LevelRepositoryHeaderData> Libraries => headers;

    public static LevelRepositoryManager Create() => new();

    public bool TryGetLevelRepositoryHeaderData(string library, [NotNullWhen(true)] out LevelRepositoryHeaderData? header) =>
        headers.TryGetValue(library, out header);

    public bool TryReadLevel(string library, int index, [NotNullWhen(true)] out LevelData? level)
    {
        level = null;
        if (file is null || !headers.TryGetValue(library, out var header) || index < 0 || index >= header.LevelCount)
        {
            return false;
        }

        try
        {
            // A LevelLength above 4096 makes AsSpan throw an ArgumentOutOfRangeException, which is
            // caught below.
            var record = buffer.AsSpan(0, header.LevelLength);
            // With Position 1000 and LevelLength 80, index 3 starts at byte 1240. The cast to long
            // keeps a large product from overflowing, and the slice drops what a short read left
            // unfilled.
            record = record[..RandomAccess.Read(file, record, header.Position + ((long)index * header.LevelLength))];
            LevelDefine.Scramble(record);
            using var bytes = new ByteArray(record);
            level = LevelData.Read(header.LevelType, bytes);
        }
        catch (Exception error) when (error is ArgumentException or FormatException || error.IsFileError())
        {
            Report(error);
        }

        return level is not null;
    }

    public void Dispose() => file?.Dispose();

    private static void Report(Exception error) =>
        D.Error("Source:{0}. Message:{1}. StackTrace:{2}", error.Source, error.Message, error.StackTrace);
}
