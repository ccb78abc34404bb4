using Newtonsoft.Json;

namespace Klondike.Game.Core.Saving;

/// <summary>What the store needs of the root of a save tree.</summary>
public abstract class AbstractStoreRoot
{
    public int Version;

    [JsonIgnore]
    public Version StoreVersion { set => StoreVersionString = value.ToString(); }

    [JsonProperty]
    private string? StoreVersionString { get; set; }

    /// <summary>Fills in what is missing after decoding.</summary>
    public abstract void Init();

    public abstract void Reset();
}
