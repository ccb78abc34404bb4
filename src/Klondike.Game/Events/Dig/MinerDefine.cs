namespace Klondike.Game.Events.Dig;

/// <summary>The fixed numbers of the dig.</summary>
public static class MinerDefine
{
    public const int RoundCount = 5;
    public const int StartShovels = 1;

    /// <summary>As many as the page has places for.</summary>
    public const int ItemsPerRound = 4;

    /// <summary>The player's very first grid has this layout, where the tile that the guide points at hides a find.</summary>
    public const int FirstLayout = 1;

    public const int FirstGridSize = 4;
    public const int NoItem = -1;
}
