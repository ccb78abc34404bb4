/*
 * Shows the festival's levels as a recycled list and lets the player claim their rewards. Prepare
 * fills the header, scenery and rows from the festival's state; a rotation message repeats those
 * three steps while the page is open. A tap on a reward goes to MonthlyFestivalHandler, which pays
 * it, and ShowClaim then opens a box or plays the icons' flight and rebuilds that row. On a first
 * visit the help opens after a short delay, and its callback, TryRoll, starts the guided roll.
 */
namespace Klondike.Game.Events.Festival;

/// <summary>The month's festival: a route of levels, each with a free reward and one for a video.</summary>
public sealed partial class MonthlyFestivalPage : GamePage<MonthlyFestivalUI, MonthlyFestivalInfo>
{
    private const string LevelAdPosition = "festival_reward_level", BoxAdPosition = "festival_reward_box";
    private const float ProgressStartValue = 0.02f, InfoDelaySeconds = 0.3f;

    /// <summary>
    /// The scenery shown now, with the id of the month row it came from. Id 0 with no node means
    /// nothing is held, so the next RefreshBg tries to load again.
    /// </summary>
    private (int Id, Node? Node) bgBack, bgFront;
    /// <summary>
    /// The answer to the last CheckAd, handed to a single reward box when it opens.
    /// </summary>
    private bool hasAd;

    protected override string ScreenName => "festival_scr";

    private static MonthlyFestivalDataMgr Festival => MonthlyFestivalDataMgr.Inst;

    /// <summary>
    /// BuildRow looks up level index + 1, so the table's ids must run from 1 without gaps for each
    /// row to find its level.
    /// </summary>
    private static int LevelCount => ConfMonthlyFestivalLevel.Data.Count;

    protected override void Init()
    {
        (IsShowAnim, IsFullPage) = (false, true);
        View.LoopList.Init(LevelCount, BuildRow);
        View.LoopList.SnapTime = 0.055f;
        View.LoopList.SnapThreshold = 5;
        // A row that leaves the list is emptied here; BuildRow empties it again before reuse.
        View.LoopList.Recycled += row => row.Exit();
        View.Content!.Attach(new SizeWatcher(Adapt));
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        HoldEscape();
        SendScreenShow(Arg.Source, $"{Festival.CurFestivalId}");
        // The show id is renewed before SendAdShowTiming, which reports the current one.
        AdMgr.Inst.RefreshShowId(LevelAdPosition);
        SendAdShowTiming();
        CheckAd();
        Adapt();
        RefreshUI();
        RefreshBg();
        RefreshLoopList();
        View.LoopList.Snaps = false;
        // The delayed help brings the roll with it, since OpenFirstInfo passes TryRoll as its
        // callback.
        if (!Festival.HasShowInfo)
        {
            StartRoutine(ShowFirstInfo());
        }

        // Until the guided roll has run, the list waits at level 1 instead of near the player's
        // level, overriding RefreshLoopList above.
        if (!Festival.HasShowFirstOpenTutor)
        {
            View.LoopList.MoveTo(0);
        }

        View.GameButtonGroup.Enter(new(
            ScreenName, ScreenName, OpenGame, Arg.IsContinue, Arg.ContinueGameType, IsHideRandomButton: false));
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        // Only the first help carries the roll; later openings pass no callback.
        OnClick(View.InfoButton, () =>
        {
            AnalyzeMgr.SendBtnClick("help_btn", ScreenName, new("festival"));
            if (Festival.HasShowInfo)
            {
                OpenInfo(callback: null);
            }
            else
            {
                OpenFirstInfo();
            }
        });
        OnClick(View.CloseButton, "close_btn", Close);

        CloseTipsOnScroll(View.LoopList);
        // A new month can begin while the page is open. It resets the level and changes the look,
        // so header, scenery and rows are all brought up to date.
        Listen(MessageCmd.OnMonthlyFestivalRotate, () =>
        {
            RefreshUI();
            RefreshBg();
            RefreshLoopList();
        });
    }

    protected override void Clear()
    {
        View.Timer.Pause();
        View.LoopList.Clear();
        View.GameButtonGroup.Exit();
        base.Clear();
    }


    private static void SendAdShowTiming()
    {
        // The offer is reported only while some reached level still has its video reward to take.
        if (Festival.HasLevelAdReward())
        {
            AnalyzeMgr.SendRewardAdShowTiming(AdMgr.Inst.GetShowId(LevelAdPosition), LevelAdPosition);
        }
    }

    private void CheckAd()
    {
        // Reset first, so a box opened before the answer arrives counts as having no video.
        hasAd = false;
        AdMgr.Inst.IsCustomValid("magic_reward", "journey_reward", isValid => hasAd = isValid);
    }

    private void Adapt()
    {
        // The content is laid out on a shorter page than the screen where it grows on a wide screen.
        if (View.Content!.Width > 0)
        {
            View.Adapt(View.Content.Height / View.Content.Width);
            View.LoopList.Refresh();
        }
    }

