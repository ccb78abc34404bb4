namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A question of a questionnaire was answered.</summary>
public struct QuestionnaireFinish : IAnalyticsBundle
{
    public int Id;
    public string? Choice, Answer, Answer2;
    [WireKey("questionnaireId")] public int QuestionnaireId;

    public readonly string Name => "questionnaire_finish";
}
