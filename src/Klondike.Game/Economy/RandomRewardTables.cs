namespace Klondike.Game.Economy;

/// <summary>A round of the random reward: the wins it takes and what it pays, in a box unless the box id is negative.</summary>
public interface IRandomRewardRow
{
    int MaxProgress { get; }
    int BoxID { get; }
    ConfigIdCount?[] Reward { get; }
}

/// <summary>The rounds of the random reward, which repeat.</summary>
[Table("randomrewardinfo")]
public sealed record ConfRandomRewardInfo(
    int ID,
    int MaxProgress,
    [Ref<ConfTreasureBox>(Optional = true)] int BoxID,
    [Props] ConfigIdCount?[] Reward) : ConfRow<ConfRandomRewardInfo>(ID), IRandomRewardRow;

/// <summary>The first ten rounds of the random reward in one experiment group.</summary>
[Table("randomrewardfirstteninfo")]
public sealed record ConfRandomRewardFirstTenInfo(
    int ID,
    int MaxProgress,
    [Ref<ConfTreasureBox>(Optional = true)] int BoxID,
    [Props] ConfigIdCount?[] Reward) : ConfRow<ConfRandomRewardFirstTenInfo>(ID), IRandomRewardRow;

/// <summary>The challenge offered after as many random wins in one sitting as its id.</summary>
[Table("randomchallenge")]
public sealed record ConfRandomChallenge(int ID, PlayType PlayType, int DiamondCount) : ConfRow<ConfRandomChallenge>(ID);
