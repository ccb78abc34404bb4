using System.Text;

namespace Klondike.Desktop;

/// <summary>The local log. A full file becomes the previous one, so the two together never outgrow twice the limit.</summary>
internal sealed class LogFile(string folder) : IDisposable
{
    private const int MostBytes = 512 * 1024;
    private const int LongestEntry = 8000;

    private readonly string path = Path.Combine(folder, "log.txt");
    private FileStream? file;

    public void Write(LogEntry entry)
    {
        string text = entry.ToString();
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.Now:s} {text.AsSpan(0, Math.Min(text.Length, LongestEntry))}\n");
        try
        {
            file ??= Open();
            if (file.Length + line.Length > MostBytes)
            {
                Dispose();
                File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
                file = Open();
            }

            file.Write(line);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A full disk must not end the game.
            Terminal.Say(text);
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private FileStream Open() => DataFile.OpenToAppend(path);
}
