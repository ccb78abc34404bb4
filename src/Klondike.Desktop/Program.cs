using Klondike.Game.Core;
using Klondike.LocalKit;

namespace Klondike.Desktop;

/// <summary>Opens the player's data folder and a window, and runs the game in it.</summary>
internal static class Program
{
    private static int Main()
    {
        // First of all, so that a signal in any part of the start ends it in order.
        using var signals = EndSignals.Catch();
        try
        {
            using var data = DataFolder.Claim();
            using var log = new LogFile(data.Path);

            // Nothing has been read yet, so there is nothing to save.
            if (signals.Early is { } early)
            {
                log.Write(new(LogLevel.Note, $"Ending, because {early}, before the game had started."));
                return 0;
            }

            using var window = new GameWindow("Klondike");
            using var app = new App(new(TimeProvider.System, Random.Shared.Next(), data.Path) { LogSink = log.Write });
            Launcher? launcher = null;
            var end = new RunEnd(app, canEnd: () => launcher?.CanEndNow ?? true);
            window.Run = end;
            signals.HandTo(end.Ask);
            using var sound = new SoundDevice(app);
            Log.Note($"Started; drawing {window.Method}.");
            if (data.Note is { } note)
            {
                Log.Note(note);
            }
            Launcher.BeginWarmUp(typeof(DesktopKit).Assembly);
            window.SetIcon(Sprites.Get("App/icon"));
            launcher = Launcher.Start(new DesktopKit(KitHost.FromSystem(url => SDL_OpenURL(url))));
            new MainLoop(app, window, end).Run();
            return 0;
        }
        catch (StartException refusal)
        {
            StartRefusal.Tell(refusal);
            return 1;
        }
    }
}
