/*
 * Writes one checksum line for each file under the output's configuration folder, after the steps
 * of lower order have written theirs.
 */
namespace Klondike.Content.Packing;

/// <summary>Lists the checksums by which the game knows that its configuration is whole.</summary>
public sealed class ChecksumsStep : IPackStep
{
    public int Order => 2;

    public IEnumerable<string> Inputs(ContentPaths paths) =>
        [paths.Output(ConfigChecksums.Folder), paths.Code("Packing/ChecksumsStep.cs")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        // Relative paths with forward slashes, in ordinal order, keep the list independent of the
        // platform and the checkout's location.
        var lines = Directory.GetFiles(paths.Output(ConfigChecksums.Folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(paths.Output(), file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .Select(file => ConfigChecksums.Line(paths.Output(), file));
        output.Write(ConfigChecksums.FileName, string.Join('\n', lines));
    }
}
