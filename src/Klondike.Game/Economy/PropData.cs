namespace Klondike.Game.Economy;

/// <summary>The props and diamonds the player owns.</summary>
public sealed class PropData : SaveRecord
{
    public int MagicWandPropCount;
    public long UndoPropCount;
    public long HintPropCount;
    public long DiamondPropCount;
    public bool HasGetDailyFreeDiamond; // today's free diamonds were taken
    public bool HasSendFreeHintUndo;
    public bool HasTransHintUndo; // owned hints and undos were converted into diamonds
    public int DataCode; // version of this record, raised by each repair

    public static PropData Data => StoreRoot.Inst.Prop;

    public override void Reset()
    {
        base.Reset();
        DataCode = 1;
    }
}
