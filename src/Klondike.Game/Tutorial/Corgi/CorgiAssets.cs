/*
 * Registers the factories that build the mascot, its speech bars and its two confetti effects,
 * under the paths and effect types by which they are asked for. CorgiController loads the bars by
 * the same CorgiDefine table that is read here, so both sides always agree on the path.
 */
namespace Klondike.Game.Tutorial.Corgi;

/// <summary>The mascot, its speech bars and its ribbons.</summary>
public sealed class CorgiAssets : AssetCatalogue
{
    public const string CorgiPath = "UI/Corgi/CorgiSkeleton";

    public CorgiAssets()
    {
        var words = Styles.Body with { Size = 40 };
        Template(CorgiPath, () => new CorgiController());
        // The indexer throws when a style has no path, so an entry taken out of CorgiDefine breaks
        // this constructor.
        Template(CorgiDefine.CorgiChattingBarItemPath[ChattingBarStyle.Normal], () => new ChattingBarItem(words));
        Template(
            CorgiDefine.CorgiChattingBarItemPath[ChattingBarStyle.Guide],
            () => new ChattingBarItem(words with { Weight = FontWeight.ExtraBold }));
        Effect(PfxType.CorgiColourBar, () => Ribbons(ParticleStyle.Confetti with { Count = 40, Rate = 26, Speed = (700, 2000) }));
        Effect(PfxType.CorgiSlimColourBar, () => Ribbons(ParticleStyle.Confetti with
        {
            Count = 14,
            Rate = 16,
            Speed = (500, 1100),
            Spread = 120,
            Life = (0.9f, 1.4f),
            Size = (20, 32),
        }));
    }

    private static PfxBehaviour Ribbons(ParticleStyle style) => new(new ParticleSystem(style));
}
