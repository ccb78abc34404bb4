namespace Klondike.Game.Events.Race;

/// <summary>The snow of the race, the burst of a first place and the crown that rises from it.</summary>
public sealed class RaceEffects : AssetCatalogue
{
    /// <summary>Flakes that drift down over the start page's picture until they are stopped.</summary>
    public static readonly ParticleStyle Snowfall = ParticleStyle.Sparkles with
    {
        Sprite = ParticleShapes.Glow,
        Colors = [Color.White, Color.Hex(0xe6f4ff)],
        Rate = 14,
        Life = (2.4f, 3.4f),
        Speed = (60, 120),
        Direction = 270,
        Spread = 30,
        Size = (12, 26),
        Twinkles = false,
    };

    private static readonly Color Flake = Color.Hex(0xe9f6ff);

    public RaceEffects()
    {
        Effect(PfxType.RaceSnow, () => Pfx.Burst(260, count: 24, Flake, ParticleShapes.Sparkle));
        Effect(PfxType.No1Effect, () => Pfx.Burst(150, count: 18));
        Effect(PfxType.RaceNo1Fly, () => new ImagePfx(110, Pfx.Stardust()));
        Motion(PfxInfoAssetType.RaceNo1Fly, new()
        {
            Duration = 0.9f,
            Move = Pfx.Arc,
            Scale = new(0.6f, 1.3f, Ease.OutBack),
            Fade = new(1, 0, Ease.InQuad),
        });
    }
}
