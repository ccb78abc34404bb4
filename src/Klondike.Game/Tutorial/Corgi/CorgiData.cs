namespace Klondike.Game.Tutorial.Corgi;

/// <summary>What the mascot has already said.</summary>
public sealed class CorgiData : SaveRecord
{
    public bool HasShowWinStreakGuide;
    public bool HasShowFailGuide;
    public int DataCode; // version of this record, raised by each repair
    public int DailyFeedbackCount; // reactions today
}
