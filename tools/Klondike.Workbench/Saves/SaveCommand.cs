namespace Klondike.Workbench.Saves;

/// <summary>Writes the data folder of a player who has just won so many games, for the real window to open.</summary>
internal static class SaveCommand
{
    public static bool Run(Arguments arguments)
    {
        int wins = arguments.Number("--wins");
        string home = Path.GetFullPath(arguments.Text("--out"));
        string folder = Path.Combine(home, "Klondike");
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
        {
            Console.Error.WriteLine($"{folder} already holds a player's data.");
            return false;
        }

        Directory.CreateDirectory(folder);
        var now = TimeProvider.System.GetLocalNow().DateTime;
        var options = new HeadlessOptions { DataFolder = folder, Start = now, Zone = TimeZoneInfo.Local };
        Career.Write(options, new(wins, arguments.Has("--battle"), arguments.Has("--offline"), HasContestPrize: arguments.Has("--contest-prize")));
        Console.WriteLine($"A player with {wins} wins: XDG_DATA_HOME={home}");
        return true;
    }
}
