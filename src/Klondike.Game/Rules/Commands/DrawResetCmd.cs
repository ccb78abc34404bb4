namespace Klondike.Game.Rules.Commands;

/// <summary>Turns the whole waste back into the stock.</summary>
public sealed class DrawResetCmd : BaseCardCmd
{
    /// <summary>The waste as it was, bottom card first.</summary>
    public List<CardData> ForwardList { get; } = [];

    /// <summary>The stock as the undo found it, bottom card first.</summary>
    public List<CardData> BackList { get; } = [];

    public override void DoCmd()
    {
        Root.ReportCardReset(1);
        TakeAll(Root.HideData.Waste, ForwardList);
    }

    public override void UndoCmd()
    {
        TakeAll(Root.HideData.Stock, BackList);
        Root.ReportCardReset(-1);
    }

    public override void Release()
    {
        base.Release();
        ForwardList.Clear();
        BackList.Clear();
    }

    internal override BaseCardCmd Copy() => Copy<DrawResetCmd>();

    private void TakeAll(List<CardData> source, List<CardData> taken)
    {
        taken.AddRange(source);
        for (int i = taken.Count - 1; i >= 0; i--)
        {
            TurnOver(taken[i], isHead: i == taken.Count - 1, taken.Count);
        }
    }
}
