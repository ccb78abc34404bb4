using Klondike.Game.Core;
using Klondike.LocalKit;

namespace Klondike.Desktop;

/// <summary>Opens the player's data folder and a window, and runs the game in it.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            using var data = DataFolder.Claim();
            using var log = new LogFile(data.Path);
            using var window = new GameWindow("Klondike");
            using var app = new App(new(TimeProvider.System, Random.Shared.Next(), data.Path) { LogSink = log.Write });
            using var sound = new SoundDevice(app);
            Log.Note($"Started; drawing {window.Method}.");
            if (data.Note is { } note)
            {
                Log.Note(note);
            }
            Launcher.BeginWarmUp(typeof(DesktopKit).Assembly);
            window.SetIcon(Sprites.Get("App/icon"));
            Launcher.Start(new DesktopKit(KitHost.FromSystem(url => SDL_OpenURL(url))));
            new MainLoop(app, window).Run();
            return 0;
        }
        catch (StartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
