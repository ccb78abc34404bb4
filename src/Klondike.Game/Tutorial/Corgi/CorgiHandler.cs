/*
 * Works out what a guide or a tap pays and hands it to PropHandler, leaving out or replacing props
 * that the player's test group has free. A tap goes through TryFeedback, which checks the daily
 * cap and the odds before it draws; the count behind the cap is kept in CorgiDataManager.
 */
namespace Klondike.Game.Tutorial.Corgi;

/// <summary>What the mascot says and gives for a tap. The default value is no feedback.</summary>
public readonly record struct CorgiFeedbackResult(string? DescKey, List<(PropType Type, int Count)>? Rewards)
{
    /// <summary>
    /// The list compares by reference, so a feedback that drew no gift still holds an empty list
    /// and is not none.
    /// </summary>
    public bool IsNone => this == default;
}

/// <summary>The mascot's presents: those of its two guides, and the occasional one for a tap.</summary>
public static class CorgiHandler
{
    /// <summary>The rows of <see cref="ConfCorgiGuide"/>.</summary>
    public const int WinStreakGuideId = 1, FailGuideId = 2;

    private static CorgiDataManager Corgi => CorgiDataManager.Inst;

    private static bool AreHintAndUndoFree => AbTestMgr.Inst.ClassicTalviTestV4 is 1 or 2;

    /// <summary>
    /// Wider than the check above: a player in the plan's test has free undos but still gets hints.
    /// </summary>
    private static bool IsUndoFree => AreHintAndUndoFree || AbTestMgr.Inst.IsClassicTestByPlan;

    public static void SetShownWinStreakGuide() => Corgi.HasShowWinStreakGuide = true;

    public static void SetShownFailGuide() => Corgi.HasShowFailGuide = true;

    /// <summary>
    /// An unknown id gives an empty list, and Zip drops a type without a count. Of a hint, an undo
    /// and a wand, only the wand is left where both are free.
    /// </summary>
    public static List<(PropType Type, int Count)> GetGuideReward(int id) => ConfCorgiGuide.Get(id) is not { } guide ? [] :
    [
        .. guide.RewardTypes.Zip(guide.RewardNums, (type, count) => (Type: (PropType)type, count))
            .Where(reward => (reward.Type, AreHintAndUndoFree) is not (PropType.Hint, true))
            .Where(reward => (reward.Type, IsUndoFree) is not (PropType.Undo, true)),
    ];

    public static void AddGuideReward(int id) => Pay(GetGuideReward(id), PropGet.SourceEnum.SourceCorgiGuide);

    /// <summary>Counts a tap, and by chance pays a present for it.</summary>
    public static CorgiFeedbackResult TryFeedback()
    {
        GameTaskHandler.AddPlayCorgiNum(1);
        if (ConfCorgiFeedbackConstant.Get(1) is not { } odds ||
            Corgi.DailyFeedbackCount >= odds.MaxDailyFeedbackCount || Rng.Value >= odds.Probability)
        {
            return default;
        }

        // Counted before the draw, so a draw without a gift uses up one of the day's presents too.
        Corgi.DailyFeedbackCount++;
        var gift = Draw([.. ConfCorgiFeedbackReward.Data.Values], row => row.Probability);
        var words = Draw([.. ConfCorgiFeedbackDesc.Data.Values], _ => 1);
        // With free undos the wand replaces whatever type was drawn, not just undos, and the row's
        // count stays: three hints become three wands.
        List<(PropType, int)> rewards =
            gift is null ? [] : [(IsUndoFree ? PropType.MagicWand : (PropType)gift.RewardType, gift.RewardNum)];
        Pay(rewards, PropGet.SourceEnum.SourceCorgiClick);
        return new(words?.DescKey, rewards);
    }

    private static void Pay(List<(PropType Type, int Count)> rewards, PropGet.SourceEnum source) =>
        rewards.ForEach(reward =>
            PropHandler.AddReward(reward.Type, reward.Count, source, PropGet.SourceTypeEnum.SourceTypeFree));

    private static T? Draw<T>(T[] rows, Func<T, float> weight) where T : class
    {
        var draw = new CustomRandom();
        for (int i = 0; i < rows.Length; i++)
        {
            draw.AddCandidate(i, weight(rows[i]));
        }

        return draw.GetResult() is { } index ? rows[index] : null;
    }
}
