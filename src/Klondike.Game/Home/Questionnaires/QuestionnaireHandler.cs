/*
 * Connects the questionnaire manager, the two pages and the reports. An offer looks up the due
 * group, marks it finished, and opens the invitation; accepting that opens the questions. The
 * close callback is handed along the chain, and is called here when nothing is due or a page does
 * not open.
 */
namespace Klondike.Game.Home.Questionnaires;

/// <summary>Offers the questionnaire that is due, and reports its answers.</summary>
public static class QuestionnaireHandler
{
    private static QuestionnaireManager Manager => QuestionnaireManager.Instance;

    public static bool IsShowQuestionnaire() =>
        Manager.HasQuestionnaire(LocaleMgr.GetLanguageCode(), GeneralData.Data.LiveDayCount);

    /// <summary>Always calls back. The questionnaire is used up whatever the player does with the offer.</summary>
    public static void ShowQuestionnaireStart(Action? closeCallback)
    {
        int group = Manager.GetQuestionnaireGroupId(LocaleMgr.GetLanguageCode(), GeneralData.Data.LiveDayCount);
        if (group == QuestionnaireManager.None || Manager.GetQuestionConfig(group) is not { } questions)
        {
            closeCallback?.Invoke();
            return;
        }

        // The id and the questions must be read before the group is finished, because finishing
        // drops the group from the manager's picks and both lookups would then fail.
        int id = Manager.GetQuestionnaireId(group);
        Manager.FinishedQuestionnaire(group);
        var info = new QuestionnaireStartInfo(
            "QuestionaireText2", () => ShowQuestionnaires(id, questions, closeCallback), closeCallback);
        if (!UIMgr.Inst.OpenPage(UIType.QuestionnaireStart, info))
        {
            closeCallback?.Invoke();
        }
    }

    public static void ShowQuestionnaires(int questionnaireId, List<ConfQuestion> questions, Action? closeCallback)
    {
        var asked = questions.ConvertAll(row => new QuestionUiArg(questionnaireId, row));
        var info = new QuestionnaireInfo(questionnaireId, asked, OnFinishedQuestion, closeCallback);
        if (!UIMgr.Inst.OpenPage(UIType.Questionnaire, info))
        {
            closeCallback?.Invoke();
        }
    }

    /// <summary>
    /// The chosen indexes are joined with commas, so choices 0 and 2 are sent as "0,2"; a question
    /// left without a choice sends an empty text.
    /// </summary>
    public static void OnFinishedQuestion(QuestionUiArg question) => AnalyzeMgr.SendQuestionnaire(
        question.QuestionnaireId, question.QuestionId, string.Join(',', question.Selection), question.Answer);
}
