namespace Klondike.Workbench.Saves;

/// <summary>A temporary folder, empty or a copy of another, that is deleted with this object.</summary>
public sealed class ScratchFolder : IDisposable
{
    public ScratchFolder(string? original = null)
    {
        foreach (string file in original is null ? [] : Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(this[System.IO.Path.GetRelativePath(original!, file)]);
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("klondike-").FullName;

    public string this[string relative] => System.IO.Path.Combine(Path, relative);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
