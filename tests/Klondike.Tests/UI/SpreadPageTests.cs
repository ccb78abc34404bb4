using static Klondike.Game.Economy.PropType;

namespace Klondike.Tests.UI;

public sealed class SpreadPageTests
{
    public static TheoryData<string, int, int> Pages => new()
    {
        { "rewards", 1080, 1920 }, { "rewards", 1080, 2640 }, { "rewards", 1536, 2048 },
        { "help", 1080, 1920 }, { "help", 1080, 2640 }, { "help", 1536, 2048 },
    };

    // A full page of a title, a few parts and the words or the button at its foot shares out a tall screen's height between
    // them, in their order, rather than stand in the middle of it over and under bare bands.
    [Theory]
    [MemberData(nameof(Pages))]
    public void A_tall_screen_is_shared_out_between_the_parts_of_the_page(string page, int width, int height)
    {
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height) });
        var (parts, mostBare) = Open(game, page);
        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        float unit = UIMgr.Inst.GetPfxRoot().Size.Y / screen.Size.Y;
        float over = (screen.Max.Y - parts[0].Max.Y) * unit, under = (parts[^1].Min.Y - screen.Min.Y) * unit;
        Assert.True(over > 0 && over <= mostBare, $"{over:F0} units bare over the title");
        Assert.True(under > 0 && under <= mostBare, $"{under:F0} units bare at the foot");
        Assert.All(parts.Zip(parts.Skip(1)), pair => Assert.True(pair.First.Center.Y > pair.Second.Center.Y, $"{pair.First} over {pair.Second}"));
    }

    private static (List<Rect> Parts, float MostBare) Open(GameSession game, string page)
    {
        if (page == "rewards")
        {
            UIMgr.Inst.OpenPage(UIType.TreasureBoxAllReward, new TreasureBoxAllRewardInfo
            {
                Result = CommonHandler.PayTreasureBox(
                    12, [.. new[] { Hint, Diamond, Undo, MagicWand }.Select(type => new ConfigIdCount(type, 2))], PropGet.SourceEnum.SourceTaskReward),
            });
            var rewards = game.WaitFor<TreasureBoxAllRewardPage>().View;
            game.RunUntil(() => rewards.ContinueButton.Active);
            var row = rewards.GetAll<TreasureBoxRewardPfx>().Select(reward => reward.WorldRect).ToList();
            Assert.Equal(4, row.Count);
            return ([rewards.TitleBg.WorldRect, row[0], rewards.BoxPos.WorldRect, rewards.Continue.WorldRect], 260);
        }

        var help = game.Open<VerticalFunctionInfoPage>(FunctionInfoUIInfo.Of(FunctionInfoType.Race, ScrShow.SourceEnum.SourceHomepageScr)).View;
        game.Run(2);

        // The words at the foot stand over the tab bar, which shows dimmed under them, as far over the screen's foot as on the
        // usual screen: a tall screen's height goes to the notes and between them.
        return ([help.Title.WorldRect, .. help.Slots.Select(slot => slot.WorldRect), help.ContinueText.WorldRect], 300);
    }
}
