namespace Klondike.Game.Assets.Effects;

/// <summary>A figure that plays the animation picked by the request's number. The other argument may be a call for its start.</summary>
public sealed class SkeletonPfx(Skeleton skeleton, params string[] animations) : PfxBehaviour(skeleton)
{
    public override void OnPlay()
    {
        base.OnPlay();
        skeleton.SetAnimation(animations[Math.Clamp(Info.Arg0, 0, animations.Length - 1)]);
        skeleton.Advance(0);
        Guard.Raise(Info.Arg1 as Action);
    }

    public override void OnExit()
    {
        base.OnExit();
        skeleton.ClearTracks();
    }
}
