using SkiaSharp;

namespace Klondike.Tests.Engine;

/// <summary>The posed parts' pixels kept for the poses that come back stay within their bytes, the least used going first.</summary>
public sealed class PoseCopiesTests
{
    [Fact]
    public void Copies_over_their_bound_go_from_the_least_recently_used_until_a_quarter_is_free()
    {
        using var raster = new Raster(Pixels(4));
        using var copies = new PoseCopies { Budget = 8 * 16 * 16 * sizeof(uint) };
        var keys = Enumerable.Range(0, 9).Select(i => new PoseKey(raster, new(4096, i, -i, 4096), new(i % 8, 0))).ToArray();
        for (int frame = 0; frame < 8; frame++)
        {
            copies.Add(keys[frame], SKRectI.Create(16, 16), Pixels(16), frame);
        }

        // The first is used again, the others are not; a ninth copy is over the bound.
        Assert.NotNull(copies.Find(keys[0], 8));
        copies.Add(keys[8], SKRectI.Create(16, 16), Pixels(16), 9);

        Assert.Equal(6, copies.Count);
        Assert.True(copies.Bytes <= copies.Budget * 3 / 4);
        Assert.All(new[] { 0, 8, 7, 6, 5, 4 }, kept => Assert.NotNull(copies.Find(keys[kept], 10)));
        Assert.All(new[] { 1, 2, 3 }, gone => Assert.Null(copies.Find(keys[gone], 10)));
    }

    [Fact]
    public void Only_a_pose_that_comes_back_is_kept()
    {
        using var raster = new Raster(Pixels(4));
        using var copies = new PoseCopies();
        var (once, twice) = (new PoseKey(raster, new(4096, 1, -1, 4096), new(1, 2)), new PoseKey(raster, default, new(3, 0)));

        Assert.False(copies.CameBack(once, 1));
        Assert.False(copies.CameBack(twice, 1));
        Assert.True(copies.CameBack(twice, 2));
        Assert.False(copies.CameBack(twice with { Place = new(4, 0) }, 2));

        // What was met long ago and never again is forgotten with the copies unused as long.
        copies.DropUnused(usedBefore: 2);
        Assert.False(copies.CameBack(once, 3));
    }

    private static SKImage Pixels(int side)
    {
        using var surface = Raster.NewSurface(side, side);
        return surface.Snapshot();
    }
}
