using System.Text;

namespace Klondike.Tests.Engine;

public sealed class AtomicFileTests : IDisposable
{
    // No process has this id: the system's ids stay far below.
    private const int GoneWriter = int.MaxValue;

    private readonly string folder = Directory.CreateTempSubdirectory("atomic").FullName;

    private string File1 => Path.Combine(folder, "AStoreData");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// With one temporary name for every writer, the second removed the first one's file while it was being written, and the
    /// first one's rename then failed, or moved the other's content.
    /// </summary>
    [Fact]
    public void Two_writers_whose_writes_interleave_each_put_their_whole_file_in_place()
    {
        string? seenBetween = null;
        AtomicFile.Write(File1, stream =>
        {
            stream.Write("first "u8);
            AtomicFile.Write(File1, "second, whole");
            seenBetween = File.ReadAllText(File1);
            stream.Write("whole"u8);
        });

        Assert.Equal(("second, whole", "first whole"), (seenBetween, File.ReadAllText(File1)));
        Assert.Equal([File1], Directory.GetFiles(folder));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_no_temporary()
    {
        AtomicFile.Write(File1, "old");
        Assert.Throws<IOException>(() => AtomicFile.Write(File1, stream =>
        {
            stream.Write("half"u8);
            throw new IOException("The disk is full.");
        }));

        Assert.Equal("old", File.ReadAllText(File1));
        Assert.Equal([File1], Directory.GetFiles(folder));
    }

    /// <summary>The first write of a run clears what killed runs left of that file, but not a live writer's temporary.</summary>
    [Fact]
    public void The_first_write_clears_the_temporaries_of_writers_that_are_gone()
    {
        string[] gone = [$"{File1}.tmp", $"{File1}.{GoneWriter}.tmp", $"{File1}.{GoneWriter}-3.tmp"];
        string[] kept = [$"{File1}.1.tmp", $"{File1}.notes.tmp", Path.Combine(folder, $"BStoreData.{GoneWriter}.tmp")];
        Array.ForEach([.. gone, .. kept], path => File.WriteAllText(path, "half"));

        AtomicFile.Write(File1, Encoding.UTF8.GetBytes("new"));

        Assert.Equal("new", File.ReadAllText(File1));
        Assert.All(gone, path => Assert.False(File.Exists(path), path));
        Assert.All(kept, path => Assert.True(File.Exists(path), path));
    }
}
