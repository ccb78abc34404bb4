namespace Klondike.Game.Events.Balloon;

/// <summary>The ribbons that fly at a paid place's goal, and the rise of the middle reward as it is taken.</summary>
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
        Motion(PfxInfoAssetType.MonthlyFestivalPropGet, new()
        {
            Duration = 0.6f,
            Move = new(Ease.Linear, Ease.OutCubic),
            Scale = new(1, 1.4f, Ease.OutQuad),
            Fade = new(1, 0, Ease.InQuad),
        });
    }
}
