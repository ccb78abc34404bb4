using Klondike.Content.Tables;

namespace Klondike.Tests;

/// <summary>Puts a test's own rows in the place of the shipped ones.</summary>
public static class TestTables
{
    public static byte[] FileOf<T>(params T[] rows) where T : ConfRow<T> => TableWriter.Write((TableSchema.Of(typeof(T)), rows));

    public static void Replace<T>(params T[] rows) where T : ConfRow<T> => Assert.True(ConfigLoader.LoadConfig(FileOf(rows)));
}
