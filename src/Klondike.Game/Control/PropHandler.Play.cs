/*
 * Decides whether a hint, an undo or a wand may be used, who pays for it, and then sets it off.
 * UseProp sends free props to UsePropWithoutCost and the others to UsePropWithLimit, which either
 * spends one or opens the page for an empty stock. Both paths end in UsePropDirect, which does no
 * checks of its own. When the table does not accept input, UseProp does nothing at all.
 */
namespace Klondike.Game.Control;

// Using a hint, an undo or a wand on the table.
public static partial class PropHandler
{
    /// <summary>
    /// An undo also needs a move to take back, so with an empty history it is refused before
    /// anything is spent.
    /// </summary>
    public static bool IsCanUse(PropType type) => ChessMgr.AcceptsInput
        && (type is PropType.Hint or PropType.MagicWand || (type == PropType.Undo && ChessDataMgr.Inst.CmdData.IsEnableUndo));

    public static void UseProp(PropType type, PropUse.SourceEnum? source = null)
    {
        if (IsFree(type))
        {
            UsePropWithoutCost(type, source);
        }
        else if (IsCanUse(type))
        {
            UsePropWithLimit(type, source);
        }
    }

    public static void UsePropWithoutCost(PropType type, PropUse.SourceEnum? source = null)
    {
        if (IsCanUse(type))
        {
            SendUseEvent(type, source, 0);
            UsePropDirect(type);
        }
    }

    public static void UsePropWithLimit(PropType type, PropUse.SourceEnum? source = null)
    {
        // This asks the prop data, not the IsCanUse above, so a direct caller has to check the
        // state of the table itself.
        if (Props.IsCanUse(type) && Props.GetPropCount(type) > 0)
        {
            UsePropSuccess(type, source);
        }
        else
        {
            ProcessPropNotEnough(type);
        }
    }

    /// <summary>A wand is not paid for here but once it has found a card to move.</summary>
    public static void UsePropSuccess(PropType type, PropUse.SourceEnum? source = null)
    {
        // Spending comes before the report, because SendUseEvent reads the count that is left.
        Props.Use(type, 1);
        SendUseEvent(type, source, 1);
        UsePropDirect(type);
        UpdateInfo(new(IsUse: true, type, UseSource: source ?? NoUseSource));
    }

    public static void UsePropDirect(PropType type)
    {
        switch (type)
        {
            case PropType.Hint:
                ChessMgr.Inst.DoClickTip();
                GameTaskHandler.TryAddUsingProp(type, 1);
                break;
            case PropType.Undo:
                ChessMgr.Inst.DoClickUndo();
                GameTaskHandler.TryAddUsingProp(type, 1);
                break;
            case PropType.MagicWand:
                // The wand's work is handed over as a callback, and its task progress is not
                // counted here as it is for the other two.
                MagicWandHandler.TryShowWandGuide(MagicWandHandler.UsingMagicWand);
                break;
        }
    }

    public static void ProcessPropNotEnough(PropType type) =>
        UIMgr.Inst.OpenPage(UIType.PropNotEnough, new PropNotEnoughUIInfo { Type = type, ResultCallback = OnWatchVideo });
}
