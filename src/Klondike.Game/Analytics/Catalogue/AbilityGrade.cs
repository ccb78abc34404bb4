namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The difficulty layer at which a game type's calibration ended.</summary>
public struct AbilityGrade : IAnalyticsBundle
{
    public int Qlayer;
    public string? GameType;

    public readonly string Name => "ability_grade";
}
