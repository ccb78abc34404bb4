namespace Klondike.Game.Rules.Commands;

/// <summary>Changes the number shown on the stock.</summary>
public sealed class CardNumTipCmd : BaseNumberCmd
{
    public int NumAdded => Number;
}

/// <summary>Suggests undoing the draw that covered this card.</summary>
public sealed class UndoTipCmd : BaseNumberCmd
{
    public int CardId => Number;

    public override void DoCmd() => AnalyzeMgr.SendPropHelp(PropHelp.PropNameEnum.PropNameUndo, Root.Game.Move + 1);
}
