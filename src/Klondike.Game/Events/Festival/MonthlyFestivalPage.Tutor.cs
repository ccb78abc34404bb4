namespace Klondike.Game.Events.Festival;

// The first visit: the help, then a roll from a few levels down back to the first, where the corgi hands over level 1.
public sealed partial class MonthlyFestivalPage
{
    public const string TutorMaskLight = "TutorMonthLyFestivalFirstOpenMaskLight";
    public const string TutorClick = "TutorMonthLyFestivalFirstOpenClick";
    public const string TutorHeaderLight = "TutorMonthlyFestivalHeader";

    private const int RollStartRow = 10;
    private const float RollSpeed = 3;

    /// <summary>Level 1's row, which the guide lights once the roll has brought it to the window's start.</summary>
    public FestivalRewardItem? GetFirstItemForTutor() => View.LoopList.ItemAt(0);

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
        list.SnapFinished += EndRoll;
        UntilClosed(StopRoll);
        // Straight to level 1: the rows' spacing follows the screen, so no count of rows in sight says where it lies.
        list.SnapTo(0, RollSpeed);
        AnalyzeMgr.SendGuideShow(new("festival_play"));
    }

    private void EndRoll(int index)
    {
        StopRoll();
        View.LoopList.Snaps = false;
        if (GetFirstItemForTutor() is not { } first)
        {
            return;
        }

        Register(TutorHeaderLight, View.Header);
        Register(TutorDefine.FestivalTitle, View.Title.Parent!);
        Register(TutorDefine.FestivalClock, View.Clock);
        Register(TutorDefine.FestivalVideoTrack, View.AdTrackLabel);
        Register(TutorDefine.FestivalFreeTrack, View.FreeTrackLabel);
        Register(TutorMaskLight, first);
        OnTutorTap(TutorClick, first.GetFreeRewardTransformForTutor(), ClaimFirstLevelForTutor);
        TutorMgr.Inst.Open(AbTestMgr.Inst.GuideTest == 2 ? TutorType.MonthlyFestivalFirstOpenTest2 : TutorType.MonthlyFestivalFirstOpen);
    }

    private void StopRoll() => View.LoopList.SnapFinished -= EndRoll;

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
