namespace Klondike.Game.Rules.Commands;

/// <summary>A move of one card or of a run, with the slots that its animations aim for.</summary>
public abstract class BaseMoveCmd : BaseCardCmd
{
    /// <summary>The index that the card takes in its new tableau pile.</summary>
    public int ForwardPosIndex { get; protected set; }

    /// <summary>The index that an undo returns it to.</summary>
    public int BackPosIndex { get; protected set; }

    /// <summary>The player moved it, so the card is still enlarged from the press.</summary>
    public bool IsShowScale { get; set; }

    public override void Release()
    {
        base.Release();
        (ForwardPosIndex, BackPosIndex, IsShowScale) = (0, 0, false);
    }
}
