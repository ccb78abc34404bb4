namespace Klondike.Content.Packing;

/// <summary>Turns sources into shipped files. Every class that implements this is a step of the build.</summary>
public interface IPackStep
{
    /// <summary>Steps run by ascending order, so one that reads another's output needs a higher number.</summary>
    int Order => 0;

    /// <summary>Whatever shapes the output besides the input files, such as a key. A change runs the step again.</summary>
    string Settings => "";

    /// <summary>The files and folders whose change runs the step again, its own code among them.</summary>
    IEnumerable<string> Inputs(ContentPaths paths);

    /// <summary>Runs inside an empty run of the engine. Faulty sources throw a <see cref="ContentException"/>.</summary>
    void Pack(ContentPaths paths, PackOutput output);
}
