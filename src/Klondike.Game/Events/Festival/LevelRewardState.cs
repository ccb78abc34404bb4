namespace Klondike.Game.Events.Festival;

/// <summary>Which rewards of a festival level were taken.</summary>
[Flags]
public enum LevelRewardState
{
    None = 0,

    /// <summary>Nothing was taken. Never saved: such a level has no entry.</summary>
    HaveEmpty = 1,
    HaveFree = 2,
    HaveAd = 4,
    HaveAll = HaveFree | HaveAd,
}
