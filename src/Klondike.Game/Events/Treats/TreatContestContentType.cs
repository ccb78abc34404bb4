namespace Klondike.Game.Events.Treats;

/// <summary>What the contest page shows.</summary>
public enum TreatContestContentType
{
    None,
    Reward,
    Rank,
}
