namespace Klondike.Game.Economy;

/// <summary>The card faces and backs won in events.</summary>
public sealed class ThemeData : SaveRecord
{
    public List<int> CardFaceActivities = [];
    public List<int> CardBgActivities = [];
}
