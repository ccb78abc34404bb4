/*
 * Lists the treat rewards in a scrolling column and, on leaving, hands the levels it read back to
 * GemHandler. Enter takes a snapshot of the rewards, the current level and two stored levels,
 * which ShowRewards turns into rows and a scroll position. AfterInAnim lays the rows out again
 * from that same snapshot. Exit runs the pending sync; OnActivityEnd drops it, so it has to come
 * before OnActivityStart, whose Exit would otherwise write the old levels.
 */
namespace Klondike.Game.Events.Treats;

/// <summary>The reward track: the bar to the next reward, and every level, each reached one ticked.</summary>
public sealed class TreatRewardContent : Node, ITreatContestContent
{
    // Under the track's bar, which is shorter than the contest's sentence.
    private const float BarRoom = 140;

    private readonly List<GemRewardUiItem> items = [];
    private readonly List<GemRewardInfo> rewards = new(23);
    private readonly Node list = new();
    private readonly ScrollView view;
    /// <summary>
    /// Read in Enter and kept until the next one: toIndex is the current level, and the other two
    /// feed the sync, each capped at toIndex.
    /// </summary>
    private int toIndex, unLockIndex, distributeIndex;
    private Action? syncCallback;

    public TreatRewardContent()
    {
        float margin = (TreatContestUI.PageWidth - GemRewardUiItem.ItemWidth - 10) / 2;
        view = new ScrollView(list).Fill(margin, BarRoom, margin, 0);
        view.FadeEdges(TreatContestUI.EdgeFade);
        this.Fill().With(Widget.Dock(Anchor.Top, 0, -4), view);
    }

    public PermanentRewardWidget Widget { get; } = new(720, isInGame: false, CollectionStyle.Room);

    private static GemDataManager Treats => GemDataManager.Instance;

    public void Enter(bool isPrepare)
    {
        Active = true;
        rewards.Clear();
        rewards.AddRange(Treats.GetRewardInfo());
        toIndex = Treats.GetRewardCurLevel(isInGame: false);
        (unLockIndex, distributeIndex) = (Treats.RewardMethodULevel, Treats.RewardMethodRLevel);
        syncCallback = SyncProgress;
        ShowRewards();
        Widget.Apply();
        Widget.SetThisAsSample();
        TryShowRewardGuide();
    }

    public void Exit()
    {
        (var sync, syncCallback) = (syncCallback, null);
        sync?.Invoke();
        Widget.DisApply();
        items.ForEach(item => item.Exit());
        Active = false;
    }

    public void AfterInAnim() => ShowRewards();

    public void OnActivityStart()
    {
        Exit();
        Enter(isPrepare: false);
    }

    // A cycle that has ended under the page must not have its levels written over the new one's.
    public void OnActivityEnd() => syncCallback = null;

    private int UnlockIndex => Math.Min(unLockIndex, toIndex);

    private int DistributeIndex => Math.Min(distributeIndex, toIndex);

    private void SyncProgress() => GemHandler.SyncGemReward(UnlockIndex, DistributeIndex, isInGame: false);

    private void ShowRewards()
    {
        // Rows are only added and then kept for later openings; those beyond the reward count are
        // switched off below.
        while (items.Count < rewards.Count)
        {
            items.Add(list.Add(new GemRewardUiItem().Pivoted(Anchor.Top).From(Anchor.Top)));
        }

        list.Set(content => (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1)));
        list.Height = Math.Max(rewards.Count * GemRewardUiItem.ItemHeight, 1);
        foreach (var (index, item) in items.Index())
        {
            item.Active = index < rewards.Count;
            if (item.Active)
            {
                var reward = rewards[index];
                // With toIndex 3, levels 1 to 3 are UnLocked, 4 is Current and 5 onward are
                // Locked.
                var state = reward.Index == toIndex + 1 ? GemRewardItemState.Current
                    : reward.Index < toIndex + 1 ? GemRewardItemState.UnLocked
                    : GemRewardItemState.Locked;
                item.Y = -index * GemRewardUiItem.ItemHeight;
                item.Enter(new(state, reward.Index, reward.Type, reward.Desc, reward.IsRepeat), index == 0, index == rewards.Count - 1);
            }
        }

        // The inner Max keeps the upper bound at 0 for a list shorter than the view, since
        // Math.Clamp throws when its bounds cross.
        view.Offset = Math.Clamp(GetSnapIndex() * GemRewardUiItem.ItemHeight, 0, Math.Max(list.Height - view.Height, 0));
    }

    /// <summary>The first row shown: the one before the current level, or the last screenful at the end.</summary>
    private int GetSnapIndex()
    {
        int reached = UnlockIndex;
        float fits = view.Height / GemRewardUiItem.ItemHeight;
        // With 23 rewards and room for 4.5 rows, reached 3 gives index 2. At the top level,
        // rounding down allows index 23 - 4 = 19, which the clamp in ShowRewards cuts to 18.5
        // rows, the true end of the list; rounding up would stop at 18 and leave half of the last
        // row out of view.
        var (visible, first) = reached == Treats.GetMaxRewardLevel() ? ((int)MathF.Floor(fits), reached) : ((int)MathF.Ceiling(fits), reached - 1);
        return Math.Max(Math.Min(first, rewards.Count - visible), 0);
    }

    private static void TryShowRewardGuide()
    {
        if (!Treats.HasShowGemRewardGuide)
        {
            TutorMgr.Inst.Open(TutorType.GemRewardIntro);
            GemHandler.MarkHasShowRewardContent();
            AnalyzeMgr.SendGuideShow(new("treat_collect"));
        }
    }
}
