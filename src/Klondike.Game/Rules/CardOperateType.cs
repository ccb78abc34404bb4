namespace Klondike.Game.Rules;

/// <summary>What caused a card action.</summary>
public enum CardOperateType
{
    None,
    Manual,
    QuickPlay,
    Undo,
    AutoFill,
    MagicWand,
    ValmereBuff,
}
