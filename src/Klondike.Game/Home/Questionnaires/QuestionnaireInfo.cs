namespace Klondike.Game.Home.Questionnaires;

/// <param name="Obtest">The key of the invitation's text.</param>
public sealed record QuestionnaireStartInfo(string Obtest, Action? OnSure, Action? OnReject);

/// <param name="OnQuestionFinished">Hears of each question that the player leaves by Next or Submit.</param>
public sealed record QuestionnaireInfo(
    int Id, IReadOnlyList<QuestionUiArg> QuestionUiArgs, Action<QuestionUiArg>? OnQuestionFinished, Action? CloseCallback);

/// <summary>A question, and the player's answer so far.</summary>
public sealed class QuestionUiArg(int questionnaireId, ConfQuestion row)
{
    private const int SingleChoice = 1;
    private const int FreeText = 3;

    public int QuestionnaireId => questionnaireId;

    public int QuestionId => row.ID;

    public string Question => row.Question;

    public IReadOnlyList<string> Choice => row.Choices;

    public bool IsCustom => row.Type == FreeText;

    public bool IsSingleSelection => row.Type == SingleChoice;

    public bool IsCanCommit => !row.IsForce || Answer.Length > 0 || Selection.Count > 0;

    /// <summary>The indexes of the chosen choices, ascending.</summary>
    public IReadOnlyList<int> Selection { get; set; } = [];

    public string Answer { get; set; } = "";
}
