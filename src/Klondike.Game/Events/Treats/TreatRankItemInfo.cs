namespace Klondike.Game.Events.Treats;

/// <summary>One line of the contest's standings as the leaderboard shows it.</summary>
/// <param name="Name">The contestant's own name, whose first letter picks its face.</param>
/// <param name="BoxConfigId">The row of the place's box; -1 for a place without one.</param>
public readonly record struct TreatRankItemInfo(
    int Ranking,
    LangInfo PlayerName,
    string Name,
    int BoxConfigId,
    TreasureBoxState BoxState,
    int TreatNum,
    bool IsUser,
    string? TreatIcon);
