using Newtonsoft.Json;

namespace Klondike.Game.Core.Config;

/// <summary>In a reward list, a prop type and its amount; for a card back or a deck the count is the item's id.</summary>
[method: JsonConstructor]
public sealed record ConfigIdCount(int Id, int Count)
{
    public ConfigIdCount(PropType type, int count) : this((int)type, count) { }

    [JsonIgnore]
    public PropType Type => (PropType)Id;
}

/// <summary>An id and its weight.</summary>
public sealed record ConfigIdFloat(int Id, float Value);

/// <summary>Lists of pairs may have empty slots, as when a box's diamonds have been merged.</summary>
public static class ConfigPairs
{
    /// <summary>A new list of the slots that are not empty.</summary>
    public static List<T> Present<T>(this IEnumerable<T?> slots) where T : class => [.. slots.OfType<T>()];
}
