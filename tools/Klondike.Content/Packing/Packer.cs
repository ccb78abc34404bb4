/*
 * Runs the build steps in order and skips those whose stamp still fits. Run compares a stamp's
 * first line with a fresh fingerprint and checks that the files listed below it exist. If either
 * fails, it packs, deletes the files that the step no longer writes, and stores a new stamp.
 */
using System.Security.Cryptography;
using System.Text;

namespace Klondike.Content.Packing;

/// <summary>Runs the steps that are out of date. A stamp holds a fingerprint of a step's inputs, then its files.</summary>
public static class Packer
{
    /// <returns>The names of the steps that ran.</returns>
    public static List<string> Run(ContentPaths paths, IEnumerable<IPackStep> steps)
    {
        var ran = new List<string>();
        foreach (var step in steps.OrderBy(step => step.Order))
        {
            string name = step.GetType().Name;
            string stampFile = paths.Stamp(name);
            string[] stamp = File.Exists(stampFile) ? File.ReadAllLines(stampFile) : [];
            var earlierFiles = stamp.Skip(1).ToList();
            // Taken inside the loop, after the lower steps have run, so that a step which reads
            // their output sees a change in it.
            string fingerprint = Fingerprint(step, paths);
            if (stamp.FirstOrDefault() == fingerprint && earlierFiles.All(file => File.Exists(paths.Output(file))))
            {
                continue;
            }

            var output = new PackOutput(paths);
            using (HeadlessHost.Launched())
            {
                step.Pack(paths, output);
            }

            foreach (string stale in earlierFiles.Except(output.Files).Select(paths.Output).Where(File.Exists))
            {
                File.Delete(stale);
            }

            // The stamp comes last, so a step that throws is not recorded as done.
            AtomicFile.Write(stampFile, string.Join('\n', [fingerprint, .. output.Files]));
            ran.Add(name);
        }

        return ran;
    }

    private static string Fingerprint(IPackStep step, ContentPaths paths)
    {
        // Contents are not read: a file counts by its full path, length and time of change. A
        // missing one drops out, which changes the fingerprint too.
        var files = step.Inputs(paths)
            .SelectMany(input => Directory.Exists(input) ? Directory.GetFiles(input, "*", SearchOption.AllDirectories) : [input])
            .Order(StringComparer.Ordinal)
            .Select(file => new FileInfo(file))
            .Where(file => file.Exists)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}");
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', [step.Settings, .. files]))));
    }
}
