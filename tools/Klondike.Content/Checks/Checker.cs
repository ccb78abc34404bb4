/*
 * Starts the engine, loads the tables and lets the checks fill one shared report; the tables must
 * load first, because the checks read their rows.
 */
using Klondike.Content.Tables;

namespace Klondike.Content.Checks;

/// <summary>Runs the checks over the content.</summary>
public static class Checker
{
    public static IReadOnlyList<ContentProblem> Run(ContentPaths paths)
    {
        using var host = HeadlessHost.Launched();
        var report = new CheckReport(paths, new SourceTables(paths));
        report.Tables.Load();
        DeckArt.Register();
        foreach (var check in Discovery.All<IContentCheck>())
        {
            check.Run(report);
        }

        // Read after the last check, so errors the host collected meanwhile are included.
        return [.. report.Problems, .. host.Errors.Select(error => new ContentProblem(paths.Source(), 0, "", error.Message))];
    }
}
