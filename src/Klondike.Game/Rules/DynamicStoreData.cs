/*
 * A plain set of public fields: a fresh instance starts in layer 1 with its other numbers at zero,
 * the flag off and its dictionaries empty rather than null.
 */
namespace Klondike.Game.Rules;

/// <summary>Where one mode stands in the difficulty layers.</summary>
public sealed class DynamicStoreData
{
    public int DynamicWinningStreakCount;
    public int DynamicFailStreakCount;
    public int QLayer = 1;
    public int QLayerStage;
    public bool IsFirstSessionAfterUpgrade;
    public Dictionary<int, int> QLayerProcess = [];
    public Dictionary<int, int> PaddingOneProcess = [];
    public Dictionary<int, int> PaddingTwoProcess = [];
    public Dictionary<int, int> BonusProcess = [];
    public Dictionary<int, int> AhaProcess = [];
}
