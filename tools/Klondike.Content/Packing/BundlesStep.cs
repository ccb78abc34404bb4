/*
 * Zips the packed file at Configs.BundlePath and writes the zip with a manifest that gives its
 * size, SHA-256 hash and contents. Pack reads that file from the output folder, so it has to run
 * after the step that writes it. Zip keeps the bytes, and with them the hash, from changing with
 * the time of packing.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Klondike.Content.Packing;

/// <summary>Packs the tables that the content server may replace into the game's one bundle, and lists it in the manifest.</summary>
public sealed class BundlesStep : IPackStep
{
    /// <summary>
    /// A new entry would otherwise take the current time, and the hash would differ from one
    /// packing to the next.
    /// </summary>
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public int Order => 1;

    public string Settings => BuildSettings.Version;

    /// <summary>A bundle's file, the same for the same assets.</summary>
    public static byte[] Zip(params IEnumerable<(string Path, byte[] Bytes)> assets)
    {
        var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in assets)
            {
                var entry = zip.CreateEntry(path);
                // In Create mode the date must be set before the entry is opened; setting it
                // afterwards throws.
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after the using block.
        return file.ToArray();
    }

    public IEnumerable<string> Inputs(ContentPaths paths) => [paths.Output(Configs.BundlePath), paths.Code("Packing/BundlesStep.cs")];

    public void Pack(ContentPaths paths, PackOutput output)
    {
        byte[] bundle = Zip((Configs.BundlePath, File.ReadAllBytes(paths.Output(Configs.BundlePath))));
        var info = new BundleInfo
        {
            BundleName = "config.bundle",
            Size = bundle.Length,
            Hash = Convert.ToHexStringLower(SHA256.HashData(bundle)),
            Addressables = [Configs.BundlePath],
        };
        var manifest = new Manifest
        {
            BundleVersion = new BundleSettings().BundleVersion,
            BundleCode = 1,
            MinAppVersion = BuildSettings.Version,
            BundleInfos = [info],
        };
        output.Write($"{BundleSettings.Folder}/{info.BundleName}", bundle);
        output.Write($"{BundleSettings.Folder}/manifest.json", JsonConvert.SerializeObject(manifest, Formatting.Indented));
    }
}
