/*
 * Runs what follows a won game: the falling cards from the base at stage 0, the results at 1, the
 * activities' results at 2, the prompts at 3 and the events at 4. A work that shows a page passes
 * Finish along and lasts until the page calls it, or ends at once if Show is refused.
 * PlaceForPrompt tells whether the results are on top, covered or gone when a prompt is due.
 */
namespace Klondike.Game.Control.Flows;

/// <summary>Everything the player sees after the last card has landed: the results, the prompts and at most one event.</summary>
public sealed partial class GameWinWorkFlow : WinWorkFlow
{
    /// <summary>
    /// Daily and weekly tasks of this session together: two daily and one weekly give 3. The
    /// activities' results show the sum, and the task event needs it above zero.
    /// </summary>
    private static int FinishedTasks =>
        GameTaskDataManager.Inst.Daily.GameSessionFinishTasks.Count
        + GameTaskDataManager.Inst.Weekly.GameSessionFinishTasks.Count;

    private const int PromptStage = 3;

    protected override int FirstPromptStage => PromptStage;

    // The prompts come over the results: a page that the player opened from them holds them, and a player who has gone on
    // meets them at a later win.
    protected override PromptPlace PlaceForPrompt => UIMgr.Inst.TopDialog switch
    {
        var top when top == ChessHandler.ResultPage => PromptPlace.Clear,
        _ when ChessHandler.IsInResult() => PromptPlace.Covered,
        _ => PromptPlace.Left,
    };

    /// <summary>
    /// Has to agree with the pages that stages 1 and 2 open, since these are built ahead while the
    /// cards fall. ShowActivitiesResultWork asks the same IsSkipActivityResult, so a page that will
    /// be skipped is not prepared.
    /// </summary>
    protected override IEnumerable<UIType> PagesToCome => ChessHandler.IsSkipActivityResult()
        ? [UIType.ValmereResult]
        : [UIType.ValmereResult, UIType.ActivitiesResult];

    protected override void Build()
    {
        // Adds the falling cards, whose Exit also clears the table; without this call a win would
        // begin at the results with the table left as it was.
        base.Build();
        AddWork(1, new GameShowResultWork(), WorkType.Continue);
        AddWork(2, new ShowActivitiesResultWork(), WorkType.Continue);
        AddWork(PromptStage, new DataRecoverWork(), WorkType.Break);
        AddWork(PromptStage, new PushPermissionWork(), WorkType.Continue);
        AddWork(PromptStage, new RateUsWork(), WorkType.Continue);
        AddWork(PromptStage, new QuestionnaireWork(), WorkType.Continue);
        AddEventWorks();
    }

    private sealed class GameShowResultWork : Work
    {
        public override void DoWork()
        {
            var (game, statistics, dc) = (GameData.Data, StatisticsDataMgr.Inst, DcDataManager.Inst);
            AdMgr.Inst.ShowGameInterAd(game.NowGameType, InterAdPosition.GameEnd);
            // LastFinishedStage counts the current stage only when it is completed: at stage 3 it
            // is 3 if completed and 2 if not, and an unfinished stage 1 gives 0, below MinStage.
            // The box result is read here because OnEnd of the flow clears the box reward.
            Show(UIType.ValmereResult, new ValmereResultUIInfo
            {
                Type = game.NowGameType,
                Score = game.Score,
                Move = game.Move,
                Time = game.Time,
                IsTimeBest = statistics.IsTimeBest,
                IsScoreBest = statistics.IsScoreBest,
                IsMoveBest = statistics.IsMovesBest,
                BuffDcInfo = new()
                {
                    IsPreAnim = true,
                    CurrentStage = dc.GameStage,
                    LastFinishedStage = dc.IsBuffDcCompleted() ? dc.GameStage : dc.GameStage - 1,
                    MinStage = 1,
                    MaxStage = DcDataDefine.StageCount,
                    BuffDcRewardInfos = DcDataManager.RewardInfo,
                    BoxArg = dc.BoxResult,
                },
                WorkSuccessCallback = Finish,
            });
        }
    }

    private sealed class ShowActivitiesResultWork : Work
    {
        public override bool CanWork() => !ChessHandler.IsSkipActivityResult();

        public override void DoWork() =>
            Show(UIType.ActivitiesResult, new ActivitiesResultInfo("result_scr", Finish, FinishedTasks));
    }

    private sealed class RateUsWork : Work
    {
        public override bool CanWork() => GuideManager.Instance.CanShowRateUs();

        public override void DoWork()
        {
            GuideManager.Instance.ShowRateUsPage(Finish);
            FinishWithPage(UIType.GameSkinRateUs);
        }
    }

    private sealed class QuestionnaireWork : Work
    {
        public override bool CanWork() => QuestionnaireHandler.IsShowQuestionnaire();

        public override void DoWork()
        {
            QuestionnaireHandler.ShowQuestionnaireStart(Finish);
            FinishWithPage(UIType.QuestionnaireStart, UIType.Questionnaire);
        }
    }

    private sealed class PushPermissionWork : Work
    {
        public override void DoWork()
        {
            // The request also yields the config that the guide needs, so it is made here and not
            // in CanWork. With nothing to ask, the work ends at once. The guide is marked as shown
            // only if its page opened; if refused, Show has already finished the work.
            if (!PushMgr.Inst.TryRequestPermission(PushGuideTiming.Win, out var config))
            {
                Finish();
            }
            else if (Show(UIType.PushPermissionGuide, new PushPermissionGuideArg(config, Finish)))
            {
                PushMgr.Inst.SetPushGuideShowed(config);
            }
        }
    }
}
