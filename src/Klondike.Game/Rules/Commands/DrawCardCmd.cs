namespace Klondike.Game.Rules.Commands;

/// <summary>Draws from the stock onto the waste.</summary>
public sealed class DrawCardCmd : BaseCardCmd
{
    public const int MaxCount = 3;

    /// <summary>The cards in the order they were drawn.</summary>
    public List<CardData> ForwardDrawCards { get; } = [];

    public List<CardData> BackDrawCards { get; } = [];

    public override void DoCmd()
    {
        // The undo and the saved history need the number really drawn.
        if (Info.Id == MaxCount)
        {
            Info = Info with { Id = Math.Min(MaxCount, Root.HideData.Stock.Count) };
        }

        Take(Root.HideData.Stock, ForwardDrawCards);
    }

    public override void UndoCmd() => Take(Root.HideData.Waste, BackDrawCards);

    public override void Release()
    {
        base.Release();
        ForwardDrawCards.Clear();
        BackDrawCards.Clear();
    }

    internal override BaseCardCmd Copy() => Copy<DrawCardCmd>();

    private void Take(List<CardData> source, List<CardData> taken)
    {
        for (int i = 0; i < Info.Id; i++)
        {
            taken.Add(source[^1]);
            TurnOver(source[^1], isHead: i == 0, Info.Id);
        }
    }
}
