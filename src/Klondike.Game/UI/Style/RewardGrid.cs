/*
 * Shows one tile per reward, each as wide as a grid cell; every Show destroys the earlier tiles
 * before laying out anew.
 */
namespace Klondike.Game.UI.Style;

/// <summary>A list of rewards as tiles, in centred rows.</summary>
public sealed class RewardGrid : GridGroup
{
    public RewardGrid(int columns, float tileWidth) : base(columns, RewardTile.SizeFor(tileWidth), new(tileWidth * 0.14f)) =>
        AlignsLastLine = true;

    public RewardGrid Show(IEnumerable<ConfigIdCount?> rewards)
    {
        DestroyChildren();
        // OfType drops null rewards, so they leave no gap.
        this.With(rewards.OfType<ConfigIdCount>().Select(reward => new RewardTile(CellSize.X).Show(reward))).Rebuild();
        return this;
    }
}
