namespace Klondike.Game.Assets.Effects;

/// <summary>An effect whose second argument, a <see cref="PfxInfoAsset"/>, is laid over its request's motions.</summary>
public sealed class OverridePfx(params IEnumerable<SceneObject> parts) : PfxBehaviour(parts)
{
    public override void OnEnter(PfxInfo info)
    {
        base.OnEnter(info);
        Override(info.Arg1 as PfxInfoAsset ?? new());
    }
}
