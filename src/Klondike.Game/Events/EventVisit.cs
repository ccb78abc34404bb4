namespace Klondike.Game.Events;

/// <summary>Where an event's page is opened from. Over a won game, the page can lead on to the next game or to the home.</summary>
public sealed class EventVisit(string screen)
{
    public static EventVisit FromHome { get; } = new("homepage_scr");

    public static EventVisit FromResult { get; } = new("activity_result_scr");

    public ScrShow.SourceEnum Source => screen;

    public bool IsFromResultPage => this == FromResult;

    public GameType ContinueGameType => IsFromResultPage ? Contains.NowGameType : GameType.Random;

    /// <summary>For the page to call when it starts a game.</summary>
    public Action? OpenGame => IsFromResultPage ? LeaveResult : null;

    /// <summary>For the page of that name to call when the player goes home from it.</summary>
    public Action? BackToHome(string page) => IsFromResultPage ? () => GoHome(page) : null;

    public Action<FinishType>? Finished(string page) => IsFromResultPage ? finish => Finish(finish, page) : null;

    public void Report(BtnClick.BtnNameEnum button, EventOn.TypeEnum type, string? info = null)
    {
        AnalyzeMgr.SendBtnClick(button, screen, new(info: info));
        AnalyzeMgr.SendEventOn(type);
    }

    /// <summary>Follows a task's "go" button to the tab where it can be done.</summary>
    public void DoSkip(TaskSkipType skip)
    {
        var tab = skip switch
        {
            TaskSkipType.Journey => HomeType.Journey,
            TaskSkipType.Dc => HomeType.Dc,
            TaskSkipType.Deck => HomeType.Deck,
            _ => HomeType.None,
        };
        if (tab != HomeType.None && IsFromResultPage)
        {
            LeaveResult();
            HomeViewMgr.Inst.GameExit(tab, isAnimated: true, tab.Argument("task_scr"));
        }
        else if (tab != HomeType.None)
        {
            HomeViewMgr.Inst.OpenHome(tab, isAnimated: true, tab.Argument("task_scr"));
        }
    }

    private static void Finish(FinishType finish, string page)
    {
        if (finish == FinishType.BackToHome)
        {
            GoHome(page);
        }
    }

    private static void GoHome(string page)
    {
        LeaveResult();
        HomeViewMgr.Inst.GameExitSkipGuide(HomeType.Home, isAnimated: true, new UiInfo { Source = page });
    }

    private static void LeaveResult()
    {
        WorkFlowMgr.Inst.Interrupt<GameWinWorkFlow>();
        UIMgr.Inst.ClosePage(UIType.ActivitiesResult);
    }
}
