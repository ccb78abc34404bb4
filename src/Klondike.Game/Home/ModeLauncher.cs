using static Klondike.Game.Analytics.Catalogue.BtnClick.BtnNameEnum;

namespace Klondike.Game.Home;

/// <summary>What the four mode buttons do, on the home and on the events' pages.</summary>
/// <param name="opened">Runs once a game has started or the view has changed.</param>
public sealed class ModeLauncher(ScrShow.SourceEnum source, BtnClick.SourceEnum clickSource, Action? opened = null)
{
    /// <summary>A drop in the treat contest is marked as seen before a classic game or a battle starts, not after.</summary>
    public bool MarksRankFirst { get; init; }

    private static HomeViewMgr Views => HomeViewMgr.Inst;

    public void PlayClassic()
    {
        AnalyzeMgr.SendBtnClick(BtnNameNewgameBtn, clickSource);
        OfferChallenge(() => Launch(GameType.Random, MarksRankFirst));
    }

    public void PlayJourney()
    {
        AnalyzeMgr.SendBtnClick(BtnNameJourneyGameBtn, clickSource);
        if (JourneyDataManager.Inst.HasShowFunctionInfo || !HomeViewMgr.HasView(HomeType.Journey))
        {
            Launch(GameType.Journey, marksRankFirst: false);
        }
        else
        {
            GoTo(HomeType.Journey);
        }
    }

    public void PlayDailyChallenge()
    {
        AnalyzeMgr.SendBtnClick(BtnNameDcPlayBtn, clickSource);
        if (DcHandler.SelectQuickDcDate()
            && (DcDataManager.Inst.HasShowBuffDcCompensateGuide || !HomeViewMgr.HasView(HomeType.Dc)))
        {
            Views.GameEnter();
            DcHandler.StartBuffDcGame();
            opened?.Invoke();
        }
        else
        {
            GoTo(HomeType.Dc);
        }
    }

    public void PlayBattle()
    {
        AnalyzeMgr.SendBtnClick(BtnNameBattleBtn, clickSource);
        var guide = new BattleGuideInfo(HomeType.Home.SourceName, () => Launch(GameType.Battle, MarksRankFirst));
        if (!BattleDataMgr.Inst.HasShowGuide && UIMgr.Inst.TryOpenPage(UIType.BattleGuide, guide))
        {
            BattleDataMgr.Inst.MarkHasShowGuide();
        }
        else
        {
            Launch(GameType.Battle, MarksRankFirst);
        }
    }

    /// <summary>Starts a classic game, after the player has answered the challenge if one is on offer.</summary>
    public void OfferChallenge(Action start)
    {
        if (!RandomChallengeDataManager.Inst.IsRandomChallengeOn)
        {
            start();
        }
        else
        {
            UIMgr.Inst.OpenPage(UIType.RandomChallengeStart, new RandomChallengeStartInfo(source, start));
        }
    }

    private void Launch(GameType type, bool marksRankFirst)
    {
        if (marksRankFirst)
        {
            GemHandler.MarkHasShownRankDescendInfo();
        }

        Views.GameEnter();
        ChessMgr.Inst.GameEnter(type, InterAdPosition.GameCreate);
        if (!marksRankFirst)
        {
            GemHandler.MarkHasShownRankDescendInfo();
        }

        opened?.Invoke();
    }

    private void GoTo(HomeType view)
    {
        if (Views.CurrentType == HomeType.None)
        {
            Views.GameExit(view, isAnimated: true, view.Argument(source));
        }
        else
        {
            Views.OpenHome(view, isAnimated: true, view.Argument(source));
        }

        opened?.Invoke();
    }
}
