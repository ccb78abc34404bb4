namespace Klondike.Game.Home.Questionnaires;

/// <summary>The questionnaires for players of one language between two days since install, both included.</summary>
[Table("questionnairegroup", ConfigFile.Questionnaire)]
public sealed record ConfQuestionnaireGroup(
    int ID,
    [Ref<ConfQuestionnaire>] int[] QuestionnaireGroup,
    bool IsApply,
    string LanguageCode,
    int MinLiveDay,
    int MaxLiveDay) : ConfRow<ConfQuestionnaireGroup>(ID);

/// <summary>The questions of a questionnaire, in order.</summary>
[Table("questionnaire", ConfigFile.Questionnaire)]
public sealed record ConfQuestionnaire(int ID, [Ref<ConfQuestion>] int[] QuestionItems) : ConfRow<ConfQuestionnaire>(ID);

/// <summary>A question with the answers offered; a forced one must be answered.</summary>
[Table("question", ConfigFile.Questionnaire)]
public sealed record ConfQuestion(int ID, bool IsForce, int Type, string Question, string[] Choices) : ConfRow<ConfQuestion>(ID);
