using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Klondike.Tests;

public enum ServerManner
{
    Honest,

    /// <summary>Closes the connection half way through the body.</summary>
    Cuts,

    /// <summary>Sends half of the body and then nothing more.</summary>
    Stalls,
}

/// <summary>A real HTTP server on this machine that serves files by the end of their path, honestly or not.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, (byte[] Body, ServerManner Manner)> files = new();
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Waits in real time, as the network does, while the game's clock hardly moves.</summary>
    public static void Await(HeadlessHost host, Func<bool> condition)
    {
        const int MostPolls = 10_000;
        (float usual, host.FrameSeconds) = (host.FrameSeconds, 0.0001f);
        for (int polls = 0; !condition(); polls++)
        {
            Assert.True(polls < MostPolls, $"The answer never came. {string.Join('\n', host.Errors)}");
            Thread.Sleep(2);
            host.Step();
        }

        host.FrameSeconds = usual;
    }

    public void Serve(string pathEnding, byte[] body, ServerManner manner = ServerManner.Honest) => files[pathEnding] = (body, manner);

    public void Dispose()
    {
        listener.Dispose();
        clients.ToList().ForEach(client => client.Dispose());
    }

    private void Accept()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                clients.Add(client);
                TryAnswer(client);
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    private void TryAnswer(TcpClient client)
    {
        try
        {
            Answer(client);
        }
        catch (IOException)
        {
            // The game gave this request up; its next one must still be answered.
        }
    }

    private void Answer(TcpClient client)
    {
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        string path = reader.ReadLine()?.Split(' ')[1] ?? "";
        while (!string.IsNullOrEmpty(reader.ReadLine())) { }

        var (body, manner) = files.FirstOrDefault(file => path.Split('?')[0].EndsWith(file.Key, StringComparison.Ordinal)).Value;
        string status = body is null ? "404 Not Found" : "200 OK";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body?.Length ?? 0}\r\n\r\n"));
        stream.Write(manner == ServerManner.Honest ? body : body.AsSpan(0, body!.Length / 2));
        Requests.Enqueue(path);
        if (manner != ServerManner.Stalls)
        {
            client.Dispose();
        }
    }
}
