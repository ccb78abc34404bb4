/*
 * Reports a yes or a no to the opening question, marks the question as shown, and closes. Both
 * answers set the same mark; they differ only in the button name that is reported.
 */
namespace Klondike.Game.Home.Questionnaires;

/// <summary>Introduces the game with a question. The answer is reported but not kept.</summary>
public sealed class StartQuestionnairePage : CallbackPage<StartQuestionnaireUI>
{
    protected override string ScreenName => "start_questionaire_scr";

    /// <summary>
    /// Asked on each update so that a changed screen height is followed; the view moves its parts
    /// only when the height differs from the last one.
    /// </summary>
    public override void OnUpdate() => View.FitScreen();

    protected override void Init() => (IsShowAnim, IsRemove) = (false, true);

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        AnalyzeMgr.SendScreenShow(ScreenName, Source);
        View.FitScreen();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.YesButton, () => Answer("yes_btn"));
        OnClick(View.NoButton, () => Answer("no_btn"));
    }

    private void Answer(BtnClick.BtnNameEnum button)
    {
        AnalyzeMgr.SendBtnClick(button, ScreenName);
        CommonHandler.MarkHasShowStartQuestionnaire();
        Close();
    }
}
