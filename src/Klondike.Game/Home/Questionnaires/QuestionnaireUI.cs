namespace Klondike.Game.Home.Questionnaires;

/// <summary>One question, with its choices or a field to write in.</summary>
public sealed class QuestionnaireUI : BaseUI
{
    // Five choices and the question's two lines leave the dialog short enough to stand clear of the home's top buttons.
    private const float AnswerHeight = 600;
    private const float ChoiceHeight = 108;

    private readonly ColumnGroup rows = new ColumnGroup(12).Padded(0, 6);
    private readonly ScrollView list;

    public QuestionnaireUI() => Content = Look.Dialog(
        Look.Title("QuestionaireTtitle"),
        Close = Look.CloseButton(),
        Quest = Look.Plain("", Styles.Heading with { Size = 48 }).Sized(Look.ContentWidth, 136)
            .Set(text => text.RichText = false),
        list = new ScrollView(rows).Sized(Look.ContentWidth, AnswerHeight),
        InputField = Look.Input(height: AnswerHeight).Set(input => input.IsMultiLine = true)
            .With(AnswerCount = Look.Plain("", Styles.Small).Dock(Anchor.BottomRight, -28, 14)),
        Sure = Look.Button("NextBtn", Tone.Green, 480)).OverHomeButtons();

    public Button Close { get; }

    public LangText Quest { get; }

    public InputField InputField { get; }

    /// <summary>How much of the answer's room the text fills, in the field's corner.</summary>
    public LangText AnswerCount { get; }

    public ToneButton Sure { get; }

    public IReadOnlyList<Toggle> Choices { get; private set; } = [];

    public void ShowAnswers(QuestionUiArg question)
    {
        (InputField.Active, list.Active) = (question.IsCustom, !question.IsCustom);
        InputField.SetTextWithoutNotify("");
        rows.DestroyChildren();
        var texts = question.IsCustom ? [] : question.Choice;
        Choices = [.. texts.Select(text => rows.Add(Choice(text, question.IsSingleSelection)))];
        if (question.IsSingleSelection)
        {
            _ = new ToggleGroup(Choices) { AllowSwitchOff = true };
        }

        list.ScrollToStart();
    }

    /// <summary>The whole row is the target; the box at its end only shows the state.</summary>
    private static Toggle Choice(string text, bool isSingle)
    {
        var box = (isSingle ? Look.Radio() : Look.Checkbox()).Dock(Anchor.Left, 16, 3).Set(sign => sign.RaycastTarget = false);
        var label = Look.Plain(text, Styles.Body with { Size = 40 }).Aligned(Anchor.Left).Fill(124, 4, 24, 10);
        label.RichText = false;
        var row = new Toggle().Sized(Look.ContentWidth, ChoiceHeight).With(Look.ListRow(height: ChoiceHeight), box, label);
        row.Changed += box.SetIsOnSilently;
        return row;
    }
}
