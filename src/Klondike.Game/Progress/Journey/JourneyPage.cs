using static Klondike.Game.Analytics.Catalogue.NewFirstRecord;

namespace Klondike.Game.Progress.Journey;

/// <summary>The journey's tab: the map scrolled to the current level, which two effects mark, and its play button.</summary>
public sealed class JourneyPage : BaseHomeView<JourneyUI, UiInfo>
{
    private const string Scr = "journey_scr";
    private const float HelpDelay = 0.5f;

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

    /// <summary>Puts the current level at the height of the map's centre mark.</summary>
    private void GoToCurrentLevel(int level)
    {
        int section = (level - 1) / MapItem.SlotCount;
        var map = View.Map;
        float centre = (View.MapCenter.Position.Y - map.Viewport.Position.Y) / map.WorldScale.Y;
        float offset = centre + (map.Viewport.Height / 2) - MapItem.GetCurrentNodeHeight(level);
        if (offset < 0)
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
