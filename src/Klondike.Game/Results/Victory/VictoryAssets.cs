/*
 * Registers a factory for the progress item of each of three game types, keyed by the path that
 * UIGameDefine.ExtraGroupItemPath holds for that type.
 */
namespace Klondike.Game.Results.Victory;

/// <summary>The victory page's progress items.</summary>
public sealed class VictoryAssets : AssetCatalogue
{
    public VictoryAssets()
    {
        Template(UIGameDefine.ExtraGroupItemPath[GameType.Random], () => new RandomProgressItem());
        Template(UIGameDefine.ExtraGroupItemPath[GameType.Journey], () => new ExtraBoxProgressItem());
        Template(UIGameDefine.ExtraGroupItemPath[GameType.DailyChallenge], () => new BuffDcProgressItem());
    }
}
