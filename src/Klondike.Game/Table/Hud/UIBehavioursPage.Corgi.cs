/*
 * Ties the corgi to the page: TakeCorgi borrows it and hooks its events until the page closes,
 * while AddCorgiEvents turns game messages into poses, tips and guides. Clicks, confirmed guides
 * and quest messages can end in FlyGifts, which lowers the shown counts, sends the pictures to the
 * bar and lets LandGift restore each count. Separately, StepAside fades widgets that a bubble,
 * warning or word overlaps. Calls go through a null check on Corgi, since delayed callbacks and
 * messages may find it gone.
 */
using Klondike.Game.Core.Saving;

namespace Klondike.Game.Table.Hud;

// The corgi: its greeting, its help, its two guides and its gifts.
public sealed partial class UIBehavioursPage
{
    private const int MaxTipUndoTimes = 1;
    private const float IdleChangeSeconds = 30;
    private const float HelpSeconds = 5;
    private const float FeedbackDelay = 1;
    private const float FeedbackSeconds = 3;
    private const float GiftInterval = 0.3f;
    // What a bubble covers is gone in half the time that the bubble takes to grow over it, and comes back at leisure.
    private const float AsideSeconds = 0.2f, GoneSeconds = AsideSeconds / 2;

    /// <summary>
    /// The last fade started for each widget, kept so that a newer one can stop it.
    /// </summary>
    private readonly Dictionary<Node, Tween> asides = [];
    /// <summary>
    /// At most one place for each kind of cover; a kind that is not showing has no entry.
    /// </summary>
    private readonly Dictionary<Cover, Rect> covers = [];
    private int tipUndoTimes;

    /// <summary>The rows of <see cref="ConfCorgiCondition"/>.</summary>
    private enum Help
    {
        /// <summary>
        /// These numbers are row ids, cast as they stand in ShowHelp: Stuck is row 1, Undo 2 and
        /// WandUnusable 3. Reordering them would fetch another row's text.
        /// </summary>
        Stuck = 1,
        Undo,
        WandUnusable,
    }

    /// <summary>What can lie over the widgets for a while.</summary>
    private enum Cover
    {
        Bubble,
        Warning,
        Word,
    }

    /// <summary>Null while the page is closed.</summary>
    public CorgiController? Corgi { get; private set; }

    public void ShowCorgiWinStreakGuide(Action? callback) =>
        OpenGuide(CorgiHandler.WinStreakGuideId, BtnClick.InfoEnum.InfoGuideWin, CorgiShow.GuideEnum.GuideGameWin, callback);

    /// <summary>Takes gifts that are already paid off their buttons' counts until they have flown in.</summary>
    public void PrePropAnim(IEnumerable<(PropType Type, int Count)> gifts)
    {
        foreach (var (type, count) in gifts)
        {
            // The stored count already includes the gift: with 5 stored and 2 on their way the
            // button shows 3, until UpdatePropState reads the 5 again on landing.
            PropBar.GetPropItem(type)?.SetPropCount(PropDataManager.Inst.GetPropCount(type) - count);
        }
    }

    private void TakeCorgi()
    {
        tipUndoTimes = 0;
        var corgi = Corgi = BorrowCorgi(View.CorgiParent);
        corgi.IsAutoFps = true;
        corgi.ClickCorgiEvent += ClickCorgi;
        corgi.Speaking += CoverByBubble;
        SaveWarning.Covering += CoverByWarning;
        View.Letters.WordCovering += CoverByWord;
        // A warning may have come up before the handler was added, so its present place is taken
        // over here.
        CoverByWarning(SaveWarning.Shown);
        WhenClosed(() =>
        {
            // Unhooks through the local variable, which still holds the borrowed corgi whatever
            // becomes of the property.
            corgi.ClickCorgiEvent -= ClickCorgi;
            corgi.Speaking -= CoverByBubble;
            SaveWarning.Covering -= CoverByWarning;
            View.Letters.WordCovering -= CoverByWord;
            Corgi = null;
            asides.Clear();
            covers.Clear();
            // With the covers forgotten, no later StepAside would bring back a widget that is
            // faded out now, so they are all restored at once.
            foreach (var widget in View.Widgets)
            {
                (widget.Alpha, widget.BlocksPointer) = (1, true);
            }
        });
    }

    private void CoverByBubble(Rect? bubble) => StepAside(Cover.Bubble, bubble);

    private void CoverByWarning(Rect? warning) => StepAside(Cover.Warning, warning);

    private void CoverByWord(Rect? word) => StepAside(Cover.Word, word);

