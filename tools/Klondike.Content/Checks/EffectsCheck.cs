/*
 * Searches the game's sources for uses of two enums, maps each value to its path and counts how
 * often the catalogues declare that path.
 */
namespace Klondike.Content.Checks;

/// <summary>Every effect and stored motion that the code names is declared, and by one catalogue only.</summary>
public sealed class EffectsCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        Require(report, PfxDefine.PfxPath, catalogue => catalogue.TemplateRecipes.Keys);
        Require(report, PfxDefine.InfoAssetPath, catalogue => catalogue.InfoAssets.Keys);
    }

    private static void Require<T>(
        CheckReport report, IReadOnlyDictionary<T, string> paths, Func<AssetCatalogue, IEnumerable<string>> declared)
        where T : struct, Enum
    {
        var named = CodeLiterals.Find(report.Paths, $@"\b{typeof(T).Name}\.(?<value>\w+)")
            .Where(use => Path.GetFileName(use.File) != $"{nameof(PfxDefine)}.cs");
        foreach (var use in named)
        {
            // Skips words that are no member of the enum, and its zero value.
            if (Enum.TryParse(use.Value, out T type) && !type.Equals(default(T)))
            {
                // A value without a path ends up with a count of 0 and is reported.
                int count = AssetCatalogue.All.SelectMany(declared).Count(path => path == paths.GetValueOrDefault(type));
                report.Require(count == 1, use.Problem($"{typeof(T).Name}.{type} is declared {count} times, not once"));
            }
        }
    }
}
