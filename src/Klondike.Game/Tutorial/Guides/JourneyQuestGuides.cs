namespace Klondike.Game.Tutorial.Guides;

/// <summary>
/// The first journey game at a quest's level gives a starter gift of props and presents the quest. Each guide asks for its
/// own level, so at most one holds for a game.
/// </summary>
public abstract class JourneyQuestGuide(
    int level, TutorType tutor, string name, IReadOnlyList<ConfigIdCount> rewards, IReadOnlyList<ConfigIdCount> testRewards) : Work
{
    /// <summary>The classic experiments give wands alone.</summary>
    private static bool IsTest => AbTestMgr.Inst.ClassicTalviTestV4 is 1 or 2 || AbTestMgr.Inst.IsClassicTestByPlan;

    private IReadOnlyList<ConfigIdCount> Rewards => IsTest ? testRewards : rewards;

    public override bool CanWork() =>
        GameData.Data.NowGameType == GameType.Journey && JourneyDataManager.Inst.Level == level && !HasShown;

    public override void DoWork()
    {
        MarkShown();
        SendReward();
        TutorMgr.Inst.Open(tutor);
        AnalyzeMgr.SendGuideShow(name);

        // The buttons count up as the gifts land on them.
        UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)?.PrePropAnim([.. Rewards.Select(gift => (gift.Type, gift.Count))]);
        Finish();
    }

    public void SendReward()
    {
        foreach (var gift in Rewards)
        {
            PropHandler.AddReward(gift.Type, gift.Count, new PropGet.SourceEnum(name), PropGet.SourceTypeEnum.SourceTypeFree);
        }
    }

    protected abstract bool HasShown { get; }

    protected abstract void MarkShown();
}

public sealed class JourneyQuest1Guide() : JourneyQuestGuide(
    1, TutorType.JourneyQuest1Guide, "journey_1", JourneyDefine.JourneyQuest1GuideRewards, JourneyDefine.JourneyQuest1GuideRewardsTest)
{
    protected override bool HasShown => JourneyDataManager.Inst.HasShowQuest1Guide;

    protected override void MarkShown() => JourneyDataManager.Inst.SetHasShownQuest1Guide();
}

public sealed class JourneyQuest5Guide() : JourneyQuestGuide(
    5, TutorType.JourneyQuest5Guide, "journey_5", JourneyDefine.JourneyQuest5GuideRewards, JourneyDefine.JourneyQuest5GuideRewardsTest)
{
    protected override bool HasShown => JourneyDataManager.Inst.HasShowQuest5Guide;

    protected override void MarkShown() => JourneyDataManager.Inst.SetHasShownQuest5Guide();
}

public sealed class JourneyQuest10Guide() : JourneyQuestGuide(
    10, TutorType.JourneyQuest10Guide, "journey_10", JourneyDefine.JourneyQuest10GuideRewards, JourneyDefine.JourneyQuest10GuideRewardsTest)
{
    protected override bool HasShown => JourneyDataManager.Inst.HasShowQuest10Guide;

    protected override void MarkShown() => JourneyDataManager.Inst.SetHasShownQuest10Guide();
}
