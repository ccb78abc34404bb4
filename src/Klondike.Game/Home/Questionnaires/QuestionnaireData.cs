namespace Klondike.Game.Home.Questionnaires;

/// <summary>The questionnaires the player has finished.</summary>
public sealed class QuestionnaireData : SaveRecord
{
    public List<int> FinishedGroup = [];
    public List<int> FinishedQuestions = [];
}
