namespace Klondike.Game.Rules;

/// <summary>How a deal is picked inside the chosen libraries.</summary>
public enum CardDistributeType
{
    None = 0,
    Random = 1,
    QLayer = 2,
    WinRate = 3,
}
