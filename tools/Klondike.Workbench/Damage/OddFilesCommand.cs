using System.Runtime.InteropServices;
using Klondike.Game.Core.Saving;
using Klondike.LocalKit;
using Klondike.Workbench.Monkeys;
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Damage;

/// <summary>
/// Puts something other than a plain file in the place of each of the player's files, one at a time. The game must start
/// without a hang or a throw, win a game and keep the progress, write through no link, and not fill its log.
/// </summary>
internal static class OddFilesCommand
{
    private const int PastWins = 30;
    private const int MostDecodeNotes = 2;
    private const string SaveA = "StoreV2/AStoreData", SaveB = "StoreV2/BStoreData";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // Somebody else's text, which no link may lead the game to write over.
    private static readonly string DecoyText = string.Concat(Enumerable.Repeat("someone:x:1000:1000::/home/someone:/bin/sh\n", 5000));

    public static bool Run()
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("Pipes and devices are tried on Linux only.");
            return true;
        }

        using var player = new ScratchFolder();
        using var elsewhere = new ScratchFolder();
        Career.Write(new() { DataFolder = player.Path }, new(PastWins));
        string decoy = elsewhere["decoy.txt"];
        File.WriteAllText(decoy, DecoyText);
        (string What, Action<string> Put)[] kinds =
        [
            ("a pipe", MakePipe),
            ("a link to an endless device", path => File.CreateSymbolicLink(path, "/dev/zero")),
            ("a link to another file", path => File.CreateSymbolicLink(path, decoy)),
            ("a folder", path => Directory.CreateDirectory(path)),
            ("a hole of 1.1 GB", path =>
            {
                using var file = File.Create(path);
                file.SetLength(1_100_000_000);
            }),
        ];
        string newer = NewerSave(player.Path);
        string[] files = [newer, newer == SaveA ? SaveB : SaveA, Prefs.FileName, KitSettings.FileName, KitState.FileName,
            AnalyticsSink.FileName, "log.txt"];
        var cases = from file in files from kind in kinds select (Name: $"{file} as {kind.What}", File: file, kind.Put);
        int errors = cases.Count(one => !Survives(player, one.Name, one.File, one.Put, decoy));
        Console.WriteLine($"{files.Length * kinds.Length} odd files, {errors} errors");
        return errors == 0;
    }

    private static bool Survives(ScratchFolder player, string name, string file, Action<string> put, string decoy)
    {
        using var watchdog = new Watchdog(name, Patience);
        using var data = new ScratchFolder(player.Path);
        File.Delete(data[file]);
        put(data[file]);
        try
        {
            int wins = PlayOne(data.Path, file);
            using var game = new GameSession(new() { DataFolder = data.Path });
            game.Relaunch();
            game.Errors.Clear();
            if (File.ReadAllText(decoy) != DecoyText)
            {
                throw new InvalidOperationException("A file was written through a link.");
            }

            if (wins < PastWins || NormalModeData.Data.WinCount != wins + 1)
            {
                throw new InvalidOperationException($"{wins} wins at the start, {NormalModeData.Data.WinCount} after a win.");
            }

            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"{name}\n{error}\n");
            return false;
        }
    }

    // The wins that the game found, before it won one more.
    private static int PlayOne(string folder, string file)
    {
        using var game = new GameSession(new() { DataFolder = folder });
        try
        {
            game.Relaunch();
            int wins = NormalModeData.Data.WinCount;
            ReadDamageNotice(game, folder);
            if (file == "log.txt")
            {
                AppendToLog(Path.Combine(folder, file));
            }

            game.BeginGame();
            game.WinAtOnce();
            game.Quit();
            if (game.Errors.Find(entry => entry.Level == LogLevel.Exception) is { Message: not null } thrown)
            {
                throw new InvalidOperationException(thrown.ToString());
            }

            return game.Notes.Count(note => note.StartsWith("[StoreSerializer]", StringComparison.Ordinal)) <= MostDecodeNotes
                ? wins
                : throw new InvalidOperationException("A save that does not decode fills the log.");
        }
        finally
        {
            game.Errors.Clear();
        }
    }

    // A copy of the save that the launch set aside is told at once, and read before anything else is done; the log names
    // where each copy is kept, which the player's notice leaves out.
    private static void ReadDamageNotice(GameSession game, string folder)
    {
        // A folder set aside is kept as it stood, under the same kind of name.
        string[] kept = [.. Directory.GetFileSystemEntries(Path.Combine(folder, "StoreV2"), "*.damaged*")
            .Select(path => Path.GetRelativePath(folder, path))];
        var notice = game.Find<MessagePage>();
        string logged = string.Join("\n", game.Notes.Where(note => note.Contains("kept as", StringComparison.Ordinal)));
        if (kept.Length == 0 ? notice is not null : notice is null || !kept.All(logged.Contains))
        {
            throw new InvalidOperationException(
                $"Kept: {string.Join(", ", kept)}; told: \"{notice?.View.MessageText.Text}\"; logged: \"{logged}\"");
        }

        if (notice is not null)
        {
            game.Tap(game.WaitFor<MessagePage>().View.YesBtn);
            game.WaitForClose<MessagePage>();
        }
    }

    // The window's log is the only file opened to append to. A folder in its place is refused, and the window then logs
    // to the console.
    private static void AppendToLog(string path)
    {
        try
        {
            using var log = DataFile.OpenToAppend(path);
            log.Write("a line\n"u8);
        }
        catch (Exception error) when (error.IsFileError() && Directory.Exists(path))
        {
        }
    }

    private static string NewerSave(string folder) => new[] { SaveA, SaveB }
        .MaxBy(name => StoreFile.SequenceOf(StoreFile.Scramble(File.ReadAllText(Path.Combine(folder, name)), BuildSettings.SaveKey)))!;

    private static void MakePipe(string path)
    {
        if (MakeFifo(path, Convert.ToUInt32("644", 8)) != 0)
        {
            throw new IOException($"No pipe could be made at {path}.");
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
