namespace Klondike.Game.Progress.Battle;

/// <summary>The clock of a battle. It is the wall clock, so the opponent plays on while the game is paused.</summary>
public sealed class BattleBindData
{
    private const float UpdateCooldown = 0.1f;

    private readonly Subscriptions subscriptions = new();
    private DateTime startTime;
    private float updateTimer;

    /// <summary>The buff's aces that lie on the foundations but are still on their way there on screen.</summary>
    public int AcesOnTheirWay { get; set; }

    public void Load(int cardId, GameType gameType)
    {
        AcesOnTheirWay = 0;
        if (gameType == GameType.Battle)
        {
            BattleDataMgr.Inst.OnBattleBegin(cardId);
        }
    }

    public void TimeStart()
    {
        CleanUp();
        (startTime, updateTimer) = (Clock.UtcNow, 0);
        subscriptions.Add(MessageCmd.OnUpdate, Tick);
        subscriptions.Add(MessageCmd.OnStartAutoFill, CleanUp);
    }

    /// <summary>Stops the clock.</summary>
    public void CleanUp() => subscriptions.Clear();

    private void Tick()
    {
        // A game can end without auto-fill, and its result page can stay open for longer than the opponent needs.
        if (GameData.Data.GameState is StateGame.Winning or StateGame.End or StateGame.None)
        {
            CleanUp();
            return;
        }

        updateTimer += Clock.Delta;
        if (updateTimer < UpdateCooldown)
        {
            return;
        }

        updateTimer = 0;
        float seconds = (float)(Clock.UtcNow - startTime).TotalSeconds;
        if (BattleDataMgr.Inst.UpdateBattleFakePlayer(seconds))
        {
            Messager.Dispatch(MessageCmd.OnBattleStepUpdate);
        }

        if (BattleDataMgr.Inst.IsBattleFail(seconds))
        {
            CleanUp();
            BattleHandler.OnBattleFail();
        }
    }
}
