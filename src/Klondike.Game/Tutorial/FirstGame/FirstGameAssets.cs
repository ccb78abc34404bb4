namespace Klondike.Game.Tutorial.FirstGame;

/// <summary>The praise that flashes between two tips of the guided deal.</summary>
public sealed class FirstGameAssets : AssetCatalogue
{
    private const float PraiseSeconds = 1.4f;

    public FirstGameAssets() => Effect(PfxType.TutorialGoodPfx, Praise);

    private static PfxBehaviour Praise()
    {
        var word = Look.Text("TutorialGoodText", Styles.Hero);
        var burst = Pfx.Burst(260, count: 22);
        return new(burst, word, Pfx.Floating(word, PraiseSeconds, rise: 60));
    }
}
