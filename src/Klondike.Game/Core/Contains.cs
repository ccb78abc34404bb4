namespace Klondike.Game.Core;

/// <summary>Shortcuts to the two saved values that nearly every feature asks for.</summary>
public static class Contains
{
    public static GameType NowGameType => GameData.Data.NowGameType;

    public static int WinCount => NormalModeData.Data.WinCount;
}
