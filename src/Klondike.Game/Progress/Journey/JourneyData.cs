namespace Klondike.Game.Progress.Journey;

/// <summary>The progress along the journey.</summary>
public sealed class JourneyData : SaveRecord
{
    public int JourneyLevel;
    public bool HasShowGuide;
    public bool HasShowFunctionInfo;
    public JourneyRuntimeLevel? RuntimeLevel; // type and limit of the level being played
    public bool HasShowQuest1Guide;
    public bool HasShowQuest5Guide;
    public bool HasShowQuest10Guide;
    public int DailyWinRandomCount; // random games won today, as the journey counts them
    public int IgnoreJourneyCount; // unused; kept for the format
    public DateTime HideJourneyDate; // unused; kept for the format

    public static JourneyData Data => StoreRoot.Inst.Journey;

    public override void Reset()
    {
        base.Reset();
        JourneyLevel = 1;
        RuntimeLevel = new();
    }
}
