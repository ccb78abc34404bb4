namespace Klondike.Game.Rules;

/// <summary>Which estimate of the player's ability steers the choice of deals.</summary>
public enum AbilityType
{
    None = 0,
    QLayer = 1,
    Ability1 = 2,
    Ability2 = 3,
    ExpSurveyResult = 4,
}
