/*
 * Adds the event pages that may follow the results of a win, and what those pages call back into.
 * A work's CanWork looks for news in its event and for pages not yet visited, and its DoWork opens
 * one page through Show. The page then ends the work with Finish or a DoSkip method, or calls
 * Leave, where it was given it, to drop the whole flow together with the results.
 */
namespace Klondike.Game.Control.Flows;

// The last stage: the first event that has news shows its page.
public sealed partial class GameWinWorkFlow
{
    /// <summary>
    /// One above PromptStage, so the events are placed after the prompts.
    /// </summary>
    private const int EventStage = 4;

    private static ScrShow.SourceEnum Source => ChessHandler.GetScrShowSource();

    private static GameType PlayedType => GameData.Data.NowGameType;

    /// <summary>The player goes somewhere else from an event's page, so the results under it go too.</summary>
    private static void Leave()
    {
        // Finish ends one work and lets the flow go on; this ends the flow itself, so no later
        // work opens a page where the player has gone.
        WorkFlowMgr.Inst.Interrupt<GameWinWorkFlow>();
        if (ChessHandler.IsInResult())
        {
            UIMgr.Inst.ClosePage(ChessHandler.ResultPage);
        }
    }

    private void AddEventWorks()
    {
        // These works share one stage and the type Break, so the order of these lines is the order
        // of preference between events.
        AddWork(EventStage, new AdventurePopWork(), WorkType.Break);
        AddWork(EventStage, new RacePopWork(), WorkType.Break);
        AddWork(EventStage, new BalloonPopWork(), WorkType.Break);
        AddWork(EventStage, new TreatContestPopWork(), WorkType.Break);
        AddWork(EventStage, new GameFixTaskWork(), WorkType.Break);
        AddWork(EventStage, new ValmereLetterPopWork(), WorkType.Break);
    }

    private sealed class AdventurePopWork : Work
    {
        /// <summary>
        /// A running round counts as news too; only Prepare is ruled out. Both pages are named
        /// because DoWork may open either.
        /// </summary>
        public override bool CanWork() =>
            AdventureDataMgr.Inst is { IsOpen: true, RoundStage: not AdventureRoundStage.Prepare }
            && IsUnvisited(UIType.Adventure, UIType.AdventureReward);

        public override void DoWork()
        {
            // Only a won round whose win animation is still to be shown gets the reward page. A
            // lost, running or already celebrated round gets the event's own page.
            if (AdventureDataMgr.Inst is { RoundStage: AdventureRoundStage.End, IsRoundWin: true, IsShowWinAnim: false })
            {
                Show(UIType.AdventureReward, new AdventureRewardInfo(Source, Finish));
            }
            else
            {
                Show(UIType.Adventure, new AdventureInfo(Source, Finish, Leave, PlayedType, IsContinue: true));
            }
        }
    }

    /// <summary>
    /// Shared by the events whose pages answer with a FinishType. The screen is the source that the
    /// home is given when the player returns to it.
    /// </summary>
    private abstract class RacingPopWork(ScrShow.SourceEnum screen) : Work
    {
        protected void DoSkip(FinishType type)
        {
            if (type != FinishType.BackToHome)
            {
                Finish();
                return;
            }

            // The flow and the results go first, so that the home does not open beneath a result
            // page.
            Leave();
            HomeViewMgr.Inst.GameExitSkipGuide(HomeType.Home, isAnimated: true, new UiInfo { Source = screen });
        }
    }

    private sealed class RacePopWork() : RacingPopWork("race_scr")
    {
        public override bool CanWork() => RaceDataMgr.Inst.RoundStage == RaceRoundStage.End && IsUnvisited(UIType.Race);

        public override void DoWork() => Show(UIType.Race, new RaceInfo(Source, DoSkip, Leave, PlayedType, IsContinue: true));
    }

