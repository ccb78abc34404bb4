namespace Klondike.Game.Home.Questionnaires;

/// <summary>How much solitaire the player says they have played.</summary>
public enum ExpQuestionnaireResult
{
    None,
    Never,
    Have,
    Often,
}
