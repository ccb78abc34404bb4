using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Klondike.Game.Platform.Kit;

/// <summary>The JSON of the bridge: keys in camel case, nulls written, dates left as the texts they are.</summary>
internal static class KitJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object? value) => JsonConvert.SerializeObject(value, Settings);

    public static T Read<T>(string json) where T : class =>
        JsonConvert.DeserializeObject<T>(json, Settings) ?? throw new JsonException($"The kit sent no {typeof(T).Name}.");

    public static T ReadOrEmpty<T>(string? json) where T : class, new() => string.IsNullOrEmpty(json) ? new() : Read<T>(json);
}
