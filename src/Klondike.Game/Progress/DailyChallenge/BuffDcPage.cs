namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>
/// The daily challenge's tab: a book with the month's trophy corner and calendar, and a button that plays the selected
/// date or opens its diary. Back from the last stage of a date, the date's coin flies from the book into the month's bar.
/// </summary>
public sealed class BuffDcPage : BaseHomeView<BuffDcUI, BuffDcNodeInfo>
{
    private const string Scr = "dc_scr";
    private const float FirstInfoDelay = 0.5f, BookFadeSeconds = 0.15f, LandingBurstSeconds = 1;

    private bool isShowAnim, isNextDatePending;
    private DateTime coinFlyDate;
    private PfxInfo coinFlyInfo;

    public override HomeType HomeType => HomeType.Dc;

    /// <summary>Whether the coin of a completed date is in flight.</summary>
    public bool IsCoinFlying => isShowAnim;

    protected override string ScreenName => Scr;

    private static DcDataManager Dc => DcDataManager.Inst;

    protected override void Init()
    {
        IsShowAnim = false;
        View.SimpleCalendarView.Init();
        if (AbTestMgr.Inst is not { ClassicTalviTestV4: 0, IsClassicTestByPlan: false } && DeskHandler.GetGreenDesk() is { } desk)
        {
            (View.Bg.Sprite, View.Bg.Enabled) = (desk, true);
        }
    }

    /// <summary>
    /// Fills the hidden tab once with the day's calendar and trophy corner and has their pictures rasterised, so that the
    /// months' cells exist, their code has run and their pictures are ready before the first tap on the tab. Like a closed
    /// page, it then listens to nothing; the opening fills it anew.
    /// </summary>
    public void BuildAhead()
    {
        if (!IsOpening)
        {
            RefreshCalendar();
            StampCover();
            View.SimpleCalendarView.Detach();
            View.TrophyInfo.Enter(View.SimpleCalendarView.ShowingMonthDate, OpenTrophyRoom);
            View.TrophyInfo.Exit();
            FitBook();
            Renderer.RasteriseAhead(View);
        }
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        RefreshCalendar();
        StampCover();
        View.TrophyInfo.Enter(View.SimpleCalendarView.ShowingMonthDate, OpenTrophyRoom);
        RefreshButtons();
        View.BookSkeleton.Active = true;
        View.BookSkeleton.Alpha = 0;
        View.Entry.Clear();
        SendScreenShow(Arg.Source.Value is null ? Scr : Arg.Source);
        if (!Dc.HasShowBuffDcCompensateGuide)
        {
            StartRoutine(ShowInfoOnFirstVisit());
        }

        if (Arg.IsShowCoinFly)
        {
            StartRoutine(CoinFly());
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.InfoButton, () =>
        {
            AnalyzeMgr.SendBtnClick("help_btn", Scr, new("dc"));
            OpenInfo(null);
            Dc.SetHasShowBuffDcCompensateGuide(true);
        });
        OnClick(View.PlayButton, "dc_game_btn", Play);
        OnClick(View.DiaryButton, "diary_btn", () => OpenDiary(Dc.SelectDate));
        OnTutorTap(TutorDefine.DcPlayButton, View.PlayButton, Play);
        Listen<DateTime>(MessageCmd.OnCalendarMonthChange, View.TrophyInfo.Refresh);
        Listen<DateTime>(MessageCmd.OnSelectDayChange, _ => RefreshButtons());
        Listen<int>(MessageCmd.OnCrossDay, _ =>
        {
            InterruptCoinFly();
            RefreshCalendar();
            View.TrophyInfo.Refresh(View.SimpleCalendarView.ShowingMonthDate);
        });
        Listen<DateTime>(MessageCmd.OnSaveDcDiary, _ => RefreshCalendar());
    }

    protected override void Clear()
    {
        View.Entry.Stop();
        View.BookSkeleton.ClearTracks();
        InterruptCoinFly();
        View.SimpleCalendarView.Exit();
        View.TrophyInfo.Exit();
        base.Clear();
    }

