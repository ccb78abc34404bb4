namespace Klondike.Game.Assets.Effects;

/// <summary>Plays its motions once, even when the request loops in order to stay on the screen.</summary>
public class LoopLessPfx : PfxBehaviour
{
    public override void OnEnter(PfxInfo info) => base.OnEnter(info with { IsLoop = false });
}
