namespace Klondike.Engine.Storage;

/// <summary>
/// Fetches one file over HTTP in the background. The game polls <see cref="IsDone"/>, which also gives the download up
/// when nothing has arrived for too long. Every failure ends in <see cref="Error"/>; nothing is thrown.
/// </summary>
public sealed class Download
{
    public const int DefaultLimit = 16 << 20;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<byte[]> fetch;
    private readonly float patience;
    private (long Bytes, double Time) lastProgress = (0, Clock.RealTime);
    private long received;

    /// <param name="patienceSeconds">How long it may go without progress.</param>
    /// <param name="limit">The most bytes to accept.</param>
    public Download(string address, float patienceSeconds, long limit = DefaultLimit)
    {
        patience = patienceSeconds;
        fetch = Task.Run(() => Fetch(address, limit, cancellation.Token));
    }

    public long Received => Interlocked.Read(ref received);

    /// <summary>The whole body, once it is done; null when it failed.</summary>
    public byte[]? Body { get; private set; }

    public string? Error { get; private set; }

    public bool IsDone
    {
        get
        {
            if (Body is null && Error is null)
            {
                Poll();
            }

            return Body is not null || Error is not null;
        }
    }

    public Wait Done() => Wait.Until(() => IsDone);

    private void Poll()
    {
        if (fetch.IsCompletedSuccessfully)
        {
            Body = fetch.Result;
        }
        else if (fetch.IsCompleted)
        {
            Error = fetch.Exception?.InnerException?.Message ?? "The request was cancelled.";
        }
        else if (Received != lastProgress.Bytes)
        {
            lastProgress = (Received, Clock.RealTime);
        }
        else if (Clock.RealTime - lastProgress.Time > patience)
        {
            Error = "The request timed out.";
            cancellation.Cancel();
        }
    }

    private async Task<byte[]> Fetch(string address, long limit, CancellationToken token)
    {
        using var response = await Client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, token);
        await using var stream = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(token);
        var body = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await stream.ReadAsync(chunk, token) is > 0 and int count)
        {
            body.Write(chunk, 0, count);
            if (Interlocked.Add(ref received, count) > limit)
            {
                throw new IOException($"The answer is longer than {limit} bytes.");
            }
        }

        return body.ToArray();
    }
}
