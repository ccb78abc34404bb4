namespace Klondike.Game.Events.Festival;

// The first visit: the help, then a roll from a few levels down back to the first, where the corgi hands over level 1.
public sealed partial class MonthlyFestivalPage
{
    public const string TutorMaskLight = "TutorMonthLyFestivalFirstOpenMaskLight";
    public const string TutorClick = "TutorMonthLyFestivalFirstOpenClick";

    private const int RollStartRow = 10;
    private const float RollSpeed = 3;

    private int? rollTarget;

    /// <summary>The first row in sight, for the tutorial to light.</summary>
    public FestivalRewardItem? GetFirstItemForTutor() => View.LoopList.Shown.FirstOrDefault();

    public Node? TutorLightMaskTransform => GetFirstItemForTutor();

    public Node? TutorClickTransform => GetFirstItemForTutor()?.GetFreeRewardTransformForTutor();

    private void TryRoll()
    {
        if (Festival.HasShowFirstOpenTutor || !IsOpening)
        {
            return;
        }

        MonthlyFestivalHandler.MarkHasShowFirstOpenTutor();
        var list = View.LoopList;
        list.MoveTo(RollStartRow);
        list.Snaps = true;
        AudioMgr.Inst.PlaySound(SoundIndex.ContestRank);
        list.NearestChanged += FollowRoll;
        list.SnapFinished += EndRoll;
        UntilClosed(StopRoll);
        SnapToFirstShown();
        AnalyzeMgr.SendGuideShow(new("festival_play"));
    }

    private void SnapToFirstShown()
    {
        rollTarget = Math.Max(View.LoopList.FirstShownIndex, 0);
        View.LoopList.SnapTo(rollTarget.Value, RollSpeed);
    }

    private void FollowRoll(int nearest)
    {
        if (rollTarget is not 0)
        {
            SnapToFirstShown();
        }
    }

    private void EndRoll(int index)
    {
        StopRoll();
        View.LoopList.Snaps = false;
        if (GetFirstItemForTutor() is not { } first)
        {
            return;
        }

        Register(TutorMaskLight, first);
        OnTutorTap(TutorClick, first.GetFreeRewardTransformForTutor(), ClaimFirstLevelForTutor);
        TutorMgr.Inst.Open(AbTestMgr.Inst.GuideTest == 2 ? TutorType.MonthlyFestivalFirstOpenTest2 : TutorType.MonthlyFestivalFirstOpen);
    }

    private void StopRoll()
    {
        View.LoopList.NearestChanged -= FollowRoll;
        View.LoopList.SnapFinished -= EndRoll;
        rollTarget = null;
    }

    // The guide promises level 1, whichever row the list happens to show first.
    private void ClaimFirstLevelForTutor()
    {
        if (Festival.GetLevelRewardState(FestivalLevels.First).HasFlag(LevelRewardState.HaveFree))
        {
            return;
        }

        if (View.LoopList.ItemAt(0) is null)
        {
            View.LoopList.MoveTo(0);
        }

        View.LoopList.ItemAt(0)?.ManualClickFreeRewardForTutor();
    }
}
