/*
 * Turns the two buttons into the callbacks of the invitation it was given, and closes itself when
 * it was given none. The chosen callback runs before the page closes, so a page it opens is
 * requested while this one is still there.
 */
namespace Klondike.Game.Home.Questionnaires;

/// <summary>Invites the player to a questionnaire.</summary>
public sealed class QuestionnaireStartPage : EnvelopePage<QuestionnaireStartUI, QuestionnaireStartInfo>
{
    private QuestionnaireStartInfo? info;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        info = Arg;
        View.Tip.Lang(info?.Obtest);
        if (info is null)
        {
            Close();
        }
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.SureBtn, () => Answer(info?.OnSure));
        OnClick(View.Close, () => Answer(info?.OnReject));
    }

    private void Answer(Action? action)
    {
        Guard.Raise(action);
        Close();
    }
}
