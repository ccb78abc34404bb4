using Newtonsoft.Json;

namespace Klondike.Game.Core.Saving;

/// <summary>Between a save tree and its JSON text.</summary>
public static class StoreSerializer
{
    // Enough to tell what the text is, and too little to flood the log or copy a file that stood in for the save.
    private const int LoggedPrefix = 64;
    private const int LoggedErrorLength = 1000;

    private static readonly JsonSerializerSettings JsonSettings = new()
    {
        ContractResolver = new GapClosingResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Unspecified,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>The text of the tree; empty when it cannot be encoded.</summary>
    public static string Encode(AbstractStoreRoot root)
    {
        try
        {
            return JsonConvert.SerializeObject(root, JsonSettings);
        }
        catch (Exception error)
        {
            StoreHelper.SendStoreMonitorV1("encode_fail");
            Log.Error($"[StoreSerializer] Encode error, {error}");
            return "";
        }
    }

    /// <summary>The complete tree, or none when the text is not one.</summary>
    public static T? Decode<T>(string text) where T : AbstractStoreRoot
    {
        T? root;
        try
        {
            root = JsonConvert.DeserializeObject<T>(text, JsonSettings);
        }
        catch (Exception error)
        {
            ReportUndecodable(text, error);
            return null;
        }

        root?.Init();
        return root;
    }

    /// <summary>There and back, for nothing: the library takes several frames' time to learn the tree's classes.</summary>
    public static void Rehearse<T>(T root) where T : AbstractStoreRoot =>
        JsonConvert.DeserializeObject<T>(JsonConvert.SerializeObject(root, JsonSettings), JsonSettings);

    // Errors go on to crash reporting, so the player's data, which a parser's message may quote, stays in local notes,
    // escaped: whatever stood in the save's place may hold line breaks and control characters, and each note is one line.
    private static void ReportUndecodable(string text, Exception error)
    {
        StoreHelper.SendStoreMonitorV1("decode_fail");
        string prefix = $"[StoreSerializer] Decode error, Guid: {Rng.Guid()}";
        string message = error.ToString();
        Log.Error($"{prefix}, {error.GetType().Name}");
        Log.Note($"{prefix}, {Log.Escaped(message.AsSpan(0, Math.Min(message.Length, LoggedErrorLength)))}");
        Log.Note($"{prefix}, Length: {text.Length}, Json: {Log.Escaped(text.AsSpan(0, Math.Min(text.Length, LoggedPrefix)))}");
    }
}
