using static Klondike.Game.Analytics.Catalogue.NewFirstRecord;

namespace Klondike.Game.Progress.Journey;

/// <summary>The journey's tab: the map scrolled to the current level, which two effects mark, and its play button.</summary>
public sealed class JourneyPage : BaseHomeView<JourneyUI, UiInfo>
{
    private const string Scr = "journey_scr";
    private const float HelpDelay = 0.5f;

    // How much of the map's foot, below its first level and up to the top of that level's stone, a window may cut.
    private const float FootSliver = 260;

    // How far a level's pictures reach above its middle (the corgi) and below it (a box's banner).
    private const float LevelAbove = 280, LevelBelow = 170;

    private PfxInfo haloInfo, corgiSignInfo;
    private JourneyNodeAnimInfo? current;
    private bool isShowing;

    public override HomeType HomeType => HomeType.Journey;

    protected override string ScreenName => Scr;

    protected override void Init()
    {
        IsShowAnim = false;
        if (AbTestMgr.Inst is not { ClassicTalviTestV4: 0, IsClassicTestByPlan: false })
        {
            View.Bg.Sprite = DeskHandler.GetGreenDesk() ?? View.Bg.Sprite;
        }

        View.Map.InitEndless(OnUpdateMapItem, startsAtZero: true);
        View.Map.Recycled += OnRecycled;
        View.Map.Active = false;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        isShowing = true;
        View.Map.Active = true;
        ResetAnimState();
        RefreshUiState();
        TryShowFunctionInfo();
        SendScreenShow(Arg?.Source ?? Scr);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.PlayButton, OnClickPlay);
        OnClick(View.InfoButton, OnClickJourneyInfo);
        OnTutorTap(TutorDefine.JourneyPlayButton, View.PlayButton, OnClickPlay);
        CloseTipsOnScroll(View.Map);
    }

    protected override void Clear()
    {
        isShowing = false;
        View.Map.Clear();
        View.Map.Active = false;
        View.LiteAnims.Stop();
        View.BookOpening.Stop();
        StopCurrentLevelAnim();
        View.JourneyLevelDecorate.DisApply();
        base.Clear();
    }

    protected override IEnumerator<Wait> StartSelectAnim(HomeType from)
    {
        View.LiteAnims.Sample(0);
        View.BookOpening.Sample(0);
        View.LiteAnims.Play();
        View.BookOpening.Play();
        AudioMgr.Inst.PlaySound(SoundIndex.TapJourney);
        yield break;
    }

    protected override IEnumerator<Wait> StartUnSelectAnim(HomeType to)
    {
        yield break;
    }

    /// <summary>
    /// Puts the current level at the height of the map's centre mark, or higher where the level passed last would lie below
    /// the fade at the window's foot, so that the map shows the way behind as well as ahead; always as near the mark as keeps
    /// the level clear of the faded ends of a window that a wide screen's growth makes short.
    /// </summary>
    private void GoToCurrentLevel(int level)
    {
        int section = (level - 1) / MapItem.SlotCount;
        var map = View.Map;
        float window = map.Viewport.Height, fade = View.FadeMapEdges();
        var (low, high) = (fade + LevelBelow, window - fade - LevelAbove);
        float mark = ((View.MapCenter.Position.Y - map.Viewport.Position.Y) / map.WorldScale.Y) + (window / 2);
        float height = MapItem.GetCurrentNodeHeight(level);
        float passed = level > 1 ? fade + MapItem.GetDropToPrevious(level) : 0;
        float rest = low <= high ? Math.Clamp(Math.Max(mark, passed), low, high) : (low + high) / 2;
        float offset = rest - height;

        // A map that would leave only a sliver of its foot below the window, too little to fade out, rests on its foot,
        // unless that lifts the level into the fade at the window's top.
        if (section == 0 && offset > -FootSliver && (offset >= 0 || height <= high))
        {
            offset = Math.Max(offset, 0);
        }
        else if (offset < 0)
        {
            section++;
            offset += MapItem.SectionHeight;
        }

        map.MoveTo(section, offset);
    }

    private void RefreshUiState()
    {
        var journey = JourneyDataManager.Inst;
        int level = journey.Level;
        View.JourneyLevelDecorate.Apply(level, journey.GetHardLevel(level));
        LayoutGroup.RebuildAll(View);
        GoToCurrentLevel(level);
    }

    private void ResetAnimState()
    {
        View.BookOpening.Sample(View.BookOpening.Clip.Length);
        View.LiteAnims.Clear();
    }

    private void OnUpdateMapItem(MapItem item, int index)
    {
        if (isShowing && current?.NodeGo == item)
        {
            StopCurrentLevelAnim();
        }

        item.Exit();
        item.Enter(new(index, SetCurrentNodePos));
    }

    private void OnRecycled(MapItem item)
    {
        if (current?.NodeGo == item)
        {
            StopCurrentLevelAnim();
            current = null;
        }

        item.Exit();
    }

    private void SetCurrentNodePos(JourneyNodeAnimInfo info)
    {
        current = info;
        if (!isShowing)
        {
            return;
        }

        StopCurrentLevelAnim();
        haloInfo = new(PfxType.Halo) { Parent = info.AnimBottom, OriginPos = info.AnimBottom.Position, IsLoop = true, Arg0 = 1 };
        corgiSignInfo = new(PfxType.CorgiSign) { Parent = info.AnimTop, OriginPos = info.AnimTop.Position, IsLoop = true };
        PfxMgr.Inst.Show(haloInfo);
        PfxMgr.Inst.Show(corgiSignInfo);
    }

    private void StopCurrentLevelAnim()
    {
        PfxMgr.Inst.RecyclePfx(haloInfo);
        PfxMgr.Inst.RecyclePfx(corgiSignInfo);
        (haloInfo, corgiSignInfo) = (default, default);
    }

    private void TryShowFunctionInfo()
    {
        if (!JourneyDataManager.Inst.HasShowFunctionInfo)
        {
            StartRoutine(ShowFunctionInfoSoon());
        }
    }

    // The help waits until the tab has come in.
    private IEnumerator<Wait> ShowFunctionInfoSoon()
    {
        yield return Wait.Seconds(HelpDelay);
        if (View.LiteAnims.IsPlaying)
        {
            yield return Wait.Until(() => !View.LiteAnims.IsPlaying);
        }

        var journey = JourneyDataManager.Inst;
        if (!journey.HasShowFunctionInfo)
        {
            ShowInfoPage(ShowJourneyPlayGuide);
            journey.SetHasShowFunctionInfo();
            AnalyzeMgr.SendNewFirstRecord(ActEnum.ActJourneyHome, journey.HasShowGuide ? TypeEnum.TypeGuide : TypeEnum.TypePassive);
        }
    }

    private static void ShowInfoPage(Action? closed) =>
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, FunctionInfoUIInfo.Of(FunctionInfoType.Journey, Scr, closed));

    private static void ShowJourneyPlayGuide()
    {
        TutorMgr.Inst.Open(TutorType.JourneyPlayGuide);
        AnalyzeMgr.SendGuideShow(GuideNameEnum.GuideNameJourneyPlay);
    }

    private static void OnClickPlay()
    {
        HomeViewMgr.Inst.GameEnter();
        ChessMgr.Inst.JourneyNewGame(InterAdPosition.GameCreate);
        AnalyzeMgr.SendBtnClick("journey_game_btn", Scr);
        GemHandler.MarkHasShownRankDescendInfo();
    }

    private static void OnClickJourneyInfo()
    {
        AnalyzeMgr.SendBtnClick("help_btn", Scr, new(BtnClick.InfoEnum.InfoJourney));
        ShowInfoPage(null);
        if (!JourneyDataManager.Inst.HasShowFunctionInfo)
        {
            JourneyDataManager.Inst.SetHasShowFunctionInfo();
        }
    }
}
