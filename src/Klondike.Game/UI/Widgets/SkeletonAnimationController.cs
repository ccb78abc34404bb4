namespace Klondike.Game.UI.Widgets;

/// <summary>Plays one animation of the figure it is attached to.</summary>
public sealed class SkeletonAnimationController(string animationName, bool isLoop = false) : Component
{
    public string AnimationName { get; set; } = animationName;

    public bool IsLoop { get; set; } = isLoop;

    public Skeleton Skeleton => (Skeleton)Node;

    public void PlayAnim() => Skeleton.SetAnimation(AnimationName, IsLoop);

    public void StopAnim() => Skeleton.ClearTracks();
}
