namespace Klondike.Game.Rules;

/// <summary>The estimate of the player's skill that guides the choice of deals.</summary>
public sealed class AbilityData : SaveRecord
{
    public int CurBayesValue = -1; // -1: none yet
    public List<float> Ability1BaseValues = [];
    public List<float> Ability1AdjustValues = [];
}
