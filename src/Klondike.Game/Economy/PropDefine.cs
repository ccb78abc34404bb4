namespace Klondike.Game.Economy;

/// <summary>The fixed numbers of the props.</summary>
public static class PropDefine
{
    /// <summary>The diamonds that a hint is worth to a player whose hints are free.</summary>
    public const int HintTransDiamondCount = 35;

    public const int UndoTransDiamondCount = 25;
    public const long MaxPropUINum = 999999;
    public const string MaxPropUINumStr = "999999+";
}
