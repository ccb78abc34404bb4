/*
 * Gives the foundations' places from the card table, and passes a pile to ShowTop with a count of
 * two.
 */
namespace Klondike.Game.Table;

/// <summary>The four foundations.</summary>
public sealed class ResultZoneView(ChessViewMgr parent) : BaseZoneView(parent)
{
    private const int ShownCount = 2;

    public Vector2 GetHolderPosition(HolderId holder) => Parent.CardTable.ResultHolders[(int)holder].Position;

    public void RefreshHolderCardsForOverdraw(HolderId holder) => ShowTop(Model.ResultData.GetCardsById(holder), ShownCount);
}
