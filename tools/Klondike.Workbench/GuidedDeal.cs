using static Klondike.Game.Rules.CardStyle;
using static Klondike.Game.Rules.CardValue;

namespace Klondike.Workbench;

/// <summary>The guided first game as a player who reads its tips plays it.</summary>
public static class GuidedDeal
{
    /// <summary>Stands for a tap on the stock.</summary>
    public const string Draw = "draw";

    /// <summary>The moves that each stage of the script waits for, in order; the deal is then played out.</summary>
    public static readonly IReadOnlyList<object[]> Stages =
    [
        [(Heart, One), (Heart, Two), (Heart, Three)],
        [(Club, One), (Club, Two), (Club, Three)],
        [(Club, Jack), (Heart, Ten)],
        [(Club, Nine), (Heart, Eight), (Club, Seven)],
        [(Heart, Queen)],
        [(Heart, King)],
        [Draw, (Club, Queen), Draw, (Club, Four)],
    ];

    /// <summary>What to tap for a move of <see cref="Stages"/>.</summary>
    public static Node NodeOf(object move) => move is (CardStyle suit, CardValue value)
        ? GameSession.NodeOf(ChessDataMgr.Inst.GetCardData(suit, value)!)
        : ChessViewMgr.Inst.CardTable.View.DrawBtn;
}
