namespace Klondike.Content;

/// <summary>Where the sources and the compiled content lie in a checkout.</summary>
public sealed record ContentPaths(string Root)
{
    /// <summary>The checkout in which this tool was built.</summary>
    public static ContentPaths Repository
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Klondike.slnx")))
            {
                folder = folder.Parent ?? throw new FileNotFoundException("The tool must be run from inside the repository.");
            }

            return new(folder.FullName);
        }
    }

    /// <summary>A path under content/.</summary>
    public string Source(string relative = "") => Path.GetFullPath(Path.Combine(Root, "content", relative));

    /// <summary>A path in this tool's own sources, for a step that must run again when its code changes.</summary>
    public string Code(string relative) => Path.GetFullPath(Path.Combine(Root, "tools", "Klondike.Content", relative));

    /// <summary>A path in what ships as Content/.</summary>
    public string Output(string relative = "") => Path.GetFullPath(Path.Combine(Root, "artifacts", "content", relative));

    public string Stamp(string step) => Path.Combine(Root, "artifacts", "content-stamps", step + ".txt");
}
