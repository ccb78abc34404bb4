/*
 * Searches the game's source text for page ids and checks that the page manager has a page
 * registered for each, so it needs the repository on disk as well as a running session.
 */
using System.Text.RegularExpressions;

namespace Klondike.Tests.UI;

public sealed partial class PageRegistryTests
{
    [Fact]
    public void Every_page_that_the_game_names_is_registered()
    {
        using var game = GameSession.Start();
        string sources = Path.Combine(RepositoryRoot(), "src", "Klondike.Game");
        var named = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) is not ("UIType.cs" or "PageRegistry.cs"))
            .SelectMany(file => PageName().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Distinct()
            .Select(Enum.Parse<UIType>)
            .Where(id => id != UIType.None)
            .ToList();

        Assert.NotEmpty(named);
        Assert.Equal([], named.Where(id => !UIMgr.Inst.HasPage(id)).ToArray());
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder until one holds the solution file.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Klondike.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    [GeneratedRegex(@"\bUIType\.(\w+)")]
    private static partial Regex PageName();
}
