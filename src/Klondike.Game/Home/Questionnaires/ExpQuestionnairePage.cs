/*
 * Shows three answers in one of two orders, and plays a nudge on the buttons until the player
 * picks one. The order is drawn in Prepare and goes out with both the screen report and the click
 * report, so that answers can be compared between the orders. An answer is stored before the page
 * closes.
 */
namespace Klondike.Game.Home.Questionnaires;

/// <summary>Asks a new player about their experience, which steers the first deals.</summary>
public sealed class ExpQuestionnairePage : CallbackPage<ExpQuestionnaireUI>
{
    protected override string ScreenName => "questionaire_ability_scr";
    private const float SecondsBetweenNudges = 3;
    /// <summary>
    /// A round takes 3 seconds of waiting and the clip's 0.6, so 1000 rounds end after about an
    /// hour.
    /// </summary>
    private const int MostNudges = 1000;

    private bool isNeverFirst;

    private string Order => isNeverFirst ? "never_first" : "often_first";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);

        // People favour the first answer, so half of them see the answers the other way round.
        View.Arrange(isNeverFirst = Rng.Value < 0.5f);
        AnalyzeMgr.SendScreenShow(ScreenName, Source, Order);
        StartRoutine(Nudge());
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.NeverButton, () => Answer("never_btn", ExpQuestionnaireResult.Never));
        OnClick(View.HaveButton, () => Answer("played_btn", ExpQuestionnaireResult.Have));
        OnClick(View.OftenButton, () => Answer("often_btn", ExpQuestionnaireResult.Often));
        UntilClosed(View.Nudge.Rewind);
    }

    private IEnumerator<Wait> Nudge()
    {
        for (int i = 0; i < MostNudges; i++)
        {
            yield return Wait.Seconds(SecondsBetweenNudges);
            yield return Wait.Seconds(View.Nudge.Play().Clip.Length);
        }
    }

    private void Answer(BtnClick.BtnNameEnum button, ExpQuestionnaireResult answer)
    {
        AnalyzeMgr.SendBtnClick(button, ScreenName, new(Order));
        CommonHandler.MarkHasShowExpQuestionnaire();
        CommonHandler.SetExpQuestionnaireResult(answer);
        Close();
    }
}
