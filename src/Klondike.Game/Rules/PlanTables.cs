namespace Klondike.Game.Rules;

/// <summary>A deal plan, keyed by its code read as a number; one country may have rules of its own.</summary>
[Table("plan")]
public sealed record ConfPlan(
    int ID,
    [Ref<ConfPlanLib>] int DefaultPlan,
    string Country,
    [Ref<ConfPlanLib>(Optional = true)] int CountryPlan) : ConfRow<ConfPlan>(ID);

/// <summary>The rules and switches of a deal plan.</summary>
[Table("planlib")]
public sealed record ConfPlanLib(
    int ID,
    AbilityType AbilityType,
    AbilityType NewPlayerAbilityType,
    [Ref<ConfAbility2>] int Ability2,
    [Ref<ConfCardDistribute>] int CardDistribute,
    bool DisableQlayer,
    bool IsNetworkTest,
    bool IsRewardAdTest,
    bool IsClassicTest) : ConfRow<ConfPlanLib>(ID);

/// <summary>The Bayes constants of the ability estimate after a won and after a lost game.</summary>
[Table("ability2")]
public sealed record ConfAbility2(int ID, float WinC, float FailC) : ConfRow<ConfAbility2>(ID);

/// <summary>Which deal libraries a player of a given ability draws from.</summary>
/// <param name="CardLib">One group per <c>Input</c> threshold, parted by ";"; the names in a group are parted by ",".</param>
/// <param name="Beta1">With <c>Beta2</c>, the shape of the beta sample; -1 switches sampling off.</param>
/// <param name="LoopCardLib">One part per <c>LoopInput</c> threshold, parted by "|"; each holds groups that take turns.</param>
/// <param name="LevelWarm">The libraries of the very first random game.</param>
[Table("carddistribute")]
public sealed record ConfCardDistribute(
    int ID,
    CardDistributeType CardDistributeType,
    float[] Input,
    string CardLib,
    int Beta1,
    int Beta2,
    float WinRateOffsetLeft,
    float WinRateOffsetRight,
    float[] ReverseExploreInput,
    float[] ReverseExploreRatio,
    string ReverseExploreCardLib,
    float[] NewPlayerInput,
    int[] NewPlayerPlayCount,
    string NewPlayerCardLib,
    float[] LoopInput,
    string LoopCardLib,
    string LevelWarm) : ConfRow<ConfCardDistribute>(ID);