    protected override IEnumerator<Wait> StartSelectAnim(HomeType from)
    {
        var book = View.BookSkeleton;
        FitBook();
        (View.Content!.Alpha, book.Alpha) = (1, 1);
        View.Entry.Clear();
        View.Entry.Sample(0);
        View.Entry.Play();
        AudioMgr.Inst.PlaySound(SoundIndex.TapDc);
        book.SetToSetupPose();

        // The tap's frame shows the book closed, as it was rasterised ahead; it opens from the next.
        yield return Wait.Frame;
        var open = book.SetAnimation(DcBookSkeleton.Open);
        var fade = open.Clip.AddEvent(new ClipEvent(Math.Max(open.Clip.Length - BookFadeSeconds, 0), "BookAnimEvent"));
        open.Event += moment =>
        {
            if (moment == fade)
            {
                book.FadeTo(0, BookFadeSeconds);
            }
        };
        open.Completed += () => open.Clip.RemoveEvent(fade);
        open.Ended += () => open.Clip.RemoveEvent(fade);
        book.Advance(0);
    }

    protected override IEnumerator<Wait> StartUnSelectAnim(HomeType to)
    {
        yield break;
    }

    private void FitBook()
    {
        var (page, book) = (View.BookPageSize, View.BookSkeleton);
        book.Scale = new(page.Width / book.Width, page.Height / book.Height);
    }

    private void RefreshCalendar()
    {
        View.SimpleCalendarView.Exit();
        View.SimpleCalendarView.Enter(new(
            DcDataDefine.StartTime,
            Dc.CurrentDay,
            Dc.SetSelectDate,
            () => Dc.SelectDate,
            Dc.GetMonthlyFirstNotCompletedDate,
            Dc.CheckCompletedDc));
    }

    private void StampCover()
    {
        var month = View.SimpleCalendarView.ShowingMonthDate;
        View.BookSkeleton.Month.LangTemplate($"{{0}} {month.Year}", month.GetMonthLangKey());
        View.BookSkeleton.StampWeek(Dc.SelectDate);
    }

    private void RefreshButtons()
    {
        var date = Dc.SelectDate;
        bool isCompleted = Dc.CheckCompletedDc(date);
        (View.DiaryButton.Active, View.PlayButton.Active) = (isCompleted, !isCompleted);
        if (date == Dc.CurrentDay)
        {
            View.PlayDate.Lang("DcTodayText");
        }
        else
        {
            View.PlayDate.LangTemplate($"{{0}} {date.Day}", date.GetMonthLangKey());
        }
    }

    // A second tap while the stage's page is still on its way out asks for nothing more.
    private void Play()
    {
        if (!UIMgr.Inst.IsOpen(UIType.DcInfo))
        {
            UIMgr.Inst.OpenPage(UIType.DcInfo, new DcInfoPageInfo(Dc.SelectDate));
        }
    }

    private static bool OpenDiary(DateTime date) => UIMgr.Inst.OpenPage(UIType.DcDiary, new DcDiaryInfo(Scr, date));

    private static void OpenTrophyRoom() => UIMgr.Inst.OpenPage(UIType.TotemRoom, new TrophyRoomNodeInfo(Scr));

