namespace Klondike.Game.Rules;

/// <summary>How many cards each tableau pile is dealt. The piles are dealt one after another; the rest is the stock.</summary>
public static class DealLayout
{
    private static readonly int[] Standard = [1, 2, 3, 4, 5, 6, 7];
    private static readonly int[] PaddingOne = [2, 3, 4, 5, 6, 7, 8];
    private static readonly int[] PaddingTwo = [3, 4, 5, 6, 7, 8, 9];
    private static readonly int[] BonusCardNumInPlayZone = [4, 5, 6, 7, 6, 5, 4];

    public static IReadOnlyList<int> PileSizes(PlayType playType) => playType switch
    {
        PlayType.PaddingOne => PaddingOne,
        PlayType.PaddingTwo => PaddingTwo,
        PlayType.Bonus => BonusCardNumInPlayZone,
        _ => Standard,
    };

    public static bool IsStandard(PlayType playType) => PileSizes(playType) == Standard;
}
