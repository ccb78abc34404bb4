namespace Klondike.Game.Events.Balloon;

/// <summary>The ribbons that fly at a paid place's goal.</summary>
public sealed class BalloonEffects : AssetCatalogue
{
    public BalloonEffects()
    {
        Effect(PfxType.BalloonRaceRibbon, () => new PfxBehaviour(new ParticleSystem(ParticleStyle.Confetti with
        {
            Count = 26,
            Speed = (500, 1300),
            Spread = 50,
            Life = (0.8f, 1.2f),
            Size = (18, 32),
        })));
    }
}
