namespace Klondike.Game.Analytics.Catalogue;

/// <summary>How many cards a draw turns.</summary>
public readonly record struct DrawCardEnum(int Value) : IValueList<int>
{
    public static readonly DrawCardEnum DrawCard1 = new(1), DrawCard3 = new(3);
}
