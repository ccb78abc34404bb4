namespace Klondike.Game.Economy.Daily;

/// <summary>The day's three gift boxes: the first is free, the others each open after a video. A box pays at once.</summary>
public sealed class DailyRewardPage : GamePage<DailyRewardUI, DailyRewardInfo>
{
    private const string Position = "daily_reward";

    protected override string ScreenName => "daily_reward_scr";

    private static IReadOnlyList<int> Opened => DailyRewardDataMgr.Inst.OpenBoxIdList;

    private static bool NeedsVideo => Opened.Count is > 0 and < DailyRewardHandler.BoxCount;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);

        // The boxes are not taken away at midnight under the player's finger.
        DailyRewardDataMgr.Inst.CanUpdateRewardData = false;
        SendScreenShow(Arg.Source);
        RefreshDescription();
        RefreshBoxes();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.CloseButton, "close_btn", Close);
        foreach (var (id, box) in View.Boxes.Index())
        {
            OnClick(box.Button, () => OpenOrOffer(id));
        }
    }

    protected override void Clear()
    {
        // A closed page keeps its figures, which would otherwise go on posing unseen.
        foreach (var box in View.Boxes)
        {
            box.Skeleton.ClearTracks();
        }

        DailyRewardDataMgr.Inst.CanUpdateRewardData = true;
        if (Arg.FinishCallBack is { } finish)
        {
            App.Current.Post(finish);
        }

        base.Clear();
    }

    private void RefreshDescription() => View.Description.Lang(Opened.Count switch
    {
        0 => "DailyRewardText",
        < DailyRewardHandler.BoxCount => "DailyRewardText1",
        _ => "DailyRewardText2",
    });

    private void RefreshBoxes()
    {
        if (NeedsVideo)
        {
            AdMgr.Inst.RefreshShowId(Position);
            AnalyzeMgr.SendRewardAdShowTiming(AdMgr.Inst.GetShowId(Position), Position);
        }

        foreach (var (id, box) in View.Boxes.Index())
        {
            bool isOpen = Opened.Contains(id);
            box.VideoMark.Active = NeedsVideo && !isOpen;
            box.OpenedMark.Active = isOpen;
            string pose = isOpen ? GiftBoxSkeleton.Opened : GiftBoxSkeleton.Waiting;
            if (box.Skeleton.Current?.Clip.Name != pose)
            {
                // A box that has just been opened behind the reveal shows open at once, not after a blend.
                box.Skeleton.ClearTracks();
                box.Skeleton.SetAnimation(pose, loop: true);
                box.Skeleton.Advance(0);
            }
        }

        SetAnimating(true);
    }

    private void SetAnimating(bool isRunning)
    {
        foreach (var box in View.Boxes)
        {
            box.Skeleton.TimeScale = isRunning ? 1 : 0;
        }
    }

    private void OpenOrOffer(int id)
    {
        int opened = Opened.Count;
        if (DailyRewardHandler.IsAllBoxOpen || Opened.Contains(id))
        {
            return;
        }

        if (opened == 0)
        {
            Open(id, PropGet.SourceTypeEnum.SourceTypeGameFree);
        }
        else
        {
            AdMgr.Inst.ShowCustomReward(Position, stage =>
            {
                if (stage == AdShowType.Complete)
                {
                    Open(id, PropGet.SourceTypeEnum.SourceTypeAd);
                }
                else if (stage == AdShowType.NotReady)
                {
                    AdMgr.ShowMessageUIOnVideoShowedFail(Position);
                }
            });
        }

        AnalyzeMgr.SendBtnClick(
            "daily_reward_btn", ScreenName, new($"{opened + 1}"), new(AdMgr.Inst.GetShowId(Position), Position));
    }

    private void Open(int id, PropGet.SourceTypeEnum sourceType)
    {
        if (!DailyRewardHandler.TryOpenBox(id, sourceType, out var result))
        {
            return;
        }

        UIMgr.Inst.OpenPage(UIType.DailyBoxAllReward, new DailyBoxAllRewardInfo
        {
            Result = result,
            ScreenShowSource = ScreenName,

            // Over a restored game or the collection, the rewards stay on the page and the home is not called up.
            IsLocalAnim = HomeViewMgr.Inst.CurrentType != HomeType.Home,
            SkinId = id,
            FinishCallBack = () => SetAnimating(true),
        });
        RefreshBoxes();
        SetAnimating(false);
        RefreshDescription();
    }
}
