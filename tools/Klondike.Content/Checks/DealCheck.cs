/*
 * Validates every stored deal, then the draw-three range, then the difficulty layers of four
 * tables that pick deals from pools. CheckLayers resolves each layer to its deals and compares
 * average win rates from layer to layer.
 */
using Klondike.Content.Deals;

namespace Klondike.Content.Checks;

/// <summary>No choice of a deal from the tables may come up empty, or the game would shuffle an unproven one.</summary>
public sealed class DealCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        foreach (var deal in ConfCardData.Data.Values)
        {
            report.Require(CardUtil.IsDeal(deal.CardArray), deal, nameof(deal.CardArray), "must name each of the 52 cards once");
            report.Require(deal.WinRate is >= 0 and <= 1, deal, nameof(deal.WinRate), "must lie from 0 to 1");
        }

        if (report.RequireRows<ConfCommon>(0) && ConfCommon.Get(0) is { } common)
        {
            int[] ids = [.. ShippedDeals.Ids((common.Draw3Begin, common.Draw3End))];
            report.Require(ids.Length >= DealGenerator.DrawThreeCount, common, nameof(common.Draw3End), "too few deals");
            report.RequireRows<ConfCardData>(ids);
        }

        CheckLayers<ConfDynamicRandom>(report);
        CheckLayers<ConfDynamicJourney>(report);
        CheckLayers<ConfDynamicDC>(report);
        CheckLayers<ConfDynamicBattle>(report);
    }

    private static void CheckLayers<T>(CheckReport report) where T : ConfRow<T>, IDifficultyRow
    {
        report.RequireSequence<T>(DynamicData.MinQLayer, DynamicData.MaxQLayer);
        foreach (var pool in DealPool.All)
        {
            // The highest float lets the first layer pass the comparison, as it has no
            // predecessor.
            float easier = float.MaxValue;
            foreach (var (_, layer) in ConfRow<T>.Data.OrderBy(pair => pair.Key))
            {
                // OfType drops ids without a row, so missing rows show up as a layer that is too
                // short.
                ICardMapRow[] rows = [.. ShippedDeals.Ids(pool.Range(layer)).Select(pool.Row).OfType<ICardMapRow>()];
                if (report.Require(rows.Length >= DealGenerator.DealsPerLayer, layer, "", $"too few {pool.PlayType} deals"))
                {
                    float winRate = rows.Average(row => ConfCardData.Get(row.CardId)!.WinRate);
                    report.Require(winRate < easier, layer, "", $"the {pool.PlayType} deals are no harder than the layer before");
                    // Updated even after a failed comparison: rates of 0.5, 0.7 and 0.6 give one
                    // problem, at 0.7. A layer that is too short leaves the value alone.
                    easier = winRate;
                }
            }
        }
    }
}
