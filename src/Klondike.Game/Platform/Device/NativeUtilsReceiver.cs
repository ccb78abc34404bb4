/*
 * Holds the callbacks of requests that the native side answers later. Register stores one and
 * returns the id to send with the request; Callback parses the JSON that comes back and runs the
 * callback whose id and method both match. The user agent is kept here too, so it lives as long as
 * the receiver.
 */
using Newtonsoft.Json;

namespace Klondike.Game.Platform.Device;

/// <summary>Matches the late answers of the utility class to their callbacks, by id and name.</summary>
internal sealed class NativeUtilsReceiver
{
    private readonly Dictionary<(int Id, string? Method), Action<string>> callbacks = [];
    private int lastId;

    public NativeUtilsReceiver() => NativeBridge.Listen(nameof(NativeUtilsReceiver), nameof(Callback), Callback);

    public string WebViewUserAgent { get; set; } = "";

    public int Register(string method, Action<string> callback)
    {
        // The id is raised before use, so the first is 1 and two requests for the same method stay
        // apart.
        callbacks[(++lastId, method)] = callback;
        return lastId;
    }

    private void Callback(string json)
    {
        try
        {
            var info = KitJson.Read<CallBackInfo>(json);
            // Removing the entry before running it means a repeated answer finds nothing. An
            // unknown id or method is ignored.
            if (callbacks.Remove((info.Id, info.Method), out var callback))
            {
                Guard.Run(info.Content ?? "", callback);
            }
        }
        catch (JsonException)
        {
            Log.Error("[NativeUtils]: parse callback info error ----- " + json);
        }
    }

    private sealed record CallBackInfo(
        [JsonProperty("NativeUtils_id")] int Id,
        [JsonProperty("NativeUtils_method")] string? Method,
        [JsonProperty("NativeUtils_content")] string? Content);
}
