namespace Klondike.Engine.Scene;

/// <summary>A figure that leaves its pose while hidden and keeps only its clock, and takes up the pose its clock gives.</summary>
internal interface IPosedWhenShown
{
    Node ShowsIn { get; }

    /// <summary>Poses as it would have posed at its last step; nothing if that has been paid or dropped meanwhile.</summary>
    void PoseOwed();
}
