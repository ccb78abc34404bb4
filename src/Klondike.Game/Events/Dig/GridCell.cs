using Newtonsoft.Json;

namespace Klondike.Game.Events.Dig;

/// <summary>A position in the grid of the dig.</summary>
public readonly record struct GridCell([property: JsonProperty("x")] int X, [property: JsonProperty("y")] int Y);