    // A widget that the corgi's bubble, the save warning or a spelled word would partly cover, such as the treat bar beside
    // the corgi on a wide screen, fades out while any of them shows and comes back once none covers it.
    private void StepAside(Cover by, Rect? place)
    {
        if (place is { } shown)
        {
            covers[by] = shown;
        }
        else
        {
            covers.Remove(by);
        }

        foreach (var widget in View.Widgets)
        {
            // Tested against all covers, not just the one that changed: when the bubble goes but
            // the warning still overlaps, the widget stays away. A widget that is not shown counts
            // as uncovered.
            bool isCovered = widget.IsShown && covers.Values.Any(cover => cover.Overlaps(widget.WorldRect));
            // BlocksPointer doubles as the record of the last decision: true for in view, false
            // for stepped aside. If it already agrees, the running fade is left alone rather than
            // restarted.
            if (widget.BlocksPointer == !isCovered)
            {
                continue;
            }

            widget.BlocksPointer = !isCovered;
            // Stops a fade still under way, or two tweens would pull the same alpha in opposite
            // directions.
            asides.GetValueOrDefault(widget)?.Kill();
            asides[widget] = widget.FadeTo(isCovered ? 0 : 1, isCovered ? GoneSeconds : AsideSeconds);
        }
    }

    private void AddCorgiEvents()
    {
        Listen(MessageCmd.OnChessGameStart, Greet);
        Listen(MessageCmd.OnChessGameWin, () => Corgi?.SetState(CorgiState.Idle1));
        Listen(MessageCmd.OnStartAutoFill, () => Corgi?.SetState(CorgiState.Win));
        Listen(MessageCmd.OnDrawCardUndoGuidePlay, HelpWithUndo);
        Listen(MessageCmd.OnDrawResetAtGameFail, HelpWhenStuck);
        Listen(MessageCmd.OnMagicWandUseFail, () => ShowHelp(Help.WandUnusable));
        Listen<LangInfo>(MessageCmd.OnShowHintTip, ShowHelp);
        Listen(MessageCmd.OnHideCorgiTip, () => Corgi?.HideTip());
        Listen<string>(MessageCmd.OnClickTutorMask, GiveQuestGifts);
    }

    private void Greet()
    {
        tipUndoTimes = 0;
        // The welcome and the idle changes follow only when SetSkin reports true; the undo
        // allowance is renewed either way.
        if (Corgi?.SetSkin(CorgiSkin.Normal) == true)
        {
            Corgi.SetState(CorgiState.Welcome);
            Corgi.ForcedRefresh();
            Corgi.SetIdleAutoChange(CorgiState.Idle1, CorgiState.Idle2, IdleChangeSeconds);
        }
    }

    private void ShowHelp(Help help) =>
        ShowHelp(ConfCorgiCondition.Get((int)help) is { } row ? LangInfo.Key(row.DescKey) : default);

    private void ShowHelp(LangInfo text)
    {
        Corgi?.SetState(CorgiState.Help);
        // With no row or text the corgi still takes its helping pose, only without a bubble.
        if (text != default)
        {
            Corgi?.ShowTip(text, HelpSeconds, ChattingBarStyle.Normal);
        }
    }

    private void HelpWithUndo()
    {
        PropBar.Show();
        // The bar comes up on every such message, but the bubble only on the first in a game: the
        // count goes from 0 to 1 and then fails the test.
        if (tipUndoTimes < MaxTipUndoTimes)
        {
            tipUndoTimes++;
            ShowHelp(Help.Undo);
        }
    }

    private void HelpWhenStuck()
    {
        PropBar.Show();
        // The full guide is for the first time only and never for a battle; otherwise the short
        // tip does.
        if (CorgiDataManager.Inst.HasShowFailGuide || Contains.NowGameType == GameType.Battle)
        {
            ShowHelp(Help.Stuck);
            return;
        }

        OpenGuide(CorgiHandler.FailGuideId, BtnClick.InfoEnum.InfoGuideStuck, CorgiShow.GuideEnum.GuideGameStuck, null);
        CorgiHandler.SetShownFailGuide();
    }

    private void OpenGuide(int id, BtnClick.InfoEnum buttonInfo, CorgiShow.GuideEnum name, Action? callback)
    {
        // A missing row short-circuits, so the page is not even tried and isOpen is false.
        bool isOpen = ConfCorgiGuide.Get(id) is { } row && UIMgr.Inst.OpenPage(UIType.CorgiGuide, new CorgiGuideInfo
        {
            Source = ScreenName,
            BtnInfo = buttonInfo,
            CorgiShowGuide = name,
            DescKey1 = row.DescKey1,
            DescNum1 = id == CorgiHandler.WinStreakGuideId ? row.ExtraInfo : null,
            ShowCorgiGuide = () => Corgi?.SetState(CorgiState.Help),
            ConfirmCorgiGuide = () => ConfirmGuide(row),
            Callback = callback,
        });
        // An opened guide is handed the callback; when none opens it is called here, so that the
        // caller's next step is not lost.
        if (!isOpen)
        {
            callback?.Invoke();
        }
    }

    private void ConfirmGuide(ConfCorgiGuide guide)
    {
        // Paid before GiveFeedback, because PrePropAnim takes the gifts off a stored count that
        // must already hold them.
        CorgiHandler.AddGuideReward(guide.ID);
        Corgi?.SetState(CorgiState.Touch);
        GameTaskHandler.AddPlayCorgiNum(1);
        GiveFeedback(guide.DescKey2, CorgiHandler.GetGuideReward(guide.ID));
    }

