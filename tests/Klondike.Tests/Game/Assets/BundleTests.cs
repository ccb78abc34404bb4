/*
 * Checks how asset bundles are updated from a content server, fetched on demand and replaced by
 * the shipped ones when damaged. A loopback server plays the remote side, and the session gets its
 * address at the start. A test publishes a manifest, lets the game's delayed check find it and
 * then looks at the requests, the stored files and the sprites. Frames and server answers run side
 * by side, so each wait steps the game until a condition holds.
 */
using System.Text;
using Klondike.Content.Packing;
using Klondike.Workbench;
using Newtonsoft.Json;

namespace Klondike.Tests.Game.Assets;

public sealed class BundleTests : IDisposable
{
    private const string Atlas = "Atlas/Extra";

    /// <summary>
    /// A bundle in the form the loader reads: a zip whose entry is named after the atlas and holds
    /// JSON from sprite names to SVG. The picture's 8 by 6 is what the sprite's size is checked
    /// against.
    /// </summary>
    private static readonly byte[] Art = BundlesStep.Zip(
        (Atlas, """{"dot":"<svg xmlns='http://www.w3.org/2000/svg' width='8' height='6'><circle r='3'/></svg>"}"""u8.ToArray()));

    private readonly LoopbackServer server = new();
    private readonly GameSession game;

    public BundleTests() => game = GameSession.Start(kit: new { contentServer = server.Address });

    private static bool HasStoredManifest => File.Exists(BundleDataManager.StoredPath("manifest.json"));

    private IEnumerable<string> BundleRequests => server.Requests.Where(path => path.Contains("/bundle/"));

    public void Dispose()
    {
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_newer_set_serves_from_the_next_launch_and_manual_bundles_come_on_demand_with_their_dependencies()
    {
        // The two bundles depend on each other, so collecting dependencies must stop at one
        // already seen.
        Publish(
            new() { BundleName = "art", Size = Art.Length, IsManualOnly = true, Addressables = [Atlas], Dependencies = ["base"] },
            new() { BundleName = "base", Size = Art.Length, IsManualOnly = true, Dependencies = ["art"] });
        server.Serve("/art", Art);
        server.Serve("/base", Art);
        AwaitUpdate(() => HasStoredManifest);
        // Manual bundles are not fetched with the update; only the manifest is asked for.
        Assert.Equal(["/klondike/bundle/release/Android/0.1.0/manifest.json"], BundleRequests);

        game.Relaunch();
        // The new manifest is in force since the relaunch, but its atlas has not been downloaded
        // yet.
        Assert.Null(ResManager.GetSpriteFromPool(Atlas, "dot", isBundle: true));
        (bool? result, long progress) = (null, 0);
        BundleManager.Instance.ManualDownloadBundle([Atlas], done => result = done, (bytes, _) => progress = bytes);
        LoopbackServer.Await(game, () => result is not null);

        // Both bundles have the same bytes, so twice the length means that each was downloaded and
        // counted once in spite of the cycle.
        Assert.Equal((true, 2L * Art.Length), (result, progress));
        Assert.Equal(new Vector2(8, 6), ResManager.GetSpriteFromPool(Atlas, "dot", isBundle: true)!.Size);
        Assert.Equal(0, BundleManager.Instance.Loader.RefCount("base"));
    }

    /// <summary>
    /// In turn a broken connection, a silent server, a size one byte off the manifest's, and a name
    /// that would lead out of the bundle folder.
    /// </summary>
    [Theory]
    [InlineData("art", ServerManner.Cuts, 0, "Downloading bundle art failed")]
    [InlineData("art", ServerManner.Stalls, 0, "timed out")]
    [InlineData("art", ServerManner.Honest, 1, "size error!")]
    [InlineData("../art", ServerManner.Honest, 0, "not a plain file name")]
    public void A_bad_server_leaves_nothing_behind(string name, ServerManner manner, int sizeLie, string error)
    {
        Publish(new BundleInfo { BundleName = name, Size = Art.Length + sizeLie });
        server.Serve("/art", Art, manner);
        AwaitUpdate(() =>
        {
            // The second request is the bundle's, after the manifest's. Only once it hangs is the
            // clock moved by 10 s per check, so that the timeout strikes the bundle and not the
            // manifest.
            game.Time.Advance(TimeSpan.FromSeconds(manner == ServerManner.Stalls && BundleRequests.Count() == 2 ? 10 : 0));
            return game.Errors.Count > 0;
        });
        // A few more frames, in which a file written late would still turn up.
        game.Step(5);

        game.ExpectError(error);
        Assert.False(HasStoredManifest);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "art*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_damaged_download_gives_way_to_the_shipped_bundle()
    {
        AtomicFile.Write(BundleDataManager.StoredPath("config.bundle"), "not a zip file");
        game.Relaunch();
        game.ExpectError("config.bundle bundle failed");
        Assert.True(ConfigMgr.Inst.InitSuccess);
    }

    private void Publish(params BundleInfo[] added)
    {
        // Builds on the shipped manifest and raises its code, so that the game takes the published
        // set for a newer one.
        var manifest = Manifest.Parse(File.ReadAllBytes(BundleDataManager.PackagePath("manifest.json")));
        manifest.BundleCode++;
        manifest.BundleInfos.AddRange(added);
        server.Serve("/manifest.json", Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(manifest)));
    }

    private void AwaitUpdate(Func<bool> condition)
    {
        // The check for a remote set starts only after this delay, so waiting for the server
        // before it would be in vain.
        game.Run(new BundleSettings().CheckRemoteBundleDelayTime);
        LoopbackServer.Await(game, condition);
    }
}
