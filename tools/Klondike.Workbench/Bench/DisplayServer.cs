using System.Diagnostics;

namespace Klondike.Workbench.Bench;

/// <summary>A display of the probe's own, on a virtual X server, so that the game's real window can be measured.</summary>
internal sealed class DisplayServer : IDisposable
{
    private const string Screen = "1920x1080x24";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Process server;

    private DisplayServer(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>The value of DISPLAY that reaches it.</summary>
    public string Name { get; }

    /// <summary>Starts the server; the screen is large enough that the window opens at 540 × 960.</summary>
    public static DisplayServer Start()
    {
        // The server writes the number that it chose on its standard output, once it takes connections.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", Screen, "-nocursor", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"The window's probes need Xvfb: {error.Message}", error);
        }

        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || string.IsNullOrWhiteSpace(number.Result))
        {
            server.Kill();
            server.Dispose();
            throw new InvalidOperationException("Xvfb did not start.");
        }

        return new(server, $":{number.Result.Trim()}");
    }

    /// <summary>Clicks the game's window at a place given as shares of its width, from the left, and height, from the top.</summary>
    public void Click(Vector2 place)
    {
        string[] geometry = Run("search", "--onlyvisible", "--name", "^Klondike$", "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        int Read(string name) => int.Parse(
            geometry.Last(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..],
            System.Globalization.CultureInfo.InvariantCulture);
        var (x, y) = (Read("X") + (int)(Read("WIDTH") * place.X), Read("Y") + (int)(Read("HEIGHT") * place.Y));
        Run("mousemove", $"{x}", $"{y}", "sleep", "0.2", "click", "1");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    private string Run(params string[] words)
    {
        var start = new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        Process tool;
        try
        {
            tool = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new InvalidOperationException($"The window's probes need xdotool: {error.Message}", error);
        }

        using (tool)
        {
            string said = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? said : throw new InvalidOperationException($"xdotool {string.Join(' ', words)} failed.");
        }
    }
}
