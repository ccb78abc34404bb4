namespace Klondike.Game.Events.Dice;

/// <summary>The fixed numbers of the dice board.</summary>
public static class MonopolyDefine
{
    public const int EnergyPerThrow = 5, ThrowsPerWeek = 40, MaxEnergy = EnergyPerThrow * ThrowsPerWeek;
    public const int StartGrid = 1, GridCount = 22;
    public const int FewestPoints = 2, MostPoints = 12;

    /// <summary>The scene's unit of length in screen units, for the places that the board's effects are given in.</summary>
    public const float SceneUnit = 960 / Screen.DefaultCameraHalfHeight;

    /// <summary>The columns of the throw table.</summary>
    public const int ConfigCount = 5;
}
