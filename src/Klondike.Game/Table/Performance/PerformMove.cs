namespace Klondike.Game.Table.Performance;

/// <summary>A move of cards between piles. It holds its lane for as long as they glide.</summary>
public abstract class PerformMove<TCmd> : BasePerformance<TCmd> where TCmd : BaseMoveCmd
{
    protected override void ForwardTick()
    {
        if (Elapsed >= CardView.MoveSeconds)
        {
            OnArrive();
            ForwardDone();
        }
    }

    protected override void BackTick()
    {
        if (Elapsed >= CardView.MoveSeconds)
        {
            BackDone();
        }
    }

    protected virtual void OnArrive() { }

    protected void Glide(int cardId, Zone zone, HolderId holder, int index)
    {
        var view = Root.CardViews[cardId];
        view.ShowCardWithOverdraw();
        view.ShowShadow();
        view.Moving(Root.GetHolderPosition(zone, holder, index));
    }
}
