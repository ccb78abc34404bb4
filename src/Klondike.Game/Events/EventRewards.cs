namespace Klondike.Game.Events;

/// <summary>Pays what a competition has handed out. The box that stands for "nothing was due" pays nothing.</summary>
internal static class EventRewards
{
    public static TreasureBoxResult OpenBox(PropBoxInfo box, PropGet.SourceEnum source) =>
        box == PropBoxInfo.None ? new() { BoxId = box.BoxId } : CommonHandler.PayTreasureBox(box.BoxId, box.Rewards, source);

    public static void PayFirst(PropBoxInfo box, PropGet.SourceEnum source)
    {
        if (box != PropBoxInfo.None && box.Rewards is [{ } first, ..])
        {
            PropHandler.AddReward(first.Type, first.Count, source, PropGet.SourceTypeEnum.SourceTypeGameFree);
        }
    }
}
