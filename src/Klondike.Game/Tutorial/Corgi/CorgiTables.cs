namespace Klondike.Game.Tutorial.Corgi;

/// <summary>A guide of the corgi with its gifts. In row 1, <c>ExtraInfo</c> is the winning streak that brings it.</summary>
[Table("corgiguide")]
public sealed record ConfCorgiGuide(
    int ID,
    [TextKey] string DescKey1,
    [TextKey] string DescKey2,
    [Props] int[] RewardTypes,
    int[] RewardNums,
    string ExtraInfo) : ConfRow<ConfCorgiGuide>(ID);

/// <summary>A tip: 1 on the wand, 2 on the undo, 3 that the wand cannot be used now.</summary>
[Table("corgicondition")]
public sealed record ConfCorgiCondition(int ID, [TextKey] string DescKey) : ConfRow<ConfCorgiCondition>(ID);

/// <summary>Row 1 gives the chance of a gift when the corgi is played with, and the most in a day.</summary>
[Table("corgifeedbackconstant")]
public sealed record ConfCorgiFeedbackConstant(int ID, float Probability, int MaxDailyFeedbackCount)
    : ConfRow<ConfCorgiFeedbackConstant>(ID);

/// <summary>A gift of the corgi and its weight.</summary>
[Table("corgifeedbackreward")]
public sealed record ConfCorgiFeedbackReward(int ID, [Props] int RewardType, int RewardNum, float Probability)
    : ConfRow<ConfCorgiFeedbackReward>(ID);

/// <summary>What the corgi may say with a gift.</summary>
[Table("corgifeedbackdesc")]
public sealed record ConfCorgiFeedbackDesc(int ID, [TextKey] string DescKey) : ConfRow<ConfCorgiFeedbackDesc>(ID);

/// <summary>Part of the file format, but not read by the game.</summary>
[Table("corginormaldesc")]
public sealed record ConfCorgiNormalDesc(int ID, [TextKey] string DescKey) : ConfRow<ConfCorgiNormalDesc>(ID);

/// <summary>Part of the file format, but not read by the game.</summary>
[Table("corgiresponse")]
public sealed record ConfCorgiResponse(int ID, [TextKey] string DescKey) : ConfRow<ConfCorgiResponse>(ID);
