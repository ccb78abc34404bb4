namespace Klondike.Game.Rules;

/// <summary>One slot of a sequence of deals, with the limits of a game on it.</summary>
public interface ICardMapRow
{
    int ID { get; }
    int CardId { get; }
    int Move { get; }
    int ResetLimit { get; }

    /// <summary>The move limit under the journey difficulty experiment, in the maps that have one.</summary>
    int MoveTest => Move;
}

/// <summary>The sequence of ordinary deals.</summary>
[Table("normalcardmap")]
public sealed record ConfNormalCardMap(int ID, [Ref<ConfCardData>] int CardId, int Move, int MoveTest, int ResetLimit)
    : ConfRow<ConfNormalCardMap>(ID), ICardMapRow;

/// <summary>The sequence of first padding deals.</summary>
[Table("paddingonecardmap")]
public sealed record ConfPaddingOneCardMap(int ID, [Ref<ConfCardData>] int CardId, int Move, int ResetLimit)
    : ConfRow<ConfPaddingOneCardMap>(ID), ICardMapRow;

/// <summary>The sequence of second padding deals.</summary>
[Table("paddingtowcardmap")]
public sealed record ConfPaddingTowCardMap(int ID, [Ref<ConfCardData>] int CardId, int Move, int ResetLimit)
    : ConfRow<ConfPaddingTowCardMap>(ID), ICardMapRow;

/// <summary>The sequence of bonus deals.</summary>
[Table("bonuscardmap")]
public sealed record ConfBonusCardMap(int ID, [Ref<ConfCardData>] int CardId, int Move, int ResetLimit)
    : ConfRow<ConfBonusCardMap>(ID), ICardMapRow;

/// <summary>The sequence of "aha" deals.</summary>
[Table("ahacardmap")]
public sealed record ConfAhaCardMap(int ID, [Ref<ConfCardData>] int CardId, int Move, int MoveTest, int ResetLimit)
    : ConfRow<ConfAhaCardMap>(ID), ICardMapRow;
