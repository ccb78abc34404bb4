namespace Klondike.Game.Assets.Effects;

/// <summary>The effects that belong to no one feature.</summary>
public sealed class CommonEffects : AssetCatalogue
{
    private static readonly Color DiamondBlue = Color.Hex(0x8fe3ff);

    public CommonEffects()
    {
        // Golden, so that a tap's glints read as glints on the pale paper of the tabs and dialogs, not as a smear.
        Effect(PfxType.ClickEffect, () => Pfx.Sparks(70, count: 5, Colors.DarkGold, ParticleShapes.Sparkle));
        Effect(PfxType.DiamondReward, () => Pfx.Burst(110, count: 8, DiamondBlue, ParticleShapes.Sparkle));
        Effect(PfxType.GemCollect, () => Pfx.Burst(130));
        Effect(PfxType.PropGetBoom, () => Pfx.Burst(170, count: 18));
        Effect(PfxType.ProgressUp, () => Pfx.Burst(100, count: 10));
        Effect(PfxType.DiamondGroupFly, () => new DiamondGroupFlyPfx());
        Effect(PfxType.PropBubbleAdd, () => new PropBubbleAddPfx());
        Effect(PfxType.PropPopup, () => new PropPopupPfx());
        Effect(PfxType.IconNum, () => new IconNumPfx());
        Effect(PfxType.PropFlyNum, () => new IconNumPfx());
        Effect(PfxType.PropFly, () => new ImagePfx(110, Pfx.Stardust()));
        Effect(PfxType.PropCollection, () => new ImagePfx(110));
        Effect(PfxType.PropGet2, () => new ImagePfx(110, Pfx.Stardust()));
        Effect(PfxType.HomeIconGetPfx, () => new ImagePfx(110, Pfx.Stardust()));
        Effect(PfxType.GlowLoop, () => Pfx.Glow(420));
    }
}
