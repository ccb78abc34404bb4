using static Klondike.Game.Progress.Battle.BattleDefine;

namespace Klondike.Game.Progress.Battle;

/// <summary>The opponent of a battle, and the level that makes it faster as the player wins.</summary>
public sealed class BattleDataMgr : Singleton<BattleDataMgr>
{
    private readonly FakePlayerData fakePlayerData = new();
    private FakePlayer? nextRival;

    // The generator counts in whatever unit it is given; here that is seconds.
    private BattleDataMgr() => fakePlayerData.Init(1);

    /// <summary>Only saves that already have battle mode keep it.</summary>
    public bool IsOpen => Data.IsUnlock;

    public int BattleAiLevel => Data.BattleAiLevel;

    public bool HasShowGuide => Data.HasShowGuide;

    public bool HasShowHomeGuide => Data.HasShowHomeGuide;

    /// <summary>Who the next battle brings; chosen ahead, so that the guide before a first battle shows the same rival.</summary>
    public FakePlayer NextRival =>
        nextRival ??= fakePlayerData.GenerateFakePlayer(new(BattleFakePlayerCapacity, BattleFakePlayerCharacter));

    /// <summary>Kept after the battle, for the result pages.</summary>
    public BattleFakePlayer? BattleFakePlayer { get; private set; }

    private static BattleData Data => BattleData.Data;

    public static BattleDataMgr Create() => new();

    public void MarkHasShowGuide() => Data.HasShowGuide = true;

    public void MarkHasShowHomeGuide() => Data.HasShowHomeGuide = true;

    public void OnBattleBegin(int cardId)
    {
        var player = NextRival;
        nextRival = null;
        BattleFakePlayer = ConfBattleFakePlayerDesc.Get(cardId) is { MoveTimes: [_, ..] times } pace
            ? new(player, times[Math.Clamp(BattleAiLevel, 0, times.Length - 1)], pace.AutoFillTime)
            : new(player, DefaultMoveTime, DefaultAutoFillTime);
    }

    public void OnGameWin()
    {
        if (Data.IsBattleClassificationStage)
        {
            Data.IsBattleClassificationStage = ++Data.BattleAiLevel < BattleMaxAiLevel;
        }
        else if (BattleAiLevel < BattleMaxAiLevel && ++Data.BattleWinStreak >= BattleFakePlayerLevelUpWinStreak)
        {
            (Data.BattleAiLevel, Data.BattleWinStreak) = (BattleAiLevel + 1, 0);
        }
    }

    /// <param name="isBattleFail">The opponent finished first; a game merely given up changes nothing.</param>
    public void OnGameFail(bool isBattleFail)
    {
        if (isBattleFail)
        {
            Data.IsBattleClassificationStage = false;
            (Data.BattleAiLevel, Data.BattleWinStreak) = (Math.Max(BattleAiLevel - 1, 0), 0);
            DataMgr.MarkDirty();
        }
    }

    /// <summary>Brings the opponent to that moment of the battle; true when its step changed.</summary>
    public bool UpdateBattleFakePlayer(float seconds)
    {
        if (BattleFakePlayer is not { } opponent)
        {
            return false;
        }

        fakePlayerData.UpdateFakePlayerProgress(opponent.FakePlayer, (int)MathF.Ceiling(seconds), opponent.MoveTime);
        int allFillSteps = (int)(opponent.AutoFillTime * AutoFillStepTimeRatio);
        float overTime = Math.Max(seconds - opponent.MoveTime, 0);
        int fillSteps = allFillSteps > 0 ? Math.Min((int)(overTime / opponent.AutoFillTime * allFillSteps), allFillSteps) : 0;
        int before = opponent.Step;
        opponent.Step = fillSteps + (int)(opponent.FakePlayer.Progress * (MaxStep - allFillSteps));
        return opponent.Step != before;
    }

    public bool IsBattleFail(float seconds) => seconds >= BattleFakePlayer?.AutoFillTime + BattleFakePlayer?.MoveTime;

    internal void UpgradeIsUnlock() => Data.IsUnlock = HasShowGuide;
}
