namespace Klondike.Game.Rules.Deals;

/// <summary>The records of a library that have one whole percent of win rate.</summary>
public readonly record struct LevelGroupData(int GroupId, int StartIndex, int Count);

/// <summary>Where one library's records lie in the data file.</summary>
public sealed record LevelRepositoryHeaderData(
    string? Id, int Position, LevelDataType LevelType, int LevelCount, int LevelLength, LevelGroupData[]? LevelGroups);
