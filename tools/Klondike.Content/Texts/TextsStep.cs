/*
 * Packs the texts that SourceTexts reads into one CSV table; where a key repeats, the first in
 * file-name order wins.
 */
using Klondike.Content.Packing;
using nietras.SeparatedValues;

namespace Klondike.Content.Texts;

/// <summary>Joins the features' texts into the one table that the game loads.</summary>
public sealed class TextsStep : IPackStep
{
    public IEnumerable<string> Inputs(ContentPaths paths) => [paths.Source("texts"), paths.Code("Texts")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        // Escape quotes a text that holds a comma, a quote or a line break, which SourceTexts
        // makes from \n.
        using var table = Sep.New(',').Writer(options => options with { Escape = true }).ToText();
        foreach (var text in SourceTexts.Read(paths).DistinctBy(text => text.Key))
        {
            using var row = table.NewRow();
            row[LocaleMgr.KeyColumn].Set(text.Key);
            row[LocaleMgr.LanguageColumn].Set(text.Text);
        }

        output.Write(LocaleMgr.TablePath, table.ToString());
    }
}