    private void RefreshUI()
    {
        var look = Festival.FestivalResConfig;
        View.Title.Lang(look?.Title ?? "EventFestivalTtitle");
        View.Timer.SetTime(Festival.ExpireTime - Clock.Now);
        View.Timer.StartCountDown();
        View.FestivalIcon.Sprite = look is null ? null : ResManager.GetSpriteFromPool(look.Atlas, look.ShardIcon);
        bool isFull = Festival.IsFullLevel;
        if (isFull)
        {
            View.Progress.FillAmount = 1;
            View.ProgressCount.SetText("MAX");
        }
        else
        {
            // NextLevelShards is 0 while the festival is not open, and the check keeps that from
            // being divided by.
            float share = Festival.NextLevelShards > 0 ? (float)Festival.CurShards / Festival.NextLevelShards : 0;
            // The share is squeezed into the range from 0.02 to 1, so an empty bar still shows a
            // sliver: 5 shards of 10 give 0.02 + 0.98 * 0.5 = 0.51.
            View.Progress.FillAmount = ProgressStartValue + ((1 - ProgressStartValue) * share);
            View.ProgressCount.SetText($"{Festival.CurShards}/{Festival.NextLevelShards}");
        }

        // PlaceFollowers stands first so that it runs even at the last level, where both effects
        // are then switched off.
        View.ShineFollower.Active = View.EffectFollower.Active = View.PlaceFollowers() && !isFull;
    }

    /// <summary>A month keeps its scene; a new one, or one that failed to load before, brings its own.</summary>
    private void RefreshBg()
    {
        var look = Festival.FestivalResConfig;
        bgBack = Decorate(bgBack, look?.ID ?? 0, look?.DecorationBack, View.BgBack);
        bgFront = Decorate(bgFront, look?.ID ?? 0, look?.DecorationFront, View.BgFront);
    }

    private static (int, Node?) Decorate((int Id, Node? Node) held, int id, string? path, Node parent)
    {
        if (held.Id == id && held.Node is not null)
        {
            return held;
        }

        // The old scene goes before the new sprite is looked up, so a month without art shows none
        // rather than last month's.
        held.Node?.Destroy();
        if (path is null || Sprites.Find(path) is not { } sprite)
        {
            return (0, null);
        }

        return (id, parent.Add(new Image { Sprite = sprite }.Fill()));
    }

    /// <summary>
    /// Puts the level before the player's at the list's start. At level 5 this is index 3, which is
    /// level 4; at level 1 the result of -1 is raised to 0.
    /// </summary>
    private void RefreshLoopList() => View.LoopList.MoveTo(Math.Max(Festival.CurLevel - 2, 0));

    private void BuildRow(FestivalRewardItem row, int index)
    {
        // Rows are reused, so the previous level's content must go even when the method returns
        // early.
        row.Exit();
        int level = index + 1;
        if (!IsOpening || ConfMonthlyFestivalLevel.Get(level) is not { } config)
        {
            return;
        }

        // The row gets the states as they are now and does not follow later changes, which is why
        // a claim has to refresh it. The two ShowLockedTip arguments are different overloads,
        // chosen by delegate type: one for the row, one for a reward half.
        row.Enter(
            new(
                level,
                Festival.GetLevelLockState(level),
                Festival.GetLevelRewardState(level),
                CommonHandler.CheckIdCount(config.AdRewards),
                CommonHandler.CheckIdCount(config.FreeRewards),
                OnClickFreeReward,
                OnClickAdReward,
                level == FestivalLevels.Last,
                config.AdBoxID,
                config.FreeBoxID),
            ShowLockedTip,
            ShowLockedTip);
    }

    private void OnClickFreeReward(int level, RewardInfoItem half, Vector2 target)
    {
        // The reward is paid before anything is animated, so what follows is display only.
        var result = MonthlyFestivalHandler.ReceiveLevelFreeReward(level);
        ShowClaim(result, half, target, level);
        AnalyzeMgr.SendBtnClick("claim_btn", ScreenName, new($"{Festival.FestivalResConfig?.ID}", $"{level}"));
    }

    private void OnClickAdReward(int level, RewardInfoItem half, Vector2 target)
    {
        // The result arrives only once the video is complete. If the reward is not due, no video
        // is shown and only onClose runs. Each video shown renews the show id for the next offer,
        // which onClose then reports if one is left.
        MonthlyFestivalHandler.ReceiveLevelAdReward(
            level,
            result => ShowClaim(result, half, target, level),
            onShow: () => AdMgr.Inst.RefreshShowId(LevelAdPosition),
            onClose: SendAdShowTiming);
        AnalyzeMgr.SendBtnClick(
            "free_ad_btn",
            ScreenName,
            new($"{Festival.FestivalResConfig?.ID}", $"{level}"),
            new(AdMgr.Inst.GetShowId(LevelAdPosition), LevelAdPosition));
    }