    private static void OpenInfo(Action? callback) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Dc, Scr, callback));

    private IEnumerator<Wait> ShowInfoOnFirstVisit()
    {
        yield return Wait.Seconds(FirstInfoDelay);
        if (View.Entry.IsPlaying && View.Entry.GetAnimationsTime() - FirstInfoDelay > 0)
        {
            yield return Wait.Seconds(View.Entry.GetAnimationsTime() - FirstInfoDelay);
        }

        if (!Dc.HasShowBuffDcCompensateGuide)
        {
            OpenInfo(StartPlayGuide);
            Dc.SetHasShowBuffDcCompensateGuide(true);
            AnalyzeMgr.SendNewFirstRecord(
                NewFirstRecord.ActEnum.ActDcHome,
                Dc.HasShowDcWelcome ? NewFirstRecord.TypeEnum.TypeGuide : NewFirstRecord.TypeEnum.TypePassive);
        }
    }

    private static void StartPlayGuide()
    {
        TutorMgr.Inst.Open(TutorType.DcPlayGuide);
        AnalyzeMgr.SendGuideShow("dc_play");
    }

    private IEnumerator<Wait> CoinFly()
    {
        yield return Wait.Frame;
        (isShowAnim, coinFlyDate) = (true, Dc.SelectDate);
        var dayCoin = View.SimpleCalendarView.PreCoinFlyAnim(coinFlyDate, isShowCoin: false);
        var target = View.TrophyInfo.PreCoinFlyAnim();
        if (dayCoin is null)
        {
            EndCoinFly();
            yield break;
        }

        // The coin rises out of its own day.
        View.CoinFlyOrigin.Position = dayCoin.Value;
        var (origin, above) = (View.CoinFlyOrigin.Position, View.CoinFlyOrigin.ToWorld(new(0, DcEffects.CoinRise)));
        var coin = new SpriteInfo(Sprites.Get("Atlas/DailyChallenge/coin"));
        var show = new PfxInfo(PfxType.CoinFly)
        {
            InfoAssetType = PfxInfoAssetType.CoinShow,
            OriginPos = origin,
            TargetPos = above,
            Arg1 = coin,
        };
        coinFlyInfo = show;
        var fly = show with
        {
            InfoAssetType = PfxInfoAssetType.CoinFly,
            OriginPos = show.TargetPos,
            TargetPos = target,
            OnFinish = _ => FinishCoinFly(target),
        };
        PfxMgr.Inst.ShowQueue([show, fly]);
        AudioMgr.Inst.PlaySound(SoundIndex.Pop);
        HoldPointer(true);
    }

    private void FinishCoinFly(Vector2 target)
    {
        if (!isShowAnim)
        {
            return;
        }

        HoldPointer(false);
        ButtonExtension.PlayFeedback(SoundIndex.PropGet, VibrationLevel.Level3);
        // The burst stays in the tab, under the diary that opens at once over it.
        PfxMgr.Inst.Show(new(PfxType.GemCollect) { Parent = View.ContentGroup, OriginPos = target, Duration = LandingBurstSeconds });
        var date = coinFlyDate;
        bool isDiaryShown = OpenDiary(date);
        EndCoinFly();
        if (isDiaryShown && UIMgr.Inst.GetPage<DcDiaryPage>(UIType.DcDiary) is { } diary)
        {
            // The next date to play is selected once the diary covers the tab, so that neither the selection's move nor
            // the button's change from "Diary" to "Play" shows through its fade.
            isNextDatePending = true;
            After(diary.InDuration, SelectNextDate);
        }
        else
        {
            View.SimpleCalendarView.SelectFirstOpenDate();
        }
    }

    private void SelectNextDate()
    {
        if (isNextDatePending)
        {
            isNextDatePending = false;
            View.SimpleCalendarView.SelectFirstOpenDate();
        }
    }

    /// <summary>
    /// A day change or a close in mid-flight: the coin is put back at once and the calendar freed. A next date still
    /// waiting for the diary to cover the tab is selected now.
    /// </summary>
    private void InterruptCoinFly()
    {
        SelectNextDate();
        if (isShowAnim)
        {
            PfxMgr.Inst.RecyclePfx(coinFlyInfo);
            EndCoinFly();
        }
    }

    // Every way out of the flight ends here, so that the calendar is never left locked nor the pointer held.
    private void EndCoinFly()
    {
        HoldPointer(false);
        if (isShowAnim)
        {
            View.SimpleCalendarView.AfterCoinFlyAnim(coinFlyDate);
            View.TrophyInfo.AfterCoinFlyAnim();
        }

        (isShowAnim, coinFlyDate, coinFlyInfo) = (false, default, default);
    }
}
