using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>All that is known of the player's segment: the kit's own tags, the game's, and the server's.</summary>
public sealed class UserTagData
{
    public InnerTagData InnerTagData { get; private set; } = new();

    public TagMaps LocalTagData { get; } = new();

    public TagMaps RemoteTagData { get; private set; } = new();

    /// <summary>One view of everything: a remote tag hides a local one, and a local one an inner one.</summary>
    public Dictionary<string, string> GetAllTagData()
    {
        Dictionary<string, string> all = [];
        foreach (var (key, value) in InnerTagData.GetAllTagData().Concat(LocalTagData.Entries).Concat(RemoteTagData.Entries))
        {
            all[key] = value;
        }

        return all;
    }

    /// <summary>Takes over a tag message; one with a piece missing changes nothing.</summary>
    internal void Update(string json)
    {
        var message = KitJson.Read<Message>(json);
        InnerTagData = new(message.InnerTagData);
        LocalTagData.Merge(message.LocalTagData, message.LocalListTagData);
        RemoteTagData = new();
        RemoteTagData.Merge(message.RemoteTagData, message.RemoteListTagData);
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Message(
        JObject InnerTagData,
        Dictionary<string, string> LocalTagData,
        Dictionary<string, List<string>> LocalListTagData,
        Dictionary<string, string> RemoteTagData,
        Dictionary<string, List<string>> RemoteListTagData);
}

/// <summary>Tags by key, each a text or a list of texts.</summary>
public sealed class TagMaps
{
    public Dictionary<string, string> AllTagData { get; } = [];

    public Dictionary<string, List<string>> AllListTagData { get; } = [];

    internal IEnumerable<KeyValuePair<string, string>> Entries =>
        AllTagData.Concat(AllListTagData.Select(entry => KeyValuePair.Create(entry.Key, KitJson.Write(entry.Value))));

    public string GetValue(string tagKey, string fallback = "") => AllTagData.GetValueOrDefault(tagKey) ?? fallback;

    public List<string> GetListValue(string tagKey) => AllListTagData.GetValueOrDefault(tagKey) ?? [];

    internal void Remove(string tagKey)
    {
        AllTagData.Remove(tagKey);
        AllListTagData.Remove(tagKey);
    }

    internal void Merge(Dictionary<string, string> texts, Dictionary<string, List<string>> lists)
    {
        foreach (var (key, text) in texts)
        {
            AllTagData[key] = text;
        }

        foreach (var (key, list) in lists)
        {
            AllListTagData[key] = list;
        }
    }
}