    // The video may end after the page has closed: the box still opens, and the row is rebuilt if it is in sight.
    private void ShowClaim(TreasureBoxResult result, RewardInfoItem half, Vector2 target, int level)
    {
        // A reward without a box was already added as props, so only its icons need to fly.
        if (result.Type != TreasureBoxType.None)
        {
            OpenBox(half.BoxScale, half.BoxPosition, result);
        }
        else
        {
            ShowPropGetAnim(half.ActiveIcons, target);
        }

        // List indexes start at 0 and levels at 1. The rebuild makes the row show the reward as
        // taken.
        View.LoopList.Refresh(level - 1);
    }

    private void OpenBox(Vector2 scale, Vector2 position, TreasureBoxResult result)
    {
        switch (result.Type)
        {
            case TreasureBoxType.SingleReward:
                UIMgr.Inst.OpenPage(UIType.TreasureBox, new TreasureBoxUIInfo
                {
                    Result = result,
                    AdPosition = BoxAdPosition,
                    PropSource = PropGet.SourceEnum.SourceFestival,
                    ScrShowInfo = "festival_play",
                    BtnClickInfo = "festival",
                    ScreenShowSource = ScreenName,
                    OriginPos = position,
                    OriginScale = scale,
                    HasRewardAd = hasAd,
                });
                break;
            case TreasureBoxType.AllReward:
                // Read when the box opens, not when the cards are drawn, so the animation and the
                // way back rest on the same answer.
                bool isInResult = ChessHandler.IsInResult();
                var backToHome = Arg.BackToHomeCallback;
                UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
                {
                    Result = result,
                    ScrShowInfo = "festival_play",
                    ScreenShowSource = ScreenName,
                    OriginPos = position,
                    OriginScale = scale,
                    BeginDrawCardCallback = () =>
                    {
                        // The festival page closes once drawing begins. The player is sent home
                        // only if the box was not opened over a game's result.
                        Close();
                        if (!isInResult)
                        {
                            backToHome?.Invoke();
                        }
                    },
                    IsLocalAnim = isInResult,
                });
                break;
        }
    }

    private static void ShowPropGetAnim(IReadOnlyList<RewardIconItem> icons, Vector2 target)
    {
        // Each icon flies straight up or down: it keeps its own X and takes only the target's Y.
        foreach (var icon in icons)
        {
            var from = icon.Position;
            PfxMgr.Inst.Show(new(PfxType.PropGetBoom) { OriginPos = from, Duration = 1 });
            PfxMgr.Inst.Show(new(PfxType.PropFly)
            {
                InfoAssetType = PfxInfoAssetType.MonthlyFestivalPropGet,
                OriginPos = from,
                TargetPos = new(from.X, target.Y),
                Arg1 = icon.Icon.Sprite,
            });
        }

        // One sound serves the whole batch, and an empty list stays silent.
        if (icons.Count > 0)
        {
            AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        }
    }

    private void ShowLockedTip(FestivalRewardItem row)
    {
        // A row without Info, or one whose level is reached, gives no tip.
        if (row.Info?.FestivalLevelState == LevelLockState.Locked)
        {
            ShowLockedTip(row.LevelNode, BalloonTipHorizontalAlign.Center);
        }
    }

    private void ShowLockedTip(RewardInfoItem half)
    {
        if (half.LockMask.Active)
        {
            ShowLockedTip(half.IconGroup, half.TipAlign);
        }
    }

    private static void ShowLockedTip(Node anchor, BalloonTipHorizontalAlign horizontal)
    {
        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        // An earlier tip is closed first, so repeated taps move the tip instead of stacking it.
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        UIMgr.Inst.ShowTip(new(
            BalloonTipContent.ActivityDescTip,
            new ActivityTipInfo("FestvialGuideText1"),
            TipTarget.Of(anchor, 1, 1),
            Space: 0,
            Style: BalloonStyle.TreasureBoxAllReward,
            Horizontal: horizontal));
    }

    private void OpenGame()
    {
        Arg.OpenGameCallback?.Invoke();
        Close();
    }

    private IEnumerator<Wait> ShowFirstInfo()
    {
        yield return Wait.Seconds(InfoDelaySeconds);

        // A player quick enough to press the help button first has had it already.
        if (!Festival.HasShowInfo)
        {
            OpenFirstInfo();
        }
    }

    private void OpenFirstInfo()
    {
        // TryRoll checks its own saved flag and whether the page is still open, so a late or
        // repeated callback does nothing.
        OpenInfo(TryRoll);
        MonthlyFestivalHandler.MarkHasShowInfo();
    }

    private void OpenInfo(Action? callback) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.MonthlyFestival, ScreenName, callback));

    /// <summary>Reports size changes of the page, which may come from a window that was resized.</summary>
    private sealed class SizeWatcher(Action changed) : Component
    {
        /// <summary>
        /// Calls Adapt, which sets the layout's proportions and then refreshes the rows.
        /// </summary>
        protected override void OnSizeChanged() => changed();
    }
}
