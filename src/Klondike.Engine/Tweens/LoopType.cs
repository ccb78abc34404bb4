namespace Klondike.Engine.Tweens;

public enum LoopType
{
    Restart,

    /// <summary>Every second round plays backwards.</summary>
    Yoyo,

    /// <summary>Every round goes the same distance on from where the last one ended.</summary>
    Incremental,
}