    private void ClickCorgi()
    {
        Corgi?.SetState(CorgiState.Touch);
        var feedback = CorgiHandler.TryFeedback();
        if (!feedback.IsNone)
        {
            GiveFeedback(feedback.DescKey ?? "", feedback.Rewards ?? []);
        }

        AnalyzeMgr.SendBtnClick(
            BtnClick.BtnNameEnum.BtnNameCorgiClick, ScreenName, new(BtnClick.InfoEnum.InfoUsual, feedback.IsNone ? "nogift" : "gift"));
        AnalyzeMgr.TrySendFirstGameSolutionSummary(FirstGameSolutionSummary.OperationUiEnum.OperationUiTalviBtn);
    }

    private void GiveFeedback(string key, List<(PropType Type, int Count)> gifts)
    {
        After(FeedbackDelay, () =>
        {
            Corgi?.ShowTip(LangInfo.Key(key), FeedbackSeconds, ChattingBarStyle.Guide);
            AudioMgr.Inst.PlaySound(SoundIndex.PopHeart);
        });
        // Called outside the delayed block: the counts drop at once, while the pictures wait out
        // the same delay as the bubble.
        FlyGifts(gifts, FeedbackDelay);
    }

    private void GiveQuestGifts(string flag)
    {
        var gifts = (flag, HudLayout.IsClassicPropVariant) switch
        {
            (TutorDefine.JourneyQuest1Trans, false) => JourneyDefine.JourneyQuest1GuideRewards,
            (TutorDefine.JourneyQuest1Trans, true) => JourneyDefine.JourneyQuest1GuideRewardsTest,
            (TutorDefine.JourneyQuest5ClickType, false) => JourneyDefine.JourneyQuest5GuideRewards,
            (TutorDefine.JourneyQuest5ClickType, true) => JourneyDefine.JourneyQuest5GuideRewardsTest,
            (TutorDefine.JourneyQuest10ClickType, false) => JourneyDefine.JourneyQuest10GuideRewards,
            (TutorDefine.JourneyQuest10ClickType, true) => JourneyDefine.JourneyQuest10GuideRewardsTest,
            _ => null,
        };
        if (gifts is not null)
        {
            AudioMgr.Inst.PlaySound(SoundIndex.PopHeart);
            VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level1);
            FlyGifts([.. gifts.Select(gift => (gift.Type, gift.Count))], delay: 0);
        }
    }

    // The gifts line up one after another, wait for the last, and leave for their buttons together.
    private void FlyGifts(List<(PropType Type, int Count)> gifts, float delay)
    {
        // Leaves before any count is lowered, since without a flight no landing would put it right
        // again.
        if (Corgi?.FrontEffectSlot is not { } slot)
        {
            return;
        }

        PropBar.Show();
        PrePropAnim(gifts);
        PfxMgr.Inst.Show(new(PfxType.PopHeart) { Parent = slot, DelayTime = delay, Duration = 2, OriginPos = slot.Position });
        // Gifts without a button drop out before the numbering, so the line of pictures has no
        // gaps.
        foreach (var (index, button) in gifts.Select(gift => PropBar.GetPropItem(gift.Type)).OfType<PropWidget>().Index())
        {
            var picture = new SpriteInfo(ResManager.GetPropSprite(button.Type));
            var midpoint = View.PropFlyMid.Position + new Vector2(index, 0);
            // Start and linger add up to the same moment. Three gifts with a delay of 1 start at
            // 1, 1.3 and 1.6 and linger 0.9, 0.6 and 0.3, each making 1.9.
            PfxInfo gather = new(PfxType.PropFly)
            {
                InfoAssetType = PfxInfoAssetType.CorgiPropFly1,
                OriginPos = slot.Position,
                TargetPos = midpoint,
                DelayTime = delay + (index * GiftInterval),
                DelayDestroy = (gifts.Count - index) * GiftInterval,
                Arg1 = picture,
                OnFinish = _ => VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3),
            };
            PfxInfo deliver = new(PfxType.PropFly)
            {
                InfoAssetType = PfxInfoAssetType.CorgiPropFly2,
                OriginPos = midpoint,
                TargetPos = button.Position,
                Arg1 = picture,
                OnFinish = _ => LandGift(button),
            };
            // The second flight begins at the midpoint where the first ends, so the two are queued
            // in this order.
            PfxMgr.Inst.ShowQueue([gather, deliver]);
        }
    }

    private void LandGift(PropWidget button)
    {
        HudEffects.Burst(PfxType.PropGetBoom, button.Position, View.PropFlyMid);
        button.PlayIconHitAnim();
        button.UpdatePropState();
        HudEffects.Chime();
        // Each landing takes one from the hold that keeps the bar up; the hold stops at 0, so
        // extra landings do not push it below.
        SetPropBarForceShow(false);
    }
}
