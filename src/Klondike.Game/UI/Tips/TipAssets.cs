/*
 * Registers a factory for each tooltip content under a key from BalloonTipContent; DescTip and
 * MinerDescTip are separate keys whose factories both build a DescTipContent.
 */
namespace Klondike.Game.UI.Tips;

/// <summary>The contents that a tooltip can hold.</summary>
public sealed class TipAssets : AssetCatalogue
{
    public TipAssets()
    {
        Template(BalloonTipContent.DescTip, () => new DescTipContent());
        Template(BalloonTipContent.MinerDescTip, () => new DescTipContent());
        Template(BalloonTipContent.ActivityDescTip, () => new ActivityTipContent());
        Template(BalloonTipContent.TreasureBoxTip, () => new TreasureBoxTipContent());
        Template(BalloonTipContent.TreasureBoxAllRewardTip, () => new TreasureBoxAllRewardTipContent());
    }
}
