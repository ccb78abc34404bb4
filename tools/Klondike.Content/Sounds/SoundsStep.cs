/*
 * Reads the recipe files line by line into Recipe objects and writes each as a WAV file; a file is
 * read whole before its first clip is rendered, so a malformed line stops the work before any clip
 * of that file is written.
 */
using Klondike.Content.Packing;

namespace Klondike.Content.Sounds;

/// <summary>Synthesises the sounds and the music from their recipes.</summary>
public sealed class SoundsStep : IPackStep
{
    public IEnumerable<string> Inputs(ContentPaths paths) => [paths.Source("sounds"), paths.Code("Sounds")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        foreach (var recipe in Directory.GetFiles(paths.Source("sounds"), "*.txt").SelectMany(Read))
        {
            output.Write($"Audio/{recipe.Path}.wav", recipe.Render().ToWav());
        }
    }

    private static List<Recipe> Read(string file)
    {
        var recipes = new List<Recipe>();
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (line.StartsWith('['))
                {
                    recipes.Add(new Recipe(words));
                }
                else if (words.Length > 0 && !line.StartsWith('#'))
                {
                    (recipes.LastOrDefault() ?? throw new FormatException("a layer needs a heading above it")).AddLayer(words);
                }
            }
            catch (FormatException error)
            {
                // Index counts from 0 but lines are reported from 1. The first fault ends the
                // reading, so a later one in the same file is not reported with it.
                throw new ContentException(new ContentProblem(file, index + 1, "", error.Message));
            }
        }

        return recipes;
    }
}
