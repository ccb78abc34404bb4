/*
 * Feeds a journey win's figures to the base progress item and names the journey as the source for
 * the box's page, with the next box shown locked.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>The levels towards the journey's next box.</summary>
public sealed class ExtraBoxProgressItem() : BoxProgressItem("ResultJourneyBox", "journey_reward")
{
    protected override Round LastWin
    {
        get
        {
            var won = Journey.GetResult();
            return new(won.CurrentProgress, won.ArriveProgress, won.TotalProgress, won.HasReward, won.Result);
        }
    }

    protected override TreasureBoxUIInfo BoxPage => new()
    {
        PropSource = PropGet.SourceEnum.SourceJourneyReward,
        ScrShowInfo = "journey",
        BtnClickInfo = "journey",
    };

    private static JourneyDataManager Journey => JourneyDataManager.Inst;

    /// <summary>
    /// The rewards are looked up at the tap, and a null list becomes an empty tip.
    /// </summary>
    protected override void ShowReward(TreasureBoxResult box) => BoxSlot.Take(
        box.BoxId, TreasureBoxState.Lock, () => BoxSlot.ShowTip(Journey.GetCurNodeBoxRewardInfo(Journey.Level) ?? []));
}
