using Klondike.Engine.Drawing;
using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Economy;

/// <summary>The rewards that a box gave out, at every shape of screen.</summary>
public sealed class BoxRewardsShapeTests
{
    public static TheoryData<string, int, int> Shots => Screens.AtEachShape("TreasureBoxAllReward-Six", "TreasureBoxAllReward-DiceBoard");

    // The rewards stand clear under the title, with room for their light, and the counts in a row leave room between them.
    [Theory]
    [MemberData(nameof(Shots))]
    public void The_rewards_stand_clear_of_the_title_and_of_each_other(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        var (view, unit) = Claimable(game);
        var rewards = view.GetAll<TreasureBoxRewardPfx>().ToList();
        // The picture is the smallest of a reward's images, under its rays and glow.
        var icons = rewards.Select(reward => reward.GetAll<Image>().Where(image => image.IsShown && image.Sprite is not null)
            .MinBy(image => image.WorldRect.Width)!.WorldRect).ToList();

        float under = (view.TitleBg.WorldRect.Min.Y - icons.Max(icon => icon.Max.Y)) * unit;
        Assert.True(under >= 120, $"the highest reward stands {under:F0} units under the title");

        var counts = rewards.Select(reward => ScreenShapeTests.Ink(reward.Count)).OrderBy(ink => ink.Center.Y).ThenBy(ink => ink.Min.X).ToList();
        foreach (var (left, right) in counts.Zip(counts.Skip(1)).Where(pair => Math.Abs(pair.First.Center.Y - pair.Second.Center.Y) < 0.01f))
        {
            float gap = (right.Min.X - left.Max.X) * unit;
            Assert.True(gap >= 60, $"{gap:F0} units between two counts in a row");
        }

        // Each reward's light, the largest of its images and round however it turns, keeps off the screen's sides and off
        // the other rewards' pictures and counts.
        var screen = ScreenShapeTests.ScreenRect();
        foreach (var (index, reward) in rewards.Index())
        {
            var rays = reward.GetAll<Image>().Where(image => image.IsShown && image.Sprite is not null).MaxBy(image => image.Width)!;
            var (middle, radius) = (rays.WorldRect.Center, rays.Width * Math.Abs(rays.WorldScale.X) / 2);
            float side = (Math.Min(middle.X - screen.Min.X, screen.Max.X - middle.X) - radius) * unit;
            Assert.True(side >= 24, $"a reward's light comes {side:F0} units from the screen's side");
            var others = rewards.Where((_, other) => other != index)
                .SelectMany(other => new[] { icons[rewards.IndexOf(other)], ScreenShapeTests.Ink(other.Count) });
            float clear = others.Min(part => Vector2.Distance(Vector2.Clamp(middle, part.Min, part.Max), middle) - radius) * unit;
            Assert.True(clear >= 0, $"a reward's light reaches {-clear:F0} units over another reward");
        }
    }

    // The chest stands clear of the rewards' words over it and of the button under it, as it is drawn rather than by its
    // parts' boxes, and the lights of two rewards side by side keep apart.
    [Theory]
    [MemberData(nameof(Shots))]
    public void The_chest_and_the_lights_keep_their_room(string shot, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(shot, width, height);
        var (view, unit) = Claimable(game);
        var chest = Drawn(view.BoxPos.Box!);
        var rewards = view.GetAll<TreasureBoxRewardPfx>().ToList();
        var words = rewards.SelectMany(reward => reward.GetAll<Label>().Where(label => label.IsShown && label.Text.Length > 0))
            .Select(ScreenShapeTests.Ink).ToList();
        float over = (words.Min(ink => ink.Min.Y) - chest.Max.Y) * unit, under = (chest.Min.Y - view.Continue.WorldRect.Max.Y) * unit;
        Assert.True(over >= 60 && under >= 60, $"at {width}x{height} the chest stands {over:F0} units under the words and {under:F0} over the button");

        var lights = rewards.Select(reward => reward.GetAll<Image>().Where(image => image.IsShown && image.Sprite is not null)
            .MaxBy(image => image.Width)!).Select(rays => (rays.WorldRect.Center, Radius: rays.Width * Math.Abs(rays.WorldScale.X) / 2)).ToList();
        foreach (var (left, right) in lights.Zip(lights.Skip(1)).Where(pair => Math.Abs(pair.First.Center.Y - pair.Second.Center.Y) < 0.01f))
        {
            float gap = (Vector2.Distance(left.Center, right.Center) - left.Radius - right.Radius) * unit;
            Assert.True(gap >= 0, $"at {width}x{height} two lights in a row overlap by {-gap:F0} units");
        }
    }

    /// <summary>The page once its rewards can be claimed, and how many design units a world unit spans.</summary>
    private static (TreasureBoxAllRewardUI View, float Unit) Claimable(GameSession game)
    {
        game.RunUntil(() => game.Find<TreasureBoxAllRewardPage>() is { View.ContinueButton.Active: true }, seconds: 20);
        return (game.Find<TreasureBoxAllRewardPage>()!.View, UIMgr.Inst.GetPfxRoot().Size.Y / UIMgr.Inst.GetPfxRoot().WorldRect.Size.Y);
    }

    /// <summary>Where the shown pictures of a chest have ink, in the world, leaving out the effects that play in it.</summary>
    private static Rect Drawn(Node chest)
    {
        static bool IsEffect(Node? part) => part is not null and not TreasureBox && (part is PfxBehaviour || IsEffect(part.Parent));
        var inked = chest.GetAll<Image>().Where(image => image.IsShown && image.Sprite is { IsDrawable: true } && !IsEffect(image)).Select(image =>
        {
            var sprite = image.Sprite!;
            var (w, h) = ((int)sprite.Size.X, (int)sprite.Size.Y);
            using var raster = sprite.Rasterize(w, h);
            using var pixels = raster.PeekPixels();
            var area = Raster.InkedArea(pixels);
            var rect = image.WorldRect;
            Vector2 At(float x, float y) => new(rect.Min.X + (rect.Width * x / w), rect.Max.Y - (rect.Height * y / h));
            return Rect.Between(At(area.Left, area.Bottom), At(area.Right, area.Top));
        }).ToList();
        return Rect.Between(
            new(inked.Min(rect => rect.Min.X), inked.Min(rect => rect.Min.Y)), new(inked.Max(rect => rect.Max.X), inked.Max(rect => rect.Max.Y)));
    }
}
