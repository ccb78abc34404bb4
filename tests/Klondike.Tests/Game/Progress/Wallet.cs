namespace Klondike.Tests.Game.Progress;

/// <summary>For telling whether anything was paid, when a box draws its reward at random.</summary>
internal static class Wallet
{
    public static long Total =>
        new[] { PropType.Diamond, PropType.Hint, PropType.Undo, PropType.MagicWand }.Sum(PropDataManager.Inst.GetPropCount);
}
