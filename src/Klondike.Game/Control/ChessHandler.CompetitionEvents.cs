namespace Klondike.Game.Control;

// What a game does to the race, the balloon race and the adventure. A closed event has no running round to add a win to.
public static partial class ChessHandler
{
    private const int NoLayerOffset = int.MinValue;

    /// <summary>Comes before the deal is chosen, because it steers that choice.</summary>
    public static void LoadAdventure()
    {
        if (AdventureDataMgr.Inst is { IsOpen: true, RoundStage: AdventureRoundStage.Run } adventure)
        {
            ChessDataMgr.Inst.DynamicData.SetQLayerOffset(adventure.LoadGame());
        }
    }

    public static void LoadRace() => RaceDataMgr.Inst.LoadGame();

    public static void LoadBalloon() => BalloonDataMgr.Inst.LoadGame();

    public static void CleanupAdventure() => ChessDataMgr.Inst.DynamicData.SetQLayerOffset(NoLayerOffset);

    public static void OnGameWinForRace()
    {
        RaceDataMgr.Inst.AddWinCount(1);
        TryOpenOnGameWin(RaceDataMgr.Inst, MessageCmd.OnRaceRotate);
    }

    public static void OnGameWinForBalloon()
    {
        BalloonDataMgr.Inst.AddWinCount(1);
        TryOpenOnGameWin(BalloonDataMgr.Inst, MessageCmd.OnBalloonRotate);
    }

    public static void OnGameWinForAdventure()
    {
        var adventure = AdventureDataMgr.Inst;
        adventure.AddShowJoinTodayWinCount();
        adventure.AddWinCount(1);
        TryOpenOnGameWin(adventure, MessageCmd.OnAdventureRotate);
    }

    public static void OnGameFailForAdventure() => AdventureDataMgr.Inst.FailGame(isTimeout: false);
}
