namespace Klondike.Engine;

/// <summary>The steps of a frame, in the order they run.</summary>
public enum FramePhase
{
    Input,
    Update,
    Routines,
    Tweens,
    Animation,
    LateUpdate,
    Layout,
    EndOfFrame,
}
