using Klondike.Engine.Drawing;
using Klondike.Game.Home.Help;
using SkiaSharp;

namespace Klondike.Tests.Game.Home;

public sealed class HelpPageTests
{
    // The notes of a rules sheet lie to the left and the right in turn, so each arrow between two of them leans from the one
    // towards the other; between notes in one column it points straight down.
    [Theory]
    [InlineData(FunctionInfoType.Race, true)]
    [InlineData(FunctionInfoType.Deck, false)]
    public void Each_arrow_points_from_its_note_towards_the_next(FunctionInfoType type, bool isZigZag)
    {
        using var game = GameSession.Start();
        var info = FunctionInfoUIInfo.Of(type, ScrShow.SourceEnum.SourceHomepageScr);
        HelpUI help = isZigZag ? game.Open<VerticalFunctionInfoPage>(info).View : game.Open<FunctionInfoPage>(info).View;
        game.Run(2);

        foreach (var (index, arrow) in help.Arrows.Index())
        {
            var (from, to) = (help.Slots[index].WorldRect.Center, help.Slots[index + 1].WorldRect.Center);
            var way = Vector2.Normalize(Vector2.TransformNormal(new(0, -1), arrow.WorldMatrix));
            var wanted = Vector2.Normalize(to - from);
            Assert.True(Vector2.Dot(way, wanted) > 0.97f, $"arrow {index + 1} points {way}, the next note lies {wanted}");
            Assert.Equal(isZigZag, MathF.Abs(way.X) > 0.1f);
        }
    }

    // Each arrow stands in the gap between its two notes with room to spare from either border, on every screen, straight or
    // leaning: the steps read as apart, each leading to the next.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void Each_arrow_keeps_clear_of_both_its_notes(int width, int height)
    {
        const float Clear = 10;
        foreach (var type in new[] { FunctionInfoType.Deck, FunctionInfoType.Race })
        {
            using var game = Screens.Start(width, height);
            var info = FunctionInfoUIInfo.Of(type, ScrShow.SourceEnum.SourceHomepageScr);
            HelpUI help = type == FunctionInfoType.Deck ? game.Open<FunctionInfoPage>(info).View : game.Open<VerticalFunctionInfoPage>(info).View;
            game.Run(2);

            var root = UIMgr.Inst.GetPfxRoot();
            float unit = root.WorldRect.Size.Y / root.Size.Y;
            foreach (var (index, arrow) in help.Arrows.Index())
            {
                var ink = Inked((Image)arrow);
                foreach (var slot in help.Slots.Skip(index).Take(2))
                {
                    var card = slot.GetAll<Box>().First().WorldRect;
                    float gap = ink.Min(point => MathF.Max(card.Min.Y - point.Y, point.Y - card.Max.Y)) / unit;
                    Assert.True(gap >= Clear, $"{type} at {width}x{height}: arrow {index + 1} comes within {gap:F1} units of a note's border");
                }
            }
        }
    }

    // The points of the world where an image's picture has ink.
    private static List<Vector2> Inked(Image image)
    {
        var sprite = image.Sprite!;
        var (w, h) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        using var raster = sprite.Rasterize(w, h);
        using var pixels = raster.PeekPixels();
        var rect = image.Rect;
        var points = new List<Vector2>();
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (pixels.GetPixelColor(x, y).Alpha > 0)
                {
                    points.Add(image.ToWorld(new(rect.Min.X + (rect.Width * (x + 0.5f) / w), rect.Max.Y - (rect.Height * (y + 0.5f) / h))));
                }
            }
        }

        return points;
    }
}
