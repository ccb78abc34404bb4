namespace Klondike.Content.Deals;

/// <summary>How long a battle's opponent takes over a deal: the moves that a person needs, at the pace of each level.</summary>
public static class BattlePace
{
    private const float SecondsPerFilledCard = 0.1f;

    private static readonly float[] SecondsPerMove = [5, 3.9f, 3.1f, 2.4f, 1.8f];

    public static object[] Row(int cardId, RatedDeal deal) =>
    [
        cardId,
        string.Join('|', SecondsPerMove.Select(pace => (int)(deal.Moves * pace))),
        Math.Round(Math.Max(1, deal.Solution.CardsLeft * SecondsPerFilledCard), 1),
    ];
}
