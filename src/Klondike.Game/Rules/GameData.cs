namespace Klondike.Game.Rules;

/// <summary>The game in progress, or the last one played.</summary>
public sealed class GameData : SaveRecord
{
    public int Score;
    public string? GameId;
    public GameType NowGameType;
    public PlayType NowGamePlayType;
    public PassLimitType NowGameLimitType;
    public StateGame GameState;
    public bool IsDraw3Mode;
    public int MapId; // map id of the deal's source
    public int CardDataId; // id of the deal within its source
    public string? CardData; // the deal as 52 card letters
    public int DrawReset; // times the waste was turned back into the stock
    public int MagicWandUseCount;
    public int ClickTipCount; // hint requests
    public int DragCount; // accepted drag starts
    public int ClickCount; // card taps
    public int LimitValue; // the limit of a limited game (moves or stock resets allowed)
    public int RuntimeLimitValue; // what is left of that limit
    public int ScoreFactor; // combo factor of the score
    public int UndoUseCount;
    public int ValidMove; // move number recorded when a card was turned face up on the tableau
    public int ReviveNum;
    public int OldQLayer; // difficulty layer before this game
    public int ShakeNum; // refused moves (the card shakes)
    public int DataCode; // above 0, the saved game is complete enough to restore
    public int DieNum; // times the game was found to have no move left
    public int FlipNum; // stock taps, draws and resets
    public int FlipRoundNum; // passes through the stock
    public int FirstAutoDealPokerNum; // cards left when auto-complete first ran
    public int FirstAutoDealPilesNum; // piles left when auto-complete first ran
    public int FirstReviveStep; // move number of the first revive
    public int FirstDieStep; // move number when no move was first left
    public int FirstDieUndisclosedPokerNum; // face-down tableau cards at that moment
    public int TargetToDealEffectNum; // earlier moves made effective by a later move onto their pile
    public int DealHelpEachOther; // earlier moves made effective by a later collect from their pile
    public float WinRate; // expected win rate of the deal
    public string? LevelRepositoryName; // name of the stored-deal entry the deal came from
    public Dictionary<int, int> StepsClearNumDict = []; // by card id, the move (from 1) that turned it up
    public Dictionary<int, int> StepsCardShakeNumDict = []; // refused moves per move number
    public Dictionary<int, int> StepsDragFailNumDict = []; // failed drags per move number
    public List<int> StepsDragSuccessNumList = []; // the moves (from 1) that were effective drags
    public List<int> StepsFlipNumList = []; // the move (from 1) at each tap of the stock
    public List<List<CardToken>> PlayZone = []; // tableau of the saved table
    public List<List<CardToken>> ResultZone = []; // foundations of the saved table
    public List<List<CardToken>> HideZone = []; // stock and waste of the saved table
    public List<CardCmdToken> UndoToken = []; // saved undo history
    public List<OldUndoToken> UndoCmd = []; // undo history in the older form, read once to upgrade it
    public bool IsUserBehaviourEnable; // recording of the player's actions is on
    public List<string> UserSequence = []; // the recorded actions
    public CardOperateInfo LastCardOperate; // kept so that move coding goes on after a restart

    public static GameData Data => StoreRoot.Inst.Game;

    public int Move { get; set => Announce(ref field, value, MessageCmd.OnRefreshTopMove); }

    /// <summary>Seconds played.</summary>
    public float Time { get; set => Announce(ref field, value, MessageCmd.OnRefreshTopTime); }

    public override void Reset()
    {
        base.Reset();
        Move = 0;
        Time = 0;
        GameId = Rng.Guid().ToString();
        CardData = "";
        ValidMove = -1;
        DataCode = 1;
        LevelRepositoryName = "";
    }

    private static void Announce<T>(ref T store, T value, MessageCmd message) where T : IEquatable<T>
    {
        if (!store.Equals(value))
        {
            store = value;
            Messager.Dispatch(message);
        }
    }
}
