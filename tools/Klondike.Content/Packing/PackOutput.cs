using System.Text;

namespace Klondike.Content.Packing;

/// <summary>Takes a step's files, by their paths inside Content/.</summary>
public sealed class PackOutput(ContentPaths paths)
{
    private readonly List<string> files = [];

    public IReadOnlyList<string> Files => files;

    public void Write(string relative, string text) => Write(relative, Encoding.UTF8.GetBytes(text));

    /// <summary>An unchanged file keeps its date, so that nothing after it has to be packed or copied again.</summary>
    public void Write(string relative, ReadOnlySpan<byte> bytes)
    {
        files.Add(relative);
        string path = paths.Output(relative);
        if (!File.Exists(path) || !bytes.SequenceEqual(File.ReadAllBytes(path)))
        {
            AtomicFile.Write(path, bytes);
        }
    }
}
