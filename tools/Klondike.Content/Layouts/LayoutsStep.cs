/*
 * Checks each JSON file of arrangements and writes it twice, once in binary form and once as text.
 * Pack takes the file's name without its extension as the name of the set. Compile parses the
 * text, tests the names and rectangles against that set, and returns the binary form; errors of
 * format leave it as a ContentException that names the file.
 */
using Klondike.Content.Packing;

namespace Klondike.Content.Layouts;

/// <summary>Verifies the arrangements in content/layouts and ships each set in both of its forms.</summary>
public sealed class LayoutsStep : IPackStep
{
    public IEnumerable<string> Inputs(ContentPaths paths) => [paths.Source("layouts"), paths.Code("Layouts")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        foreach (string file in Directory.GetFiles(paths.Source("layouts"), "*.json").Order())
        {
            string set = Path.GetFileNameWithoutExtension(file);
            string text = File.ReadAllText(file);
            // Compile runs before either write, so a faulty file ships neither of its forms.
            output.Write($"{AbstractLayoutManager.BinaryFolder}/{set}.bytes", Compile(file, set, text));
            output.Write($"{AbstractLayoutManager.JsonFolder}/{set}.bytes", text);
        }
    }

    private static byte[] Compile(string file, string set, string text)
    {
        try
        {
            var arrangements = LayoutFile.ReadJson(text);
            foreach (var (name, configs) in arrangements)
            {
                if (!name.StartsWith(set, StringComparison.Ordinal))
                {
                    throw new InvalidDataException($"the name {name} must begin with {set}");
                }

                // Comparing with true makes a null list fail like a bad rectangle, while an empty
                // list passes.
                if (configs?.All(config => config is { Id.Length: > 0, Points.Length: LayoutConfig.PointCount }) != true)
                {
                    throw new InvalidDataException($"every rectangle of {name} needs an Id and {LayoutConfig.PointCount} Points");
                }
            }

            return LayoutFile.WriteBinary(arrangements);
        }
        catch (Exception error) when (LayoutFile.IsFormatError(error))
        {
            throw new ContentException(new ContentProblem(file, 0, "", error.Message));
        }
    }
}
