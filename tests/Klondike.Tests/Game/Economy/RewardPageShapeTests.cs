/*
 * Opens the page of a box that gives all its rewards, at each drawn screen shape, and waits for
 * its button. It then measures the empty bands above the title and below the button, and checks
 * that the four rewards lie between the box and the title.
 */
using static Klondike.Game.Economy.PropType;

namespace Klondike.Tests.Game.Economy;

public sealed class RewardPageShapeTests
{
    // The title, the rewards, the box and the claim button share out a tall screen's height, rather than stand in the middle
    // of it over and under bare bands.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void A_box_of_all_rewards_leaves_no_tall_bare_band_over_or_under_it(int width, int height)
    {
        // Counted in the content's own units, so that one limit serves each screen size.
        const float MostBare = 260;
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height) });
        UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
        {
            Result = CommonHandler.PayTreasureBox(
                12, [.. new[] { Hint, Diamond, Undo, MagicWand }.Select(type => new ConfigIdCount(type, 2))], PropGet.SourceEnum.SourceTaskReward),
        });
        var view = game.WaitFor<TreasureBoxAllRewardPage>().View;
        game.RunUntil(() => view.ContinueButton.Active);

        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        // Content units for one unit of world height. If the content were 2000 high and the screen
        // 10, a gap of 1 would count as 200, within the limit.
        float unit = view.Content!.Size.Y / screen.Size.Y;
        float over = (screen.Max.Y - view.TitleBg.WorldRect.Max.Y) * unit, under = (view.Continue.WorldRect.Min.Y - screen.Min.Y) * unit;
        Assert.True(over is > 0 and <= MostBare, $"{over:F0} units bare over the title");
        Assert.True(under is > 0 and <= MostBare, $"{under:F0} units bare under the button");

        var rewards = view.GetAll<TreasureBoxRewardPfx>().Select(reward => reward.WorldRect).ToList();
        Assert.Equal(4, rewards.Count);
        // The rewards may reach one world unit into the box's top edge, but not into the title.
        Assert.All(rewards, reward => Assert.True(
            reward.Min.Y > view.BoxPos.WorldRect.Max.Y - 1 && reward.Max.Y < view.TitleBg.WorldRect.Min.Y, $"{reward}"));
    }
}
