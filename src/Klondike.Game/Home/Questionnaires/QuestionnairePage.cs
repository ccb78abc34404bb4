/*
 * Shows the questions in order, stores each answer in its QuestionUiArg, and reports it when the
 * player moves on. The state is the info and an index into its questions; Current and IsLast are
 * derived from them, so neither may be used once Clear has set info to null. Commit reports, then
 * either closes or steps the index and shows the next question. Closing early leaves the question
 * on screen unreported, while those before it have already been sent.
 */
using System.Globalization;

namespace Klondike.Game.Home.Questionnaires;

/// <summary>Walks through a questionnaire, one question at a time and never back.</summary>
public sealed class QuestionnairePage : GamePage<QuestionnaireUI, QuestionnaireInfo>
{
    private QuestionnaireInfo? info;
    private int currentIndex;

    private QuestionUiArg Current => info!.QuestionUiArgs[currentIndex];

    private bool IsLast => currentIndex + 1 == info!.QuestionUiArgs.Count;

    /// <summary>
    /// An optional question can be passed at once; a forced one needs a choice or some text first.
    /// </summary>
    public void FreshButtonState() => View.Sure.Interactable = Current.IsCanCommit;

    protected override void Init()
    {
        (Popup, Disappear, IsRemove) = (PopupType.Scale, PopupType.Scale, true);
        View.InputField.CharacterLimit = AnalyzeMgr.MostAnswerLength;
    }

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (info, currentIndex) = (Arg, 0);
        // An empty questionnaire closes at once, and Clear still calls its close callback.
        if (info is not { QuestionUiArgs.Count: > 0 })
        {
            Close();
            return;
        }

        ShowQuestion();
        AnalyzeMgr.SendScreenShow("questionnaire_scr", info.Id.ToString(CultureInfo.InvariantCulture));
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.Close, Close);
        OnClick(View.Sure, Commit);
        View.InputField.ValueChanged += OnInputChange;
        UntilClosed(View.InputField.ClearListeners);
        UntilClosed(View.InputField.Deactivate);
    }

    protected override void Clear()
    {
        (var ended, info) = (info, null);
        // The field is already null here, so a second Clear would not call back again.
        ended?.CloseCallback?.Invoke();
        base.Clear();
    }

    private void ShowQuestion()
    {
        // The count stands on a line of its own, so that a wrapped question never leaves it alone with a last word.
        View.Quest.SetText($"{Current.Question.TrimEnd()}\n({currentIndex + 1}/{info!.QuestionUiArgs.Count})");
        View.Sure.Label.Lang(IsLast ? "SubmitBtn" : "NextBtn");
        View.ShowAnswers(Current);
        // ShowAnswers empties the field without raising a change, so the count has to be refreshed
        // by hand.
        View.AnswerCount.ShowCountOf(View.InputField);
        // ShowAnswers builds new toggles for each question, so the handlers are attached anew
        // after it.
        foreach (var choice in View.Choices)
        {
            choice.Changed += _ => OnSelected();
        }

        FreshButtonState();
    }

    private void OnSelected()
    {
        // The selection is rebuilt from all the toggles, which keeps it ascending whatever the
        // order of the taps.
        Current.Selection = [.. Enumerable.Range(0, View.Choices.Count).Where(index => View.Choices[index].IsOn)];
        FreshButtonState();
        AudioMgr.Inst.PlaySound(SoundIndex.DefaultClick);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level1);
    }

    private void OnInputChange(string text)
    {
        Current.Answer = text;
        View.AnswerCount.ShowCountOf(View.InputField);
        FreshButtonState();
    }

    private void Commit()
    {
        // The report must go out before the index moves, because Current follows the index.
        info!.OnQuestionFinished?.Invoke(Current);
        if (IsLast)
        {
            Close();
            return;
        }

        currentIndex++;
        ShowQuestion();
    }
}
