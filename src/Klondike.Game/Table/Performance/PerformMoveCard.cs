/*
 * Glides one card to another pile and has both piles laid out to match, with the roles swapped on
 * undo. The start methods set the motion going; PerformMove's ticks then wait for
 * CardView.MoveSeconds and, going forward only, call OnArrive for the effects of landing.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>One card goes to another pile.</summary>
public sealed class PerformMoveCard : PerformMove<MoveCardCmd>
{
    /// <summary>
    /// Serves as the force flag when the source pile is sorted, and of Sort's cases only the play
    /// columns use it.
    /// </summary>
    private bool WasBuried => Cmd.CardDataIndex >= 0;

    protected override void ForwardStart()
    {
        var info = Cmd.Info;
        Sort(info.FromZone, info.FromHolder, WasBuried);
        Glide(info.Id, info.ToZone, info.ToHolder, Cmd.ForwardPosIndex);
        Root.PlayCardMoveSound(Cmd.Operate);
        Sort(info.ToZone, info.ToHolder, force: false);
    }

    protected override void BackStart()
    {
        var info = Cmd.Info;
        Sort(info.ToZone, info.ToHolder, force: false);

        // On the way back to the waste, the fan's own layout then takes over the aim.
        Glide(info.Id, info.FromZone, info.FromHolder, Cmd.BackPosIndex);
        Root.PlayCardMoveSound(Cmd.Operate);
        Sort(info.FromZone, info.FromHolder, WasBuried);
    }

    protected override void OnArrive()
    {
        if (Cmd.Operate == CardOperateType.ValmereBuff && Cmd.Info.ToZone == Zone.Result)
        {
            BattleHandler.OnBuffAceLanded();
        }

        // A card style takes precedence: such a move shows the collect effect, and the combo sound
        // is left to moves onto a foundation without one.
        if (Cmd.ForwardCardStyle != CardStyle.None)
        {
            Root.ShowCollectCardEffect(Cmd.ForwardCardStyle, Cmd.Info.ToHolder);
        }
        else if (Cmd.Info.ToZone == Zone.Result)
        {
            Root.PlayComboSound();
        }
    }

    private void Sort(Zone zone, HolderId holder, bool force)
    {
        switch (zone)
        {
            case Zone.Play:
                Root.PlayView.SortCards(holder, animate: true, force);
                break;
            case Zone.Result:
                Root.ResultView.RefreshHolderCardsForOverdraw(holder);
                break;
            // Hide covers two holders. The waste is caught here, and the rest falls to the next
            // case, which refreshes the stock.
            case Zone.Hide when holder == HideZoneData.WasteId:
                Root.HideView.SortCardsB(bringToFront: true, animate: true);
                break;
            case Zone.Hide:
                Root.HideView.RefreshHolderA();
                break;
        }
    }
}