    private sealed class BalloonPopWork() : RacingPopWork("balloon_scr")
    {
        /// <summary>
        /// Besides the end of a round, a win count on the way is news here, whereas the race waits
        /// for the end.
        /// </summary>
        public override bool CanWork() =>
            (BalloonDataMgr.Inst.RoundStage == BalloonRoundStage.End || BalloonDataMgr.Inst.IsPlayerMidWinCount())
            && IsUnvisited(UIType.Balloon);

        public override void DoWork() =>
            Show(UIType.Balloon, new BalloonInfo(Source, DoSkip, Leave, PlayedType, IsContinue: true));
    }

    private sealed class TreatContestPopWork : Work
    {
        private static GemDataManager Treats => GemDataManager.Instance;

        /// <summary>
        /// Once the page has been shown in the reward stage, a waiting reward alone no longer opens
        /// it; a rank up still does.
        /// </summary>
        private static bool HasUnseenReward => Treats.HasTreatContestReward() && !Treats.HasShowPageInRewardStage;

        public override bool CanWork() =>
            Treats.IsOpenTreatContest && (Treats.IsShowRankUp() || HasUnseenReward)
            && IsUnvisited(UIType.TreatContest, UIType.TreatContestUnclaimedReward);

        public override void DoWork()
        {
            // With TipUnclaimedReward set, the reminder opens first and its callback opens the
            // contest page, whose Finish ends the work. A refused reminder ends the work through
            // Show and stays unmarked.
            if (!Treats.TipUnclaimedReward)
            {
                ShowTreatContestPage();
            }
            else if (Show(UIType.TreatContestUnclaimedReward, new TreatContestUnclaimedRewardInfo(Source, ShowTreatContestPage)))
            {
                Treats.MarkHasShowUnclaimedReward();
            }
        }

        private void ShowTreatContestPage()
        {
            // Worked out before the page opens, so it tells what the page was opened for. A rank
            // up takes precedence: with a rank up and an unseen reward together this is false, and
            // the collect stage is not marked.
            bool isForReward = !Treats.IsShowRankUp() && HasUnseenReward;
            if (Show(UIType.TreatContest, new TreatContestInfo(TreatContestContentType.Rank, Source, Finish)) && isForReward)
            {
                GemHandler.MarkHasShownInCollectStage();
            }
        }
    }

    private sealed class GameFixTaskWork : Work
    {
        /// <summary>
        /// An open event is not enough: at least one daily or weekly task must have been finished
        /// in this game session.
        /// </summary>
        public override bool CanWork() =>
            GameTaskDataManager.Inst.IsFixGameTaskOpen() && FinishedTasks > 0 && IsUnvisited(UIType.GameFixTask);

        public override void DoWork() =>
            Show(UIType.GameFixTask, new GameFixTaskUIInfo(DoSkip, Source, GameTaskHandler.GetShowTaskContentType()));

        private void DoSkip(TaskSkipType type)
        {
            if (type == TaskSkipType.None)
            {
                Finish();
                return;
            }

            // Journey and Dc lead to their own views, and whatever else is not None leads to the
            // deck.
            var view = type switch
            {
                TaskSkipType.Journey => HomeType.Journey,
                TaskSkipType.Dc => HomeType.Dc,
                _ => HomeType.Deck,
            };
            Leave();
            HomeViewMgr.Inst.GameExit(view, isAnimated: true, view.Argument("task_scr"));
        }
    }

    private sealed class ValmereLetterPopWork : Work
    {
        public override bool CanWork() =>
            ValmereLetterDataMgr.Inst.IsOpen && ValmereLetterDataMgr.Inst.HasNewReward() && IsUnvisited(UIType.ValmereLetter);

        /// <summary>
        /// The letter is given Finish but not Leave, so it hands control back to the flow and
        /// leaves the results open.
        /// </summary>
        public override void DoWork() => Show(UIType.ValmereLetter, new ValmereLetterPageInfo(Source, Finish));
    }
}
