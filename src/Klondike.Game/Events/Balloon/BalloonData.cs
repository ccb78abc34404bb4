namespace Klondike.Game.Events.Balloon;

/// <summary>The saved state of the balloon race.</summary>
public sealed class BalloonData : RacingData
{
    public BalloonDifficulty Difficulty;
    public DateTime HasShownBalloonStartDate; // when the home last offered a round
    public DateTime LastBalloonEndDate; // when the last round was closed
    public BalloonRoundStage RoundStage;
    public List<BalloonPlayer> BalloonPlayers = []; // the contestants of the round, the player on the middle track
    public int CurMiddleRewardId; // the half-way reward is due while this equals the next field
    public int NeedReceiveMiddleRewardId;

    public override void Reset()
    {
        base.Reset();
        NeedReceiveMiddleRewardId = -1;
    }
}
