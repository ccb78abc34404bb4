namespace Klondike.Game.Progress.Battle;

/// <summary>The fixed numbers of battle mode.</summary>
public static class BattleDefine
{
    public const int BattleMaxAiLevel = 4;
    public const int BattleFakePlayerLevelUpWinStreak = 3;
    public const int BattleFakePlayerCapacity = 10;
    public const FakePlayerCharacter BattleFakePlayerCharacter = FakePlayerCharacter.Stable;
    public const int DefaultMoveTime = 600;
    public const float DefaultAutoFillTime = 1;

    /// <summary>A step is a card on the foundations.</summary>
    public const int MaxStep = 52;

    /// <summary>Steps for each second of the opponent's auto-fill.</summary>
    public const float AutoFillStepTimeRatio = 10;

    public const int ShowBattleHomeGuideWinCount = 25;
}
