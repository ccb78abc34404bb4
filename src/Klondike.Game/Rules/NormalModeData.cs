namespace Klondike.Game.Rules;

/// <summary>Counters of games played, the state of the difficulty layers, and flags of things shown once.</summary>
public sealed class NormalModeData : SaveRecord
{
    public int DataCode; // version of this record, raised by each repair
    public int TotalPlayed; // games started, lifetime
    public int WinCount; // games won, lifetime
    public int TotalTime; // play time in seconds, lifetime
    public int DynamicWinningStreakCount; // from here to AhaProcess: older saves, copied once into the four modes
    public int DynamicFailStreakCount;
    public int QLayer;
    public int QLayerStage;
    public int CacheQLayer = -1;
    public Dictionary<int, int> QLayerProcess = [];
    public Dictionary<int, int> PaddingOneProcess = [];
    public Dictionary<int, int> PaddingTwoProcess = [];
    public Dictionary<int, int> BonusProcess = [];
    public Dictionary<int, int> AhaProcess = [];
    public int RandomCount; // random games started in this launch
    public int RandomNewGameCount; // new random deals in this launch
    public int RandomWin; // random games won in this launch
    public int TotalRandomWin; // random games won, lifetime
    public int DailyWinCount; // games won today
    public GameType NextSessionHomeType; // game type whose mode page opens at the next launch
    public bool IsUndoTipUnlock; // unused; kept for the format
    public int QLayerOffset; // offset added to the difficulty layer
    public DynamicStoreData RandomDynamic = new();
    public DynamicStoreData JourneyDynamic = new();
    public DynamicStoreData DcDynamic = new();
    public DynamicStoreData BattleDynamic = new();
    public bool HasShowMagicWandGuide;
    public int AfterAllEventsUnlockWinCount = -1; // wins counted once every event is unlocked (-1: not yet)
    public int ClickHomeEventIconCount; // taps on the home screen's event icons
    public bool IsSkipCollection; // the player chose to skip the event-collection page
    public bool HasShowStartQuestionnaire;
    public bool HasShowActivityResultGuide;
    public List<string> RecentCardData = []; // deals of recent games as card letters, at most 20
    public bool HasShowExpQuestionnaire;
    public ExpQuestionnaireResult ExpQuestionnaireResult;
    public string? Plan; // code of the experiment plan the player belongs to (four digits)
    public bool HasShowTutorial;
    public bool HasRecover; // progress was restored from the server's recovery file
    public int HasRecoverVersion; // version of that restore

    public static NormalModeData Data => StoreRoot.Inst.NormalMode;

    public override void Reset()
    {
        base.Reset();
        DataCode = 4;
        QLayer = 1;
    }
}
