namespace Klondike.Game.Home;

/// <summary>Switches between the home's views, and between the home and the game screen.</summary>
public sealed class HomeViewMgr : Singleton<HomeViewMgr>
{
    private BaseHomeView? currentView;
    private int escapeHolds;
    private bool escapeBeforeHolds;

    /// <summary>None while the game screen is up.</summary>
    public HomeType CurrentType { get; private set; }

    /// <summary>Pages that cover the home switch this off while they are open.</summary>
    public bool ResponseEsc { get; set; } = true;

    public bool IsCanResponseEsc => CurrentType != HomeType.None && ResponseEsc;

    /// <summary>
    /// Keeps the back key from the home while a page is open. Pages often open the next before they close, so the holds
    /// count, and the last one out gives back the value from before the first.
    /// </summary>
    public void HoldEscape()
    {
        if (escapeHolds++ == 0)
        {
            escapeBeforeHolds = ResponseEsc;
        }

        ResponseEsc = false;
    }

    public void ReleaseEscape()
    {
        if (escapeHolds > 0 && --escapeHolds == 0)
        {
            ResponseEsc = escapeBeforeHolds;
        }
    }

    private static UIMgr Pages => UIMgr.Inst;

    /// <summary>
    /// Builds the home's bar and view, still hidden, and has their pictures rasterised in the next drawn frame, so that the
    /// frame that opens them later finds them ready.
    /// </summary>
    public static void BuildAhead()
    {
        foreach (var page in new[] { UIType.HomeTap, HomeType.Home.Page }.Where(Pages.HasPage))
        {
            Pages.GetPage<BasePage>(page)?.RasteriseAhead();
        }
    }

    // The launch runs the home's prompts itself, once it is through with its own.
    public static void Create() => new HomeViewMgr().ShowHome(
        HomeType.Home, isAnimated: false, [HomeType.Home.Argument(HomeType.Home.SourceName)], showsGuides: false);

    public static bool HasView(HomeType type) => Pages.HasPage(type.Page);

    /// <summary>Switches to the view; coming to the home view from elsewhere runs its prompts.</summary>
    public void OpenHome(HomeType type, bool isAnimated, params object?[] args) => OpenHome(type, isAnimated, args, showsGuides: true);

    public void GameExit(HomeType type, bool isAnimated, params object?[] args) =>
        LeaveGame(type, isAnimated, args, showsGuides: true);

    /// <summary>For callers that show a pop-up of their own right after the return.</summary>
    public void GameExitSkipGuide(HomeType type, bool isAnimated, params object?[] args) =>
        LeaveGame(type, isAnimated, args, showsGuides: false);

    private void OpenHome(HomeType type, bool isAnimated, object?[] args, bool showsGuides)
    {
        if (type == CurrentType || !HasView(type))
        {
            return;
        }

        Pages.GetPage<HomeTapPage>(UIType.HomeTap)?.SetTapType(type);
        (var old, CurrentType) = (CurrentType, type);
        if (isAnimated && currentView is not null)
        {
            // The player may be back before the exit has ended.
            currentView.UnSelect(type, () => CloseHome(CurrentType == old ? HomeType.None : old));
        }
        else
        {
            CloseHome(old);
        }

        currentView = OpenHomeView(type, args);
        if (isAnimated)
        {
            currentView?.Select(old);
        }

        PerformanceMgr.Inst.ChangeGameScence(GameScence.Home);
        if (type == HomeType.Home && showsGuides)
        {
            GuideManager.ShowGuideWhenOpenHome();
        }
    }

    /// <summary>Shows the game screen. The caller then starts the game.</summary>
    public void GameEnter()
    {
        if (CurrentType == HomeType.None)
        {
            return;
        }

        CloseHome(CurrentType);
        Pages.ClosePage(UIType.HomeTap);

        // A view opened over a game that is still on the table leads into the next one with the game's screen already up.
        if (!Pages.IsOpen(UIType.UIBehaviour))
        {
            Pages.OpenPage(UIType.UIBehaviour, (ScrShow.SourceEnum)CurrentType.SourceName);
        }

        foreach (var page in new[] { UIType.CardTable, UIType.Background }.Where(page => !Pages.IsOpen(page)))
        {
            Pages.OpenPage(page);
        }

        AudioMgr.Inst.PlayMusic(MusicIndex.Game);
        (currentView, CurrentType) = (null, HomeType.None);
    }

    private void LeaveGame(HomeType type, bool isAnimated, object?[] args, bool showsGuides)
    {
        foreach (var page in new[] { UIType.Background, UIType.CardTable, UIType.UIBehaviour }.Where(Pages.IsOpen))
        {
            Pages.ClosePage(page);
        }

        ShowHome(type, isAnimated, args, showsGuides);
    }

    private static ScrShow.SourceEnum SourceOf(object?[] args) => args switch
    {
        [UiInfo info, ..] => info.Source,
        [BuffDcNodeInfo info, ..] => info.Source,
        [DeckCollectionUIInfo info, ..] => info.Source,
        _ => HomeType.Home.SourceName,
    };

    private static void CloseHome(HomeType type)
    {
        if (Pages.IsOpen(type.Page))
        {
            Pages.ClosePage(type.Page);
        }
    }

    private static BaseHomeView? OpenHomeView(HomeType type, object?[] args)
    {
        // The view may still be on its way out.
        CloseHome(type);
        Pages.OpenPage(type.Page, args);
        return Pages.GetPage<BaseHomeView>(type.Page);
    }

    private void ShowHome(HomeType type, bool isAnimated, object?[] args, bool showsGuides)
    {
        if (!Pages.IsOpen(UIType.HomeTap))
        {
            Pages.OpenPage(UIType.HomeTap);
        }

        // A way back from a game always ends on some view.
        if (!HasView(type))
        {
            (type, args) = (HomeType.Home, [new UiInfo { Source = SourceOf(args) }]);
        }

        OpenHome(type, isAnimated, args, showsGuides);
        AudioMgr.Inst.PlayMusic(MusicIndex.Home);
    }
}
