namespace Klondike.Tests.Engine;

public sealed class FolderClaimTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("claim").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // However the folder is held, a second instance never runs beside the first, and the folder is free once it has gone.
    [Theory]
    [InlineData("", true, false)]
    [InlineData("read-only lock", true, false)]
    [InlineData("lock is a folder", true, true)]
    [InlineData("", false, true)]
    [InlineData("owner long gone", false, true)]
    public void A_second_instance_is_refused_until_the_first_has_ended(string setup, bool canLock, bool isByOwner)
    {
        string lockFile = Path.Combine(folder, FolderClaim.LockName);
        switch (setup)
        {
            case "read-only lock":
                File.WriteAllText(lockFile, "");
                File.SetAttributes(lockFile, FileAttributes.ReadOnly);
                break;
            case "lock is a folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "owner long gone":
                File.WriteAllText(Path.Combine(folder, FolderClaim.OwnerName), $"{int.MaxValue}\n");
                break;
        }

        using (var first = FolderClaim.Take(folder, canLock))
        {
            Assert.Equal(isByOwner, first.Note is not null);
            var refused = Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, canLock));
            Assert.StartsWith($"Klondike is already running on {folder}", refused.Message, StringComparison.Ordinal);
        }

        Assert.False(File.Exists(Path.Combine(folder, FolderClaim.OwnerName)));
        using var next = FolderClaim.Take(folder, canLock);
    }
}
