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
        game.RunUntil(() => game.Find<TreasureBoxAllRewardPage>() is { View.ContinueButton.Active: true }, seconds: 20);
        var view = game.Find<TreasureBoxAllRewardPage>()!.View;
        float unit = UIMgr.Inst.GetPfxRoot().Size.Y / UIMgr.Inst.GetPfxRoot().WorldRect.Size.Y;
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
}
